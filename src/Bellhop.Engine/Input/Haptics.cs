namespace Bellhop.Engine.Input;

/// <summary>Passes vibrations on to a host whose device can give them. Without one they go unfelt.</summary>
public static class Haptics
{
    public static event Action<HapticKind> Played
    {
        add => GameEngine.Local<Listeners>().Played += value;
        remove => GameEngine.Local<Listeners>().Played -= value;
    }

    public static void Play(HapticKind kind) => GameEngine.Local<Listeners>().Played?.Invoke(kind);

    private sealed class Listeners
    {
        public Action<HapticKind>? Played { get; set; }
    }
}
