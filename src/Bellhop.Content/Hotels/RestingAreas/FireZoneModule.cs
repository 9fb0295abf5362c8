/*
 * Describes the fire zone as a RestingAreaPlan and leaves its assembly to RestingArea.Build.
 * SeatAt turns each entry of Seats into a place with its position, yaw, pay zone and looks, and
 * Dress adds the scenery. The plan is filled once, when the class is initialised, and that already
 * runs SeatAt for each seat. Hearth, Circle, Seats and Blankets therefore have to stay above Plan,
 * as static fields are set in the order they are written.
 */
using Bellhop.Content.Characters;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using static Bellhop.Game.Monetization.Reporting.Analytics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>The bonfire in the snow, with a half circle of seats that is open to the camera.</summary>
public static class FireZoneModule
{
    public static readonly Vector2 Size = new(16, 14);

    private static readonly Vector3 Hearth = new(8, 0, 7.7f);
    /// <summary>
    /// The half axes of the ellipse on which the seats stand, wider than deep like the plot.
    /// </summary>
    private static readonly Vector3 Circle = new(4.5f, 0, 3.8f);

    /// <summary>
    /// Each seat's bearing from the fire, and its pay zone's offset from it. The last two stand far enough from the shelf and
    /// the cash desk to walk between.
    /// </summary>
    private static readonly (float Bearing, Vector2 PayZone)[] Seats =
    [
        (0, new(0, 2.7f)),
        (-33, new(-2.4f, 2.2f)),
        (33, new(2.4f, 2.2f)),
        (-66, new(-2.95f, 1.3f)),
        (66, new(2.95f, 1.3f)),
        (-96, new(-3.1f, -1.05f)),
        (96, new(3.1f, -1.05f)),
    ];

    private static readonly Color[] Blankets =
        [HotelTheme.PinePeak.Accent, HotelTheme.PinePeak.Primary, Palette.Sky.Darker(0.15f)];

    private static readonly RestingAreaPlan Plan = new()
    {
        Id = "firezone",
        Size = Size,
        Sale = Sales.FireZone,
        Takings = MoneySourceTarget.FireZone,
        Picture = "zones/fire-zone",
        Dress = Dress,
        CashDesk = FiresideProps.CashDesk,
        Shelf = new(
            FiresideProps.LogRack, TransferableItemType.Wood, TransferableItemType.Wood, "items/wood",
            FiresideProps.LogSlots, ItemYaw: Facing.East),
        Places = new(
            "fireplace", Sales.Fireplace, FiresideSeats.Footprint, FiresideSeats.StumpTop, [.. Seats.Select(SeatAt)]),
        Cleaner = new(
            "lumberjack", CharacterCatalog.LumberjackKey, Sales.Lumberjack,
            FiresideProps.ChoppingBlock, WaitPoint: new(13.5f, 4.5f), PayZone: new(12.6f, 2.3f)),
    };

    public static RestingRoomController Build(SceneObject root, HotelSite site) =>
        RestingArea.Build(root, site.Theme, Plan, Finishes.Tiled(LodgeProps.Drifts, 5));

    /// <summary>
    /// Bearing 0 is north of the fire and positive ones go east: 0 gives (8, 11.5) and 66 about
    /// (12.1, 9.2). The bearing is also the seat's yaw, because the armchair is modelled with its
    /// back to the north, which then points away from the fire.
    /// </summary>
    private static RestingAreaPlan.Spot SeatAt((float Bearing, Vector2 PayZone) seat, int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(seat.Bearing));
        // After the middle seat come pairs, and the division gives both of a pair one colour:
        // indices 0 to 6 take blankets 0, 1, 1, 2, 2, 0, 0. Seats has to keep that order.
        var looks = FiresideSeats.Looks(Blankets[(index + 1) / 2 % Blankets.Length]);
        return new(Hearth + Circle * new Vector3(sin, 0, cos), seat.Bearing, new Vector2(Hearth.X, Hearth.Z) + seat.PayZone,
            looks);
    }

    private static void Dress(SceneObject built)
    {
        built.AddScenery("Patio", FiresideProps.Patio, Hearth).CastsShadow = false;
        // The planks reach under the patio, so their height of 0.008 has to stay below its lowest
        // disc at 0.015.
        built.AddCovering(
            Area.Between(0, 0, 10.4f, 5.6f),
            Finishes.Tiled(
                Texture.Planks(LodgeProps.Timber.Lighter(0.4f), LodgeProps.Timber.Lighter(0.25f), LodgeProps.Timber), 2.4f),
            height: 0.008f);
        var pit = built.Place(FiresideProps.FirePit, Hearth.X, Hearth.Z).Owner;
        pit.AddFire(new(0, 0.4f, 0), 2.3f);
        pit.AddSmoke(new(0, 2.5f, 0), 0.45f);

        // Two walls of 8 side by side close the north edge from 0 to 16.
        built.Place(FiresideProps.Backdrop, 4, 13.7f);
        built.Place(FiresideProps.Backdrop, 12, 13.7f);
        built.Place(LodgeProps.Fir, 1.2f, 12.4f);
        built.Place(LodgeProps.Fir, 14.8f, 12.4f, 30);
        built.Place(FiresideProps.Snowman, 2.9f, 12.2f, -20);
        built.Place(FiresideProps.Sledge, 13.1f, 12.3f, 30);
        built.Place(LodgeProps.LampPost, 0.25f, 8.6f); // against the walls, which leaves no slot beside them
        built.Place(LodgeProps.LampPost, 15.75f, 8.6f);
        built.Place(FiresideProps.Firewood, 15, 5);
    }
}
