using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Sports;

/// <summary>Boards and skis, which stand about indoors and out. Each is modelled upright, with its face to the south.</summary>
public static class SportsGear
{
    public static MeshBuilder Surfboard(this MeshBuilder b, Vector3 center, Vector2 size, Paint deck, Color stripe) => b
        .Cutout(center, Outline.Ellipse(size.X, size.Y, 12), 0.08f, deck)
        .Panel(center with { Z = center.Z - 0.05f }, new(0.1f, size.Y - 0.2f), stripe);

    /// <summary>One ski without its binding, standing on its tail.</summary>
    public static MeshBuilder Ski(this MeshBuilder b, Vector3 at, float length, Color color, Vector3 turn = default)
    {
        const float halfWidth = 0.07f, tip = 0.2f;
        Vector2[] outline =
            [new(-halfWidth, 0), new(-halfWidth, length - tip), new(0, length), new(halfWidth, length - tip), new(halfWidth, 0)];
        return b.Cutout(at, outline, 0.04f, color, turn);
    }
}
