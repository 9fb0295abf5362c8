/*
 * Builds free-standing lobby props whose colours are fixed, since a Prop's builder is given no
 * theme. Each is one chain of calls on a MeshBuilder, with its origin on the floor and its front
 * towards −z. Flat details are laid in thin steps towards −z so that no two share a plane.
 * Footprint or Radius is written by hand beside the chain, so a change to a prop's outer size has
 * to be made there as well. The clock borrows its face from WallPieces, and the aquarium draws its
 * fish with Fish.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>The pieces that give each lobby its own character.</summary>
public static class Showpieces
{
    /// <summary>
    /// The trunk's front is at z −0.21, and the door, pendulum rod and bob follow at −0.22, −0.23
    /// and −0.24. The face has to go further out, to −0.26, to clear the deeper hood. The footprint
    /// is that of the plinth, the widest part at the floor.
    /// </summary>
    public static readonly Prop GrandfatherClock = new(b => b
        .Box(default, new(0.74f, 0.4f, 0.52f), Palette.Walnut)
        .Box(default, new(0.56f, 1.5f, 0.42f), Paint.Shaded(Palette.Wood))
        .Panel(new(0, 0.92f, -0.22f), new(0.34f, 0.85f), Palette.Walnut.Darker(0.3f))
        .Panel(new(0, 1.05f, -0.23f), new(0.03f, 0.55f), Palette.Gold)
        .Spot(new(0, 0.72f, -0.24f), 0.11f, Palette.Gold, sides: 8)
        .Cutout(new(0, 1.45f, 0), Details.Arch(0.76f, 0.5f, 0.28f), 0.5f, Palette.Wood)
        .Group(face => WallPieces.ClockFace(face, 0.23f, 120), new(0, 1.8f, -0.26f)))
    { Footprint = new(0.74f, 0.52f) };

    /// <summary>
    /// The footprint's depth allows for the keyboard and the stool in front, not just the body,
    /// which is 1.85 deep.
    /// </summary>
    public static readonly Prop Piano = new(b =>
    {
        // The outline is a plan: its second number becomes z, with the straight keyboard side at
        // −0.6 and the tail at 1.25. Points follow one another round the edge.
        Vector2[] body = [new(-0.9f, -0.6f), new(0.9f, -0.6f), new(0.9f, 0), new(0.35f, 0.35f), new(0.1f, 1.05f),
            new(-0.45f, 1.25f), new(-0.9f, 0.95f)];
        var lacquer = Palette.Ink.Lighter(0.18f);
        // The body starts at 0.58, a little below the tops of the 0.6 legs, and ends at 0.94,
        // where the music stand and the bouquet are set. Ten black strips are laid 0.16 apart, but
        // numbers 2 and 6 shrink to thin lines, which leaves black keys in groups of two, three
        // and three.
        b.MirrorX(leg => leg.Box(new(0.75f, 0, -0.5f), new(0.14f, 0.6f, 0.14f), lacquer))
            .Box(new(-0.4f, 0, 0.95f), new(0.14f, 0.6f, 0.14f), lacquer)
            .Prism(new(0, 0.58f, 0), body, 0.36f, Paint.Shaded(lacquer))
            .Box(new(0, 0.6f, -0.76f), new(1.8f, 0.14f, 0.36f), lacquer)
            .Sheet(new(0, 0.75f, -0.77f), new(1.64f, 0.3f), Palette.White)
            .Repeat(10, new(0.16f, 0, 0), (key, i) =>
                key.Sheet(new(-0.72f, 0.76f, -0.7f), new(i % 4 == 2 ? 0.01f : 0.07f, 0.16f), Palette.Ink))
            .Box(new(0, 0.94f, -0.42f), new(0.6f, 0.36f, 0.03f), Palette.Cream, new(18, 0, 0))
            .Bouquet(new(-0.42f, 0.94f, 0.55f), Palette.Gold, Palette.Red, scale: 1.3f)
            .RoundedBox(new(0, 0, -1.3f), new(0.9f, 0.48f, 0.42f), 0.08f, Paint.Shaded(Palette.Red));
    })
    { Footprint = new(1.8f, 2.7f) };

    /// <summary>A tea urn, cups and a cake on a cloth.</summary>
    public static readonly Prop TeaTable = new(b => b
        .Box(default, new(1.9f, 0.74f, 0.8f), Paint.Shaded(Palette.Pink))
        .Box(new(0, 0.56f, 0), new(2, 0.2f, 0.9f), Palette.White)
        .Lathe(new(-0.6f, 0.76f, 0.08f), [new(0.14f, 0), new(0.25f, 0.2f), new(0.22f, 0.46f), new(0.05f, 0.6f)], Palette.Gold,
            sides: 8)
        .Repeat(3, new(0.2f, 0, 0), (cup, i) =>
            cup.Cylinder(new(-0.25f, 0.76f, i % 2 * 0.2f - 0.2f), 0.07f, 0.11f, Palette.Teal, sides: 5))
        .Cylinder(new(0.6f, 0.76f, 0), 0.27f, 0.2f, new Paint(Palette.Walnut, Palette.Cream))
        .Bead(new(0.6f, 1, 0), 0.07f, Palette.Red))
    { Footprint = new(2, 0.9f) };

    /// <summary>
    /// The tank is a solid block, and its sand, weeds and fish are flat shapes just in front of its
    /// face at z −0.38. Push and Pop keep the glow to the tank and its contents, so the stand and
    /// the rims stay plain. The remainder in the fish's height scatters them without leaving the
    /// tank: for i from 0 to 3 it gives 0.88, 1.25, 1.2 and 1.15.
    /// </summary>
    public static readonly Prop Aquarium = new(b => b
        .Box(default, new(2.3f, 0.5f, 0.85f), Paint.Shaded(Palette.Wood.Lighter(0.3f)))
        .Push().Glowing(0.35f)
        .Box(new(0, 0.5f, 0), new(2.2f, 0.95f, 0.76f), new Paint(Palette.Sky, Palette.Water))
        .Panel(new(0, 0.57f, -0.39f), new(2.2f, 0.14f), Palette.Sand)
        .Repeat(4, new(0.56f, 0, 0), (place, i) => place
            .Polygon(new(-0.95f, 0.62f, -0.39f), Details.Arch(0.13f, 0.12f + i % 2 * 0.22f, 0.15f),
                i == 2 ? Palette.Pink : Palette.Leaf, Details.ToSouth)
            .Group(fish => Fish(fish, Details.Brights[i % 2]), new(-0.72f, 0.88f + i * 0.37f % 0.42f, -0.4f)))
        .Pop()
        .MirrorZ(rim => rim.Box(new(0, 1.42f, 0.38f), new(2.3f, 0.07f, 0.08f), Palette.White))
        .MirrorX(rim => rim.Box(new(1.11f, 1.42f, 0), new(0.08f, 0.07f, 0.8f), Palette.White)))
    { Footprint = new(2.3f, 0.85f) };

    /// <summary>Welcome drinks and fruit on a bamboo cart.</summary>
    public static readonly Prop FruitCart = new(b => b
        .Box(new(0, 0.25f, 0), new(1.7f, 0.55f, 0.8f), Paint.Shaded(Palette.Teal))
        .Box(new(0, 0.78f, 0), new(1.85f, 0.07f, 0.92f), Palette.White)
        .MirrorX(side => side.Cylinder(new(0.55f, 0.3f, -0.4f), 0.3f, 0.08f, Palette.Gold, Details.ToSouth))
        .Ellipsoid(new(-0.55f, 1.08f, 0.1f), new(0.34f, 0.46f, 0.34f), Paint.Shaded(Palette.Gold), sides: 6)
        .Cone(new(-0.55f, 1.28f, 0.1f), 0.04f, 0.26f, Palette.Leaf, topRadius: 0.17f, sides: 5)
        .Dome(new(0, 0.85f, 0.15f), new(0.5f, 0.3f, 0.42f), Palette.Leaf, sides: 7)
        .Repeat(3, new(0.24f, 0, 0), (glass, i) => glass
            .Cone(new(0.2f, 0.85f, -0.22f), 0.06f, 0.26f, Details.Brights[i], topRadius: 0.1f, sides: 5)))
    { Footprint = new(1.85f, 0.92f) };

    /// <summary>An open hearth of field stones, low enough to stand anywhere.</summary>
    public static readonly Prop Hearth = new(b => b
        .Push().Faceted()
        .Around(9, (stone, i) =>
            stone.Box(new(0, 0, 0.62f), new(0.46f, 0.36f + i % 2 * 0.07f, 0.3f), Palette.Steel.Lighter(i % 3 * 0.15f)))
        .Pop()
        .Disc(new(0, 0.12f, 0), 0.56f, Palette.Ink.Lighter(0.2f), sides: 9)
        .Around(3, (log, _) => log.Rod(new(0, 0.15f, 0.42f), new(0, 0.42f, 0), 0.08f, Palette.Walnut))
        .Flames(new(0, 0.3f, 0), scale: 1.6f))
    { Radius = 0.8f };

    /// <summary>A stuffed bear, on its hind legs and in a scarf.</summary>
    public static readonly Prop Bear = new(b =>
    {
        // One paint serves body, head, ears and arms, so that they read as a single coat. The
        // body's lowest point is at about 0.13, slightly inside the 0.16 plinth, so no gap shows
        // beneath it.
        var fur = Paint.Shaded(Palette.Walnut.Lighter(0.1f));
        b.Cylinder(default, 0.55f, 0.16f, Palette.Sand, sides: 9)
            .Ellipsoid(new(0, 0.75f, 0), new(0.95f, 1.25f, 0.8f), fur)
            .Ellipsoid(new(0, 0.7f, -0.2f), new(0.56f, 0.75f, 0.46f), Palette.Sand, sides: 6)
            .Ball(new(0, 1.6f, -0.04f), 0.37f, fur)
            .Ball(new(0, 1.53f, -0.36f), 0.15f, Palette.Sand, sides: 6)
            .Bead(new(0, 1.59f, -0.5f), 0.06f, Palette.Ink)
            .Torus(new(0, 1.28f, -0.02f), 0.3f, 0.09f, Palette.Red, segments: 8, sides: 4)
            .MirrorX(side => side
                .Ball(new(0.28f, 1.9f, 0), 0.12f, fur, sides: 5)
                .Bead(new(0.14f, 1.72f, -0.35f), 0.045f, Palette.Ink)
                .Capsule(new(0.34f, 1.1f, -0.05f), 0.14f, 0.6f, fur, new(-50, 0, -35), sides: 5));
    })
    { Radius = 0.55f };

    /// <summary>
    /// A flat fish in two pieces, visible from the south. The tail is on the +x side, so the fish
    /// heads towards −x.
    /// </summary>
    private static void Fish(MeshBuilder b, Color color) => b
        .Polygon(default, Outline.Ellipse(0.26f, 0.15f, corners: 8), color, Details.ToSouth)
        .Polygon(default, [new(0.1f, 0), new(0.22f, -0.08f), new(0.22f, 0.08f)], color, Details.ToSouth);
}
