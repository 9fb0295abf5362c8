namespace Bellhop.Game.Core.Events;

/// <summary>A value that reports its changes, and its present state to each new subscriber.</summary>
public class Observable<T>(T initial) : IDisposable
{
    private T current = initial;
    private Action<T>? onChange;

    public event Action<T> OnChange
    {
        add
        {
            onChange += value;
            value(current);
        }
        remove => onChange -= value;
    }

    public T Value
    {
        get => current;
        set
        {
            if (EqualityComparer<T>.Default.Equals(current, value))
                return;

            current = value;
            OnChangeValue(value);
        }
    }

    /// <summary>Drops every handler; the value stays.</summary>
    public virtual void Dispose() => onChange = null;

    protected virtual void OnChangeValue(T value) => onChange?.Invoke(value);
}
