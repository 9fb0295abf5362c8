using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Bars;

/// <summary>How one hotel's bar looks.</summary>
/// <param name="Ground">What the queue stands on.</param>
/// <param name="Deck">The boards under the bar itself.</param>
/// <param name="Walkway">Leads north from its origin to the deck.</param>
/// <param name="Counter">Of <see cref="CounterSize"/> and <see cref="CounterHeight"/>.</param>
/// <param name="BackBar">The shelves and the roof, as wide as the module.</param>
/// <param name="Stool">Stands in front of the counter.</param>
/// <param name="Lounge">A table between two deck chairs.</param>
/// <param name="Dress">Builds the rest of the scenery.</param>
internal sealed record BarStyle(
    Texture Ground, Texture Deck, Mesh Walkway, Mesh Counter, Mesh BackBar, Prop Stool, Prop Lounge, Action<SceneObject> Dress)
{
    public const float CounterHeight = 0.95f;

    public static readonly Vector2 CounterSize = new(5.2f, 1);

    private static readonly Color[] Drinks =
        [Palette.Coral, Palette.Leaf, Palette.Gold, Palette.Sky, Palette.Violet, Palette.Orange];

    /// <summary>Two lit shelves of bottles on a cupboard, five units wide.</summary>
    public static void BottleShelves(MeshBuilder b, Color wood, Color light) => b
        .Box(default, new(5, 0.75f, 0.8f), Paint.Shaded(wood))
        .Repeat(5, new(0.96f, 0, 0), (c, _) => c.Panel(new(-1.92f, 0.38f, -0.41f), new(0.8f, 0.52f), wood.Lighter(0.2f)))
        .Box(new(0, 1.42f, 0.18f), new(5, 0.07f, 0.42f), wood)
        .Glowing(0.25f)
        .Repeat(2, new(0.1f, 0.74f, 0.22f), (shelf, row) => shelf.Repeat(9, new(0.52f, 0, 0), (c, i) => c
            .Append(CounterProps.Bottle[Drinks[(i + 2 * row) % Drinks.Length]], new(-2.13f, 0.75f, -0.1f),
                scale: 1 + 0.08f * (i % 3))))
        .Glowing(0.9f)
        .Panel(new(0, 1.5f, 0.3f), new(4.9f, 1.5f), new Paint(light, light.Darker(0.45f)));

    /// <summary>A barrel for a table, 0.87 high, between two striped deck chairs.</summary>
    public static Prop LoungeWith(Color color, Action<MeshBuilder> onTable) => new(b => b
        .Append(LodgeProps.Barrel.Mesh, scale: 0.8f)
        .Cylinder(new(0, 0.8f, 0), 0.5f, 0.07f, color)
        .Group(onTable, new(0, 0.87f, 0))
        .MirrorX(side => side.Group(chair => DeckChair(chair, color), new(1.05f, 0, 0), new(0, 12, 0))))
    { Footprint = new(3, 1.3f) };

    private static void DeckChair(MeshBuilder b, Color color) => b
        .MirrorX(side => side
            .Rod(new(0.4f, 0, -0.45f), new(0.4f, 1.2f, 0.62f), 0.04f, Palette.Sand, sides: 4)
            .Rod(new(0.4f, 0, 0.55f), new(0.4f, 0.48f, -0.6f), 0.04f, Palette.Sand, sides: 4))
        .Repeat(5, new(0.15f, 0, 0), (c, i) => c
            .Quad(new(-0.375f, 0.48f, -0.6f), new(-0.225f, 0.48f, -0.6f), new(-0.225f, 0.3f, 0.1f), new(-0.375f, 0.3f, 0.1f),
                i % 2 == 0 ? color : Palette.White)
            .Quad(new(-0.375f, 1.2f, 0.62f), new(-0.225f, 1.2f, 0.62f), new(-0.225f, 0.3f, 0.1f), new(-0.375f, 0.3f, 0.1f),
                i % 2 == 0 ? color : Palette.White));
}
