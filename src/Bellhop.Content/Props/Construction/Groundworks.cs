using Bellhop.Content.Kit;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Construction;

/// <summary>The building plot of an open-air facility, which is too large to be left as bare ground.</summary>
public static class Groundworks
{
    private const float RoomForDigger = 10;

    private static readonly Color Earth = Color.Hex(0xD9AE72);

    private static readonly MeshFamily<Vector2> Foundations = new((b, size) => b
        .Polygon(new(0, 0.034f, 0), Outline.RoundedRectangle(size.X - 0.5f, size.Y - 0.5f, 0.5f), Earth.Lighter(0.45f))
        .ChalkLine(size, Palette.White));

    private static readonly Prop Hoarding = new(b => b
        .MirrorX(post => post.Box(new(1, 0, 0.3f), new(0.16f, 1.6f, 0.16f), Palette.Walnut))
        .Push(new(0, 0.7f, 0), new(25, 0, 0))
        .Box(default, new(2.8f, 2.3f, 0.12f), Palette.Gold)
        .Panel(new(0, 1.15f, -0.07f), new(2.56f, 2.06f), new Paint(Palette.White, Palette.Sky.Lighter(0.5f)))
        .Pop())
    { Footprint = new(2.4f, 0.8f) };

    private static readonly Prop Heap = new(b => b
        .Faceted()
        .Cone(default, 1.1f, 0.95f, Paint.Shaded(Earth), topRadius: 0.15f, sides: 7)
        .Cone(new(0.7f, 0, -0.35f), 0.65f, 0.5f, Paint.Shaded(Earth.Lighter(0.15f)), sides: 6)
        .Push(new(-0.3f, 0.5f, -0.35f), new(-15, 0, 18))
        .Box(default, new(0.3f, 0.4f, 0.04f), Palette.Steel)
        .Cylinder(new(0, 0.4f, 0), 0.04f, 0.9f, Palette.Wood, sides: 4)
        .Box(new(0, 1.3f, 0), new(0.28f, 0.07f, 0.07f), Palette.Red)
        .Pop())
    { Radius = 1 };

    /// <summary>Stakes out the foundations, and puts up a picture of what is to come.</summary>
    public static void AddGroundworks(this SceneObject plot, Area area, HotelTheme theme, string picture)
    {
        plot.AddBarePlot(area, theme);
        var pit = Area.Between(area.West + 1.6f, area.South + 3.6f, area.East - 1.6f, area.North - 2.4f);
        plot.AddScenery("Foundations", Foundations[pit.Size], pit.Center).CastsShadow = false;
        plot.Place(Heap, pit.West + 1.1f, pit.North - 1.3f);
        plot.Place(SiteEquipment.Mixer, pit.East - 2, pit.South + 0.9f, -9);
        if (pit.Width > RoomForDigger)
        {
            plot.Place(SiteEquipment.Digger, pit.West + 3.9f, pit.North - 1.1f, -12);
            plot.Place(SiteEquipment.Scaffold, pit.East - 2, pit.North - 1.1f);
            plot.Place(SiteEquipment.Pipes, pit.West + 1.9f, pit.South + 1.2f, 9);
        }

        var poster = plot.Place(Hoarding, pit.Center.X, pit.Center.Z).Owner.AddChild("Poster", new(0, 1.78f, 0.39f));
        poster.LocalRotation = Rotations.Euler(25, 0, 0);
        poster.Add(new WorldCanvas(new(190)) { Facing = CanvasFacing.Upright });
        poster.AddPicture(picture, default, new(190));
    }
}
