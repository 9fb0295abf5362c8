namespace Bellhop.Engine.Scenes;

/// <summary>The hooks of a <see cref="Component"/>, each named as its method is without the "On".</summary>
[Flags]
internal enum Hook
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Moved = 1 << 8,
}
