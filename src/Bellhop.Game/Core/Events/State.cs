namespace Bellhop.Game.Core.Events;

/// <summary>An enumerated state that reports only real changes. It starts at the enumeration's zero member.</summary>
public sealed class State<T>
    where T : struct, Enum
{
    /// <summary>Raised with the old state, then the new one.</summary>
    public event Action<T, T>? OnChangeState;

    public T CurrentState { get; private set; }

    public void SetState(T newState)
    {
        var old = CurrentState;
        if (EqualityComparer<T>.Default.Equals(old, newState))
            return;

        CurrentState = newState;
        OnChangeState?.Invoke(old, newState);
    }
}
