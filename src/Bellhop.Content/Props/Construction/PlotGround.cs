using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Construction;

/// <summary>The ground of a plot, centred on the origin. All of it is flat or low enough to be walked over.</summary>
public static class PlotGround
{
    private const float StripeWidth = 0.85f;
    private const float DashPitch = 0.8f;
    private const float BoardWidth = 0.42f;

    /// <summary>Mown lawn, raked sand or swept snow, inside a kerb.</summary>
    public static MeshBuilder Turf(this MeshBuilder b, Vector2 size, HotelTheme theme)
    {
        var (ground, stripe, kerb) = theme.Pick(
            (0x8FD66Bu, 0x9FDF78u, 0xFFF3DCu), (0xFBE2A4u, 0xFFECBBu, 0x8FDDD6u), (0xE2ECFDu, 0xF1F6FFu, 0xB7C6EEu));
        var inner = size - new Vector2(0.5f);
        var stripes = (int)(inner.X / StripeWidth) | 1;
        var width = inner.X / stripes;
        return b
            .Polygon(new(0, 0.01f, 0), Outline.RoundedRectangle(size.X - 0.1f, size.Y - 0.1f, 0.35f, detail: 2), Color.Hex(kerb))
            .Polygon(new(0, 0.018f, 0), Outline.RoundedRectangle(inner.X, inner.Y, 0.2f, detail: 2), Color.Hex(ground))
            .Repeat(stripes / 2, new(2 * width, 0, 0), (lane, _) => lane
                .Sheet(new(1.5f * width - inner.X / 2, 0.026f, 0), inner with { X = width }, Color.Hex(stripe)));
    }

    /// <summary>The dashed line that the walls will follow.</summary>
    public static MeshBuilder ChalkLine(this MeshBuilder b, Vector2 size, Color chalk)
    {
        var (across, along) = ((int)(size.X / DashPitch), (int)(size.Y / DashPitch));
        return b
            .MirrorZ(side => side.Repeat(across, new(size.X / across, 0, 0), (dash, _) => dash
                .Sheet(new((size.X / across - size.X) / 2, 0.034f, size.Y / 2), new(0.46f, 0.11f), chalk)))
            .MirrorX(side => side.Repeat(along, new(0, 0, size.Y / along), (dash, _) => dash
                .Sheet(new(size.X / 2, 0.034f, (size.Y / along - size.Y) / 2), new(0.11f, 0.46f), chalk)));
    }

    /// <summary>The first floorboards, laid from a northern corner at the origin and ending raggedly towards the east.</summary>
    public static MeshBuilder FirstBoards(this MeshBuilder b, float reach, Color wood) => b
        .Repeat(5, new(0, 0, -BoardWidth), (board, i) =>
        {
            var length = reach * (1 - 0.17f * i + 0.13f * (i % 2));
            var shade = wood.Lighter(0.3f + i % 3 * 0.08f);
            board.Box(new(length / 2, 0, -BoardWidth / 2), new(length, 0.05f, BoardWidth - 0.04f), shade);
        });

    /// <summary>Flowers, shells or tracks in the snow.</summary>
    public static MeshBuilder Sprinkle(this MeshBuilder b, Vector3 at, HotelTheme theme, int pick)
    {
        var ornaments = theme.Pick(Plants.Wildflowers, BeachProps.Shells, [SnowProps.Tracks]);
        var turn = new Vector3(0, pick % 3 * 25 - 25, 0);
        return b.Append(ornaments[pick % ornaments.Length].Mesh, at with { Y = 0.015f }, turn, theme.Pick(1, 1, 0.6f));
    }
}
