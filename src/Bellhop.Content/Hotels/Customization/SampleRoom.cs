/*
 * Builds a small bedroom on a plinth out of the same fixtures, colours and linen as the hotel's
 * rooms. The shell, bed frame, picture, window and television form one mesh per RoomDesign, while
 * the linen is added as separate objects on top. AddSampleRoom takes the theme's first colourway,
 * blocks the floor, then scales the model and hangs the bed under it.
 */
using Bellhop.Content.Hotels.Apartments;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Content.Hotels.Customization;

/// <summary>
/// A model bedroom for the room shop's stand, from which no real one may be in view. It wears what the shop sells.
/// </summary>
public static class SampleRoom
{
    /// <summary>
    /// The sizes below are in the model's own units, before this scale. On the lobby floor the
    /// model takes 2.52 by about 1.46.
    /// </summary>
    private const float Scale = 0.56f;
    private const float Width = 4.5f;
    private const float Depth = 2.6f;
    private const float Plinth = 0.5f;

    /// <summary>
    /// Shared by the bed frame in the mesh and the linen added later, so the two stay aligned.
    /// </summary>
    private static readonly Vector3 BedPlace = new(-1.05f, Plinth, -0.1f);

    private static readonly MeshFamily<RoomDesign> Sets = new((b, design) => b
        .Box(default, new(Width, Plinth - 0.06f, Depth), Paint.Shaded(design.Colors.Wood))
        .Box(new(0, Plinth - 0.06f, 0), new(Width + 0.1f, 0.06f, Depth + 0.1f), Palette.Cream)
        .Box(new(0, Plinth, Depth / 2 - 0.05f), new(Width, 2.5f, 0.1f), design.Wallpaper.Ground)
        .Box(new(0, Plinth + 2.5f, Depth / 2 - 0.05f), new(Width + 0.1f, 0.1f, 0.2f), Palette.White)
        .Put(design.Bed, design.Colors, BedPlace)
        .Group(picture => RoomFixtures.Picture(picture, design.Level), new(BedPlace.X, Plinth + 1.95f, Depth / 2 - 0.1f))
        .Group(window => RoomFixtures.CurtainedWindow(window, design.Level), new(1.2f, Plinth + 1.8f, Depth / 2 - 0.1f))
        .Group(tv => RoomFixtures.Tv(tv, design.Level), new(1.2f, Plinth, -0.6f), scale: 1.4f));

    /// <summary>Adds the model with its back to a north wall at <paramref name="wallZ"/>.</summary>
    public static void AddSampleRoom(this SceneObject parent, HotelSite site, float x, float wallZ)
    {
        var design = RoomDesigns.Of(site.Theme).Colourways[0];
        // Starts at the south-west corner and uses scaled sizes, so that the north edge falls
        // exactly on wallZ.
        var area = new Area(x - Width * Scale / 2, wallZ - Depth * Scale, Width * Scale, Depth * Scale);
        parent.Block(area);

        var model = parent.AddScenery("SampleRoom", Sets[design], area.Center, materials: RoomFixtures.MaterialsOf(site)).Owner;
        // The linen is a child of the model and takes on this scale, which is why BedPlace is used
        // unscaled below.
        model.LocalScale = new(Scale);
        var linen = BedLinen.MaterialsOf(design.Duvet, site.RoomFinishes);
        var bed = model.AddScenery("Bed", BedLinen.Made, BedPlace, materials: linen).Owner;
        // Mints is also the mesh of the catalogue's bed item 0, so the sample starts in the
        // hotel's own look.
        bed.Add(new Bed { Id = "Lobby.SampleBed", RenderMesh = bed.AddScenery("Spread", BedLinen.Mints, materials: linen) });
    }
}
