namespace Bellhop.Engine.Graphics.Modelling;

/// <summary>Everything that a <see cref="MeshBuilder"/> applies to the parts that follow, and that a pop restores.</summary>
internal readonly record struct Brush(
    Matrix4x4 Placement, int Slot, UvMapping Mapping, float Glow, bool IsFaceted, bool IsClosed);
