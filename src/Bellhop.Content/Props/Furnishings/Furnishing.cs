using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Builds pieces of furniture into a larger mesh.</summary>
public static class Furnishing
{
    public static MeshBuilder Put(
        this MeshBuilder b, Piece piece, Scheme c, Vector3 at = default, float yaw = 0, float scale = 1) =>
        b.Group(part => piece(part, c), at, new(0, yaw, 0), scale);

    /// <summary>The theme's colours, for the pieces that stand outside the apartments.</summary>
    public static Scheme Scheme(this HotelTheme theme) => new(theme.Wood, theme.Primary, theme.Accent, Palette.Gold);
}
