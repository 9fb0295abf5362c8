namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>A holder's sequencer: it flies the offered items in, the first at once and then one per interval.</summary>
public sealed class TransferAnimationHandler : Component
{
    private const float RiseShare = 0.35f;
    private const float FallShare = 0.55f;

    /// <summary>Keeps an interval of a whole number of frames from taking one more through rounding.</summary>
    private const float Slack = 1e-5f;

    private Taker taker = null!;
    private SceneObject spawnRoot = null!;
    private ItemsTransferData transferData = null!;
    private float addDelay;
    private bool useYCurve;
    private float currentItemWaitTime;

    /// <summary>The taker had no further item to ask for.</summary>
    public event Action? OnItemsEnded;

    public bool IsProcessingItem { get; private set; }

    /// <summary>Starts a sequence, in place of any that is running.</summary>
    public void Initialize(Taker itemsTaker, SceneObject pileRoot, float interval, bool flyOnArc, ItemsTransferData data)
    {
        (taker, spawnRoot, addDelay, useYCurve, transferData) = (itemsTaker, pileRoot, interval, flyOnArc, data);
        LaunchNext();
    }

    /// <summary>No further item starts, and the end is not reported. Items in the air still land.</summary>
    public void StopBoxesFlight() => IsProcessingItem = false;

    protected override void OnUpdate()
    {
        if (!IsProcessingItem)
            return;

        currentItemWaitTime -= Time.Delta;
        if (currentItemWaitTime <= Slack)
            LaunchNext();
    }

    private void LaunchNext()
    {
        var item = taker.GetNewItem();
        IsProcessingItem = item is not null;
        currentItemWaitTime = addDelay;
        if (item is null)
            OnItemsEnded?.Invoke();
        else
            Fly(item);
    }

    private void Fly(ItemToCarry item)
    {
        var target = taker.GetPosition(item);
        var onLanded = taker.OnFlightFinish;
        taker.OnFlightStart(item);

        var flyer = item.Owner;
        flyer.KillTweens();
        flyer.SetParent(spawnRoot);
        (flyer.LocalScale, flyer.LocalRotation) = (Vector3.One, Quaternion.Identity);

        var duration = transferData.BoxFlightDuration;
        flyer.LocalMoveXTo(target.X, duration, transferData.FlightCurveXZ);
        flyer.LocalMoveZTo(target.Z, duration, transferData.FlightCurveXZ);
        if (useYCurve)
            flyer.LocalMoveYTo(flyer.LocalPosition.Y + transferData.FlightYAddition, RiseShare * duration);

        flyer.LocalMoveYTo(target.Y, useYCurve ? FallShare * duration : duration, transferData.FlightCurveY)
            .After(useYCurve ? RiseShare * duration : 0)
            .OnComplete(() => onLanded(item));
    }

    /// <summary>The receiving holder's hooks. A holder makes them once, as offers are repeated in every frame.</summary>
    /// <param name="GetPosition">Where an item is to land, in the pile root's space.</param>
    public sealed record Taker(
        Func<ItemToCarry?> GetNewItem,
        Func<ItemToCarry, Vector3> GetPosition,
        Action<ItemToCarry> OnFlightStart,
        Action<ItemToCarry> OnFlightFinish);
}
