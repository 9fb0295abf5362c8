using System.Diagnostics.CodeAnalysis;

namespace Bellhop.Engine.Scenes;

/// <summary>Questions about lifetimes, and the one that never ends.</summary>
public static class Lifetime
{
    /// <summary>For services that live as long as the engine.</summary>
    public static ILifetime Endless { get; } = new EndlessLifetime();

    public static bool IsAlive([NotNullWhen(true)] this ILifetime? thing) => thing is { IsDestroyed: false };

    private sealed class EndlessLifetime : ILifetime
    {
        public bool IsDestroyed => false;

        public override string ToString() => "the engine";
    }
}
