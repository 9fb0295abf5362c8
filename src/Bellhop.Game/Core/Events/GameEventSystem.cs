namespace Bellhop.Game.Core.Events;

/// <summary>The synchronous event bus of one hotel session.</summary>
public sealed class GameEventSystem
{
    /// <summary>Called in the order added. A change made during a delivery holds from the next event on.</summary>
    public event Action<IEvent>? Listener;

    public void Emit(IEvent evt) => Listener?.Invoke(evt);
}
