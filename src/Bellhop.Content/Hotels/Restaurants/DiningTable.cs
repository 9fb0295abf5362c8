/*
 * Builds the scene objects of one restaurant table and the two templates that show its guest's
 * order. Build takes the looks from a RestaurantStyle, hangs everything under the given object and
 * returns the RestaurantTable that ties the points, the plates and the money stack together.
 * Positions are relative to the table, with the chair to the north. LodgeDiningRoom models its
 * table from the Height and Chair kept here, so a change to them moves the picture and the working
 * points together.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Content.Hotels.Restaurants;

/// <summary>One table: its guest and the dishes come from the west, and the money piles up on the east.</summary>
internal static class DiningTable
{
    public const float Height = 0.85f;
    public const float Radius = 0.75f;

    /// <summary>The middle of the chair's seat, on the floor.</summary>
    public static readonly Vector3 Chair = new(0, 0, 1.12f);

    private const float ChairRadius = 0.5f;

    private static readonly Vector2 Reach = new(1.3f, 1.5f);

    private static readonly Template<OrderLine> Line = new("OrderLine", root =>
    {
        root.Add(new CanvasRect { Size = new(128, 84) });
        return root.Add(new OrderLine
        {
            Icon = root.AddPicture(null, new(-24, 0), new(82)),
            Text = root.AddLettering(new(38, -14), new(60, 50), 42).Owner.Add(new LocalizedText()),
        });
    });

    private static readonly Template<OrderBubble> Bubble = new("OrderBubble", root =>
    {
        root.Add(new WorldCanvas(new(300, 240)) { Facing = CanvasFacing.Camera, DrawsOverScenery = true });
        var balloon = root.AddElement("Balloon", new Vector2(300, 240));
        var lines = balloon.AddElement("Lines", Anchors.Center, new(0, 74), new(150, 108));
        lines.Add(new Image { Sprite = new("ui/card"), CatchesPointer = false });
        // The card widens with the number of lines: two lines of 128 take 256 before padding,
        // which the canvas of 300 still holds.
        lines.Add(new RowLayout { Padding = new(14, 8, 14, 14), FitsWidth = true });
        balloon.AddPicture("ui/tail", new(0, 13), new(44, 30));
        return root.Add(new OrderBubble { AnimationRoot = balloon, LinesRoot = lines, LineTemplate = Line });
    });

    public static RestaurantTable Build(SceneObject table, RestaurantStyle style, int number)
    {
        table.AddScenery("Rug", style.Rug).CastsShadow = false;
        table.Place(new Prop(style.Table) { Radius = Radius }, 0, 0);
        // The chair is already drawn in the style's table mesh, so this child only blocks the way.
        // It needs its own circle because the table's ends at 0.75 and the seat's middle lies at
        // 1.12.
        table.AddChild("Chair", Chair).Add(new Obstacle { Radius = ChairRadius });

        // Dishes rest 0.02 above Height, clear of a cloth drawn 0.006 above it.
        var plates = table.AddChild("Plates");
        var handOver = plates.AddHandOverPoint(-1.45f, -0.15f, Reach, Facing.East);
        // The child's turn to the west cancels its parent's turn to the east, so the mark's
        // picture lies straight.
        handOver.Owner.AddChild("Upright", default, Facing.West).AddFloorMark(default, Reach, "zones/restaurant");

        return table.Add(new RestaurantTable
        {
            Id = FormattableString.Invariant($"table_{number}"),
            SitPoint = table.AddPoint("SitPoint", -GuestMotions.ChairAside, Chair.Z, Facing.South),
            BubblePoint = table.AddChild("BubblePoint", Chair with { Y = 2.45f }),
            BubbleTemplate = Bubble,
            MoneyStack = table.AddMoneyStack(1.3f, 0, columns: 1),
            PlatesHolder = plates.Add(new TargetAmountHolder
            {
                HolderType = ItemsHolderType.Table,
                CanAddFromTypes = [ItemsHolderType.Player, ItemsHolderType.Waiter],
                ItemsRoot = plates.AddChild("Items", new(0, Height + 0.02f, 0.16f)),
                InteractionHandler = handOver,
                UseYCurve = true,
            }),
        });
    }
}
