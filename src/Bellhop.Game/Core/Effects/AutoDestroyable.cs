namespace Bellhop.Game.Core.Effects;

/// <summary>Destroys its object after a time.</summary>
public sealed class AutoDestroyable : Component
{
    private float currentTimer;

    /// <summary>Raised just before the object goes.</summary>
    public event Action<AutoDestroyable>? Destroying;

    public required float DestroyDelay { get; init; }

    /// <summary>Takes the object, if set, in place of its destruction, to show it again; its time then starts anew.</summary>
    public Action<SceneObject>? Keeper { get; set; }

    protected override void OnUpdate()
    {
        currentTimer += Time.Delta;
        if (currentTimer < DestroyDelay)
            return;

        Destroying?.Invoke(this);
        if (Keeper is { } keeper)
        {
            currentTimer = 0;
            keeper(Owner);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
