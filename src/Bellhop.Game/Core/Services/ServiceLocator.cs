namespace Bellhop.Game.Core.Services;

/// <summary>The service registry: at most one instance of each type per running engine.</summary>
public static class ServiceLocator<T>
    where T : class
{
    public static bool IsRegistered => Stored.Instance is not null;

    /// <summary>The registered instance, for callers that cannot work without one.</summary>
    public static T Instance => Stored.Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered");

    private static Slot Stored => GameEngine.Local<Slot>();

    /// <summary>The registered instance or null; with <paramref name="instantiate"/> a missing one is made first.</summary>
    public static T? Get(bool instantiate = false)
    {
        if (instantiate && !IsRegistered)
            Register(Activator.CreateInstance<T>());
        return Stored.Instance;
    }

    public static void Register(T instance)
    {
        if (IsRegistered)
            throw new InvalidOperationException($"Cant register {typeof(T).Name} as service - type already registered");
        Stored.Instance = instance ?? throw new InvalidOperationException("Cant register null instance as service");
    }

    /// <summary>Clears the registration, but only when it is this very instance.</summary>
    public static void Unregister(T instance)
    {
        if (ReferenceEquals(Stored.Instance, instance))
            Stored.Instance = null;
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
