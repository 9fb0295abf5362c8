using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.Rides;

/// <summary>Wheels for rides and cars, on an axle along x.</summary>
internal static class Wheels
{
    /// <summary>A tyre round a hub with a bar across it, by which the eye sees it turn.</summary>
    public static MeshBuilder Wheel(this MeshBuilder b, Vector3 center, float radius, float width, Color hub) => b
        .Push(center, new(0, 0, 90))
        .Closed()
        .Cylinder(new(0, -width / 2, 0), radius, width, Palette.Ink, sides: 12)
        .Cylinder(new(0, -width / 2 - 0.015f, 0), radius * 0.62f, width + 0.03f, hub, sides: 8)
        .Box(new(0, -width / 2 - 0.025f, 0), new(radius * 1.1f, width + 0.05f, radius * 0.25f), hub.Darker(0.3f))
        .Pop();
}
