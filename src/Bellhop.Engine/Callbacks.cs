namespace Bellhop.Engine;

/// <summary>Calls foreign code so that its failure is heard but does not end the frame.</summary>
internal static class Callbacks
{
    public static void Run<TSource>(Action callback, TSource source)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Log.Error($"A callback of {source} failed", failure);
        }
    }

    /// <summary>
    /// Raises an event; one failing handler does not keep the others from hearing it. An event that nobody hears, as the
    /// preferences' snapshot every few seconds often is, allocates nothing.
    /// </summary>
    public static void Raise<THandler>(THandler? handlers, Action<THandler> call) where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            RunFor(call, handler);
    }

    // Apart from Raise, so that the closure is made only for a handler there is.
    private static void RunFor<THandler>(Action<THandler> call, THandler handler) where THandler : Delegate =>
        Run(() => call(handler), handler.Target);
}
