namespace Bellhop.Game.Core.Services;

/// <summary>Turns the engine's frames and physics steps into notifications for the <see cref="TimeService"/>.</summary>
public sealed class Timer : Component
{
    public event Action? OnTimeUpdated;

    public event Action? OnFixedTimeUpdated;

    protected override void OnUpdate() => OnTimeUpdated?.Invoke();

    protected override void OnPhysicsStep() => OnFixedTimeUpdated?.Invoke();
}
