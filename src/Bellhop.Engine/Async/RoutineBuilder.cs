/*
 * Lets async methods return a Routine: Create makes the routine the caller receives, Start runs
 * the method inline, and each unfinished await passes the machine's resumption to the awaiter. The
 * end of the method finishes or fails that same routine, which resumes whoever awaits it.
 */
using System.Runtime.CompilerServices;

namespace Bellhop.Engine.Async;

/// <summary>What the compiler calls to turn an <c>async Routine</c> method into a <see cref="Routine"/>.</summary>
public readonly struct RoutineBuilder
{
    private RoutineBuilder(Routine routine) => Task = routine;

    public Routine Task { get; }

    /// <summary>
    /// The routine is made up front because this struct is copied with the machine when the first
    /// wait boxes it; both copies then share one routine.
    /// </summary>
    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Empty because Routine.Await boxes the machine itself and reuses the box's MoveNext for later
    /// waits.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => Task.Finish();

    public void SetException(Exception exception) => Task.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => Task.Await(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => Task.Await(ref awaiter, ref machine);
}

/// <summary>The same for a method that ends with a value.</summary>
public readonly struct RoutineBuilder<T>
{
    private RoutineBuilder(Routine<T> routine) => Task = routine;

    public Routine<T> Task { get; }

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    /// <summary>
    /// The value is stored before the continuations run, since they read it at once.
    /// </summary>
    public void SetResult(T result) => Task.Finish(result);

    public void SetException(Exception exception) => Task.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => Task.Await(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => Task.Await(ref awaiter, ref machine);
}
