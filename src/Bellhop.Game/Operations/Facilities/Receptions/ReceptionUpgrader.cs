/*
 * Hires a concierge for the level reached: a forced upgrade adds it straight to the reception, any
 * other buys it through the session and emits a staff event.
 */
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Operations.Facilities.Receptions;

/// <summary>Sells the receptionists: level n hires the concierge of desk position n.</summary>
public sealed class ReceptionUpgrader : BaseUpgrader
{
    public override bool IsFullyUpgraded => HasLevelForEveryCost;

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        // The cast needs ids numbered like the levels: level 2 gives the id of value 2.
        var hired = (ConciergeId)Level;
        if (force)
        {
            ((Reception)LinkedObject).AddConcierge(hired);
            return;
        }

        Session.BuyConcierge(hired);
        Session.Events.Emit(new StaffEvent(this));
    }
}
