using Bellhop.Engine.Input;

namespace Bellhop.Game.Monetization.Advertising;

/// <summary>Calls back on every frame once the player has been idle for long enough, until the next touch.</summary>
public sealed class InactivityTracker : Component
{
    private int inactivityTime = 30;
    private float currentTime;
    private Action? onTimeElapsed;

    public void Initialize(Action onTimeElapsed, int inactivitySeconds) =>
        (this.onTimeElapsed, inactivityTime) = (onTimeElapsed, inactivitySeconds);

    protected override void OnUpdate()
    {
        if (Pointer.IsPressed || Pointer.HadInput || Pointer.IsSecondaryHeld)
        {
            currentTime = 0;
            return;
        }

        currentTime += Time.Delta;
        if (currentTime >= inactivityTime)
            onTimeElapsed?.Invoke();
    }
}
