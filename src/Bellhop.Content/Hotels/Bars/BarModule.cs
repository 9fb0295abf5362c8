/*
 * Builds the bar in a ten by ten space where z grows to the north. Build picks a BarStyle for the
 * hotel, lays the ground and the purchase point, hangs the bar's scenery under built, and then
 * gives queue, serving zone, money stack and barman station to one BarController. Whatever depends
 * on the lounge's side gets its x from TowardLounge, so one LoungeSide mirrors all of it together.
 */
using Bellhop.Content.Characters;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Content.Props.Goods;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Staff.Parkers;

namespace Bellhop.Content.Hotels.Bars;

/// <summary>The bar: guests queue from the south, and are served from behind a counter that is open at both ends.</summary>
public static class BarModule
{
    public static readonly Vector2 Size = new(10, 10);

    public static readonly Template<Indicator> ServeIndicator = WorldSigns.IndicatorTemplate("CocktailIndicator", Icon);

    private const string Icon = "signs/cocktail";
    private const int QueueLength = 4;

    internal static readonly Vector3 Counter = new(5, 0, 6.2f);
    private static readonly Vector3 Behind = new(5, 0, 7.6f);
    /// <summary>
    /// Sizes both the floor mark and the trigger volume, so the drawn area and the one that reacts
    /// stay alike.
    /// </summary>
    private static readonly Vector2 ServingReach = new(3.4f, 1.5f);

    public static BarController Build(SceneObject root, HotelSite site)
    {
        // Only Hotel_3 gets the ski bar. Any other id falls through to the tiki bar.
        var style = site.Theme.Id == HotelId.Hotel_3 ? ApresSkiBar.Style : TikiBar.Style;
        var whole = new Area(0, 0, Size.X, Size.Y);
        root.AddFloor(whole, Finishes.Tiled(style.Ground, 5));
        var (upgrader, plot, built) = root.AddPurchasable(Sales.Bar, TowardLounge(2.3f), 1.25f);
        plot.AddGroundworks(whole, site.Theme, "zones/bar");

        built.AddCovering(Area.Between(0.3f, 4.2f, Size.X - 0.3f, Size.Y), Finishes.Tiled(style.Deck, 2.4f));
        built.AddScenery("Walkway", style.Walkway, new(Counter.X, 0, 0.45f)).CastsShadow = false;
        built.Place(style.Lounge, TowardLounge(3.4f), 3.6f);
        built.Place(new Prop(style.Counter) { Footprint = BarStyle.CounterSize }, Counter.X, Counter.Z);
        built.Place(new Prop(style.BackBar) { Footprint = new(Size.X, 1.2f) }, Counter.X, 9.4f);
        // The gap between 3.75 and 6.25 is left for the queue, whose head stands at x 5, almost
        // level with the stools.
        foreach (var x in new[] { 2.9f, 3.75f, 6.25f, 7.1f })
            built.Place(style.Stool, x, Counter.Z - 0.95f);

        style.Dress(built);
        var zone = built.AddChild("ServingZone", Behind);
        zone.AddFloorMark(default, ServingReach, Icon);

        // Queue slots run south from the counter, at z 5.1, 3.8, 2.5 and 1.2, with slot 0 nearest
        // to it.
        return root.Add(new BarController
        {
            Id = "bar",
            Upgrader = upgrader,
            InteractiveZone = zone.Add(new SimpleInteractiveZone { TriggerZone = zone.AddZoneVolume(ServingReach) }),
            QueuePoints =
                [.. Enumerable.Range(0, QueueLength).Select(slot => root.AddPoint("Queue", Counter.X, 5.1f - 1.3f * slot))],
            MoneyStack = root.AddMoneyStack(TowardLounge(3.7f), 6.4f),
            IndicatorRoot = root.AddChild("IndicatorRoot", Counter + new Vector3(2, 2.3f, -1.3f)),
            IndicatorAsset = ServeIndicator.Name,
            CocktailTemplate = GoodsCatalog.Cocktail,
            CocktailRoot = root.AddChild("CocktailRoot", Counter + new Vector3(-0.75f, BarStyle.CounterHeight, 0.1f)),
            Parker = AddBarmanStation(
                root.AddChild("barman", Behind + new Vector3(-0.6f, 0, -0.35f)), built, TowardLounge(-2.4f)),
        });

        // With the lounge in the west, 3.4 gives x 1.6, while the barman's -2.4 gives 7.4: a
        // negative distance lands on the opposite side.
        float TowardLounge(float distance) => Counter.X + (style.LoungeSide == Side.East ? distance : -distance);
    }

    /// <summary>
    /// The station hangs under root, but its pay zone is a child of built, like the bar's scenery.
    /// </summary>
    private static ParkerBase AddBarmanStation(SceneObject station, SceneObject built, float hireX) => station.Add(new ParkerBase
    {
        Id = "barman",
        WaitPoint = station.AddPoint("WaitPoint", 0, 0, Facing.South),
        Upgrader = station.AddUpgrader(
            Sales.Barman, built.AddPayZone(hireX, 2.9f), new ParkerUpgrader { WorkerTemplate = CharacterCatalog.BarmanKey }),
    });
}
