using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>Unlocks a stand through the session, which saves it.</summary>
public sealed class StandUnlocker : BaseUnlocker
{
    protected override void ActivateZone_OnUnlock(string id) => ServiceLocator<GameSession>.Instance.UnlockStand(id);
}
