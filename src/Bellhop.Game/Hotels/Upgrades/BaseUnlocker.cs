/*
 * Opens something once, either within Initialize or when Unlock is called later. A payment only
 * reaches ActivateZone_OnUnlock, where the subclass decides what follows; the objects change in
 * Unlock alone. OnCreate must run before Initialize, or it would hide again what an immediate
 * unlock has shown.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>A one-shot unlock of a stand or a part of a room.</summary>
public abstract class BaseUnlocker : Component
{
    public bool IsUnlockByDefault { get; init; }

    public List<SceneObject> OpenedObjects { get; init; } = [];

    public List<SceneObject> ToRemoveObjects { get; init; } = [];

    public UnlockZone? ActivateZone { get; set; }

    public bool IsUnlocked { get; private set; }

    protected CostData? Data { get; private set; }

    public virtual void Initialize(BaseObject target, bool isUnlock, CostData data)
    {
        Data = data;
        // The cost is read last, so an empty cost list fails here unless one of the two flags is
        // already true.
        if (IsUnlockByDefault || isUnlock || data.Costs[0].IsZero)
        {
            Unlock();
            return;
        }

        // Without a pay zone the item stays locked until something calls Unlock.
        if (ActivateZone is null)
            return;

        var looks = ServiceLocator<GameSession>.Instance.GameData.RoomUpgradeData;
        ActivateZone.OnUnlock += ActivateZone_OnUnlock;
        ActivateZone.LinkedObject = target;
        ActivateZone.Initialize(data.Costs[0], looks.GetIconInfoByZoneType(FloorZoneType.RoomUnlock), []);
    }

    public void Unlock()
    {
        IsUnlocked = true;
        OpenedObjects.SetActive(true);
        foreach (var removed in ToRemoveObjects)
            removed.Destroy();

        ActivateZone?.Owner.Destroy();
        ActivateZone = null;
    }

    protected override void OnCreate() => OpenedObjects.SetActive(false);

    protected abstract void ActivateZone_OnUnlock(string id);
}
