namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>An unlocker that only its owner opens: paying its zone changes nothing by itself.</summary>
public sealed class RoomUnlocker : BaseUnlocker
{
    protected override void ActivateZone_OnUnlock(string id)
    {
    }
}
