using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>The staff popup of the receptionists.</summary>
public sealed class ReceptionUpgradePopup : StaffPopup
{
    protected override StaffFamily CreateFamily(GameSession session) => new ConciergeFamily(session);
}
