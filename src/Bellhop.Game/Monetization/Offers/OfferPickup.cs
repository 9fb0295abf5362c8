using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>An offer that stands on the floor: a model, and the zone in which the player asks for it.</summary>
public abstract class OfferPickup : Component
{
    private const float ShowDuration = 0.5f;
    private const float HideDuration = 0.4f;

    /// <summary>The visible model.</summary>
    public required SceneObject ScaleRoot { get; init; }

    public required ActivateZone Zone { get; init; }

    public void Show()
    {
        Grow(ScaleRoot, ScaleRoot.LocalScale);
        Grow(Zone.Owner, Vector3.One);
    }

    public void Hide(Action? callback = null)
    {
        Zone.Owner.Active = false;
        ScaleRoot.KillTweens();
        ScaleRoot.ScaleTo(Vector3.Zero, HideDuration).OnComplete(() => callback?.Invoke());
    }

    /// <summary>Shrinks away and is destroyed.</summary>
    public void Remove() => Hide(Owner.Destroy);

    private static void Grow(SceneObject part, Vector3 scale)
    {
        part.LocalScale = Vector3.Zero;
        part.ScaleTo(scale, ShowDuration, Ease.OutBack);
    }
}
