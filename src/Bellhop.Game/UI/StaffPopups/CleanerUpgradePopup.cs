using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>The staff popup of the room cleaners.</summary>
public sealed class CleanerUpgradePopup : StaffPopup
{
    protected override StaffFamily CreateFamily(GameSession session) => new CleanerFamily(session);
}
