namespace Bellhop.Engine.Graphics;

/// <summary>A component that the host draws in the world. It is listed in <see cref="Visuals"/> while it is active.</summary>
public abstract class Visual : Component
{
    internal int ListIndex { get; set; } = -1;

    protected override void OnEnable() => GameEngine.Local<Visuals>().Add(this);

    protected override void OnDisable() => GameEngine.Local<Visuals>().Remove(this);
}
