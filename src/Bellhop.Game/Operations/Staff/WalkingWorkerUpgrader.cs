using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Boosters;

namespace Bellhop.Game.Operations.Staff;

/// <summary>The upgrader of a worker that walks, and so follows the worker-speed booster.</summary>
public abstract class WalkingWorkerUpgrader<TWorker> : WorkerUpgrader<TWorker>
    where TWorker : WalkingWorker
{
    private float speedScaler = 1;
    private GameEventSystem? bus;

    public override void Initialize(BaseUpgradeData data)
    {
        base.Initialize(data);
        bus = Session.Events;
        bus.Listener += OnEvent;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        bus?.Listener -= OnEvent;
    }

    /// <summary>Initializes a new worker with the balance row of the present level.</summary>
    protected abstract void InitializeWorker(TWorker worker);

    /// <summary>Gives an existing worker the balance row of the present level.</summary>
    protected abstract void UpdateWorker(TWorker worker, bool useVfx);

    protected sealed override void StartWorker(TWorker worker)
    {
        InitializeWorker(worker);
        worker.SetSpeedScaler(speedScaler);
    }

    protected sealed override void ImproveWorker(TWorker worker, bool useVfx)
    {
        UpdateWorker(worker, useVfx);
        worker.SetSpeedScaler(speedScaler);
    }

    protected virtual void OnEvent(IEvent evt)
    {
        if (evt is not BoosterUsedEvent { LimitedOfferType: TimeLimitedOffersController.TimeLimitedOfferType.WorkersBoost } boost)
            return;

        speedScaler = boost.WasUsed ? boost.OfferInfo.Scaler : 1;
        Worker?.SetSpeedScaler(speedScaler);
    }
}
