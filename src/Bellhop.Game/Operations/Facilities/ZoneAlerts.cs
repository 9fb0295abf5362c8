using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Game.Operations.Facilities;

/// <summary>Reports that a facility needs attention, or no longer does. Special alerts are those for supplies.</summary>
public static class ZoneAlerts
{
    public static void RaiseAlert(this GameSession session, UpgradeEventType type, bool player = false, bool isSpecial = false) =>
        session.Events.Emit(new ZoneStateEvent(Type: type, IsSpecial: isSpecial, IsAlertActive: true, Player: player));

    public static void ClearAlert(this GameSession session, UpgradeEventType type, bool player, bool isSpecial = false) =>
        session.Events.Emit(new ZoneStateEvent(Type: type, IsSpecial: isSpecial, IsAlertActive: false, Player: player));
}
