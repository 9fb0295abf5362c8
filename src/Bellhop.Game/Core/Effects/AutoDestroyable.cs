namespace Bellhop.Game.Core.Effects;

/// <summary>Destroys its object after a time.</summary>
public sealed class AutoDestroyable : Component
{
    private float currentTimer;

    /// <summary>Raised just before the object goes.</summary>
    public event Action<AutoDestroyable>? Destroying;

    public required float DestroyDelay { get; init; }

    protected override void OnUpdate()
    {
        currentTimer += Time.Delta;
        if (currentTimer < DestroyDelay)
            return;

        Destroying?.Invoke(this);
        Owner.Destroy();
    }
}
