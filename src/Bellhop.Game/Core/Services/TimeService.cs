namespace Bellhop.Game.Core.Services;

/// <summary>Frame and physics ticks for services that are not components.</summary>
public sealed class TimeService
{
    private readonly Subscribers frame = new();
    private readonly Subscribers physics = new();

    public TimeService()
    {
        var timer = SceneObject.Create("Timer").Add(new Timer());
        timer.Owner.IsPersistent = true;
        timer.OnTimeUpdated += () => frame.Tick(DeltaTime);
        timer.OnFixedTimeUpdated += () => physics.Tick(FixedDeltaTime);
    }

    public enum UpdateType
    {
        None = 0,
        Default = 1,
        Fixed = 2,
    }

    public float DeltaTime => Time.Delta;

    public float FixedDeltaTime => GameEngine.StepSeconds;

    /// <summary>The handler takes part from the next tick of its kind.</summary>
    public void SubscribeOnUpdate(Action<float> handler, UpdateType type) => Of(type)?.Handlers.Add(handler);

    /// <summary>The handler is dropped just before the next tick of its kind.</summary>
    public void UnsubscribeFromUpdate(Action<float> handler, UpdateType type) => Of(type)?.Leaving.Add(handler);

    private Subscribers? Of(UpdateType type) => type switch
    {
        UpdateType.Default => frame,
        UpdateType.Fixed => physics,
        _ => null,
    };

    private sealed class Subscribers
    {
        public List<Action<float>> Handlers { get; } = [];

        public List<Action<float>> Leaving { get; } = [];

        public void Tick(float deltaTime)
        {
            foreach (var handler in Leaving)
                Handlers.Remove(handler);
            Leaving.Clear();

            for (int i = 0, count = Handlers.Count; i < count; i++)
                Handlers[i]?.Invoke(deltaTime);
        }
    }
}
