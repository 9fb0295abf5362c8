using System.Runtime.InteropServices;

namespace Bellhop.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Position">Where it is, in the mesh's own space.</param>
/// <param name="Normal">The unit direction that the surface faces there.</param>
/// <param name="Glow">From 0, lit by the sun and the sky, to 1, shown in its full colour whatever the light.</param>
/// <param name="Uv">The point of the texture, from its bottom left corner.</param>
/// <param name="Color">The surface's colour, which multiplies the texture's.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, float Glow, Vector2 Uv, PackedColor Color);
