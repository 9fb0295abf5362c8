namespace Bellhop.Game.Core.Developer;

/// <summary>The host provides one on the engine to make this a developer's run.</summary>
public sealed class DeveloperMode
{
    public static bool IsOn => GameEngine.TryProvided<DeveloperMode>() is not null;
}
