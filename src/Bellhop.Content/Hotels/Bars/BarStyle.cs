using Bellhop.Content.Hotels.Floors;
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
/// <param name="Lounge">Stands beside the queue, in front of the takings.</param>
/// <param name="LoungeSide">West or east of the queue. The barman is hired on the other side.</param>
/// <param name="Dress">Builds the rest of the scenery.</param>
internal sealed record BarStyle(
    Texture Ground, Texture Deck, Mesh Walkway, Mesh Counter, Mesh BackBar, Prop Stool, Prop Lounge, Side LoungeSide,
    Action<SceneObject> Dress)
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
}
