namespace Bellhop.Engine.Scenes;

/// <summary>Something that waits and tweens can be tied to: they end silently when it is destroyed.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}
