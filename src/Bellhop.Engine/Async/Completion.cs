namespace Bellhop.Engine.Async;

/// <summary>Turns a callback into something to await. Only the first result counts.</summary>
public sealed class Completion<T>
{
    public Routine<T> Routine { get; } = new();

    public void Finish(T result)
    {
        if (!Routine.IsCompleted)
            Routine.Finish(result);
    }
}
