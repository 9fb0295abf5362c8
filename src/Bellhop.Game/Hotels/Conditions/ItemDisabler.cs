/*
 * Polls a condition on a timer and shows the hidden object once it holds. The condition is started
 * and stopped here, but its event is not used.
 */
namespace Bellhop.Game.Hotels.Conditions;

/// <summary>Keeps an object hidden until a condition holds, then removes itself. It must not sit below that object.</summary>
public sealed class ItemDisabler : Component
{
    private const float TimeToCheckCondition = 0.3f;

    private float currentTime;
    private bool isWatching;

    public required SceneObject RootForDisable { get; init; }

    public required ICondition Condition { get; init; }

    protected override void OnStart()
    {
        Condition.Initialize();
        isWatching = true;
        // A condition that already holds ends the work before the object is ever hidden.
        if (Condition.IsTrue())
        {
            Finish();
            return;
        }

        RootForDisable.Active = false;
        currentTime = TimeToCheckCondition;
    }

    protected override void OnUpdate()
    {
        // The wait restarts in full after each test. With frames of 0.125 seconds, 0.3 falls to
        // 0.175, 0.05 and then below zero, so every third frame tests.
        currentTime -= Time.Delta;
        if (currentTime > 0)
            return;

        currentTime = TimeToCheckCondition;
        if (!Condition.IsTrue())
            return;

        RootForDisable.Active = true;
        Finish();
    }

    protected override void OnDisable() => StopWatching();

    private void Finish()
    {
        StopWatching();
        Enabled = false;
        Destroy();
    }

    private void StopWatching()
    {
        // Both Finish and OnDisable come here, and the flag keeps the condition from being stopped
        // twice for one start.
        if (isWatching)
            Condition.Deinitialize();

        isWatching = false;
    }
}
