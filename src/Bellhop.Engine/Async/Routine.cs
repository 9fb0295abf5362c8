using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Bellhop.Engine.Async;

/// <summary>
/// The result of an <c>async</c> method that the frame loop drives. It runs at once up to its first wait and is
/// resumed inline, never on another thread. When the owner of a wait is destroyed, the routine and all that await it
/// are simply never resumed.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine : INotifyCompletion
{
    private Action? continuation;
    private ExceptionDispatchInfo? failure;

    internal Routine()
    {
    }

    public static Routine Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    /// <summary>The failure, while nobody has been told of it.</summary>
    internal Exception? UnheardFailure { get; private set; }

    /// <summary>Resumes the method's state machine; made at its first wait.</summary>
    internal Action? Resume { get; set; }

    /// <summary>Says that the routine goes on by itself on purpose. A failure in it is logged.</summary>
    public void Detach()
    {
    }

    public Routine GetAwaiter() => this;

    public void OnCompleted(Action continuation) => this.continuation += continuation;

    public void GetResult()
    {
        if (failure is null)
            return;

        UnheardFailure = null;
        failure.Throw();
    }

    internal void Finish()
    {
        IsCompleted = true;
        var awaiting = continuation;
        continuation = null;
        awaiting?.Invoke();
    }

    internal void Fail(Exception exception)
    {
        failure = ExceptionDispatchInfo.Capture(exception);
        UnheardFailure = exception;
        GameEngine.Current.Waits.Watch(this);
        Finish();
    }

    internal void Await<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        Resume ??= ((IAsyncStateMachine)machine).MoveNext;
        awaiter.OnCompleted(Resume);
    }
}

/// <summary>A <see cref="Routine"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    private T result = default!;

    internal Routine()
    {
    }

    public new Routine<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result;
    }

    internal void Finish(T value)
    {
        result = value;
        Finish();
    }
}
