/*
 * Checks how upgraders restore a saved level, take free or forced levels, and switch scene objects
 * when something opens. Each case runs in a freshly started game and hangs its own objects under
 * the hotel. For the level tests, Create attaches a target and a recording Item to a new child,
 * Data turns plain prices into upgrade data, and Initialize hands that over before frames are run.
 * Item only notes the level and force flag of each action, so the order kept by the base class can
 * be read from its list. The remaining cases use SimpleUpgrader and RoomUnlocker with real scene
 * objects.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Reporting;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Hotels.Upgrades;

/// <summary>Items made here, away from the hotel's own, so that each case chooses its levels and prices.</summary>
public sealed class UpgraderTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With prices 5, 7, 0, 9 and level 2 saved, the third level is free, so auto-upgrade moves the
    /// item to 3 and stops at the price of 9. The last number matches one unlock event for a
    /// restored level above 0 and one for each free level after it: 2 in the first row, none in the
    /// row that stays at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 7, 0, 9 }, 2, true, 3, 2)]
    [InlineData(new[] { 5, 7, 0, 9 }, 2, false, 2, 1)]
    [InlineData(new[] { 5, 7, 0, 9 }, 0, true, 0, 0)]
    [InlineData(new[] { 0, 7 }, 0, true, 1, 1)]
    public void The_saved_level_comes_back_in_silence_with_the_free_levels_after_it(
        int[] prices, int saved, bool autoUpgrade, int level, int offers)
    {
        var (reports, opened, stars) =
            (game.Record<AnalyticsItemUpgrade>(), game.Record<ItemUpgradeUnlockedEvent>(), game.Data.CurrentHotel.StartsCount);
        var item = Create(prices.Length);
        item.AutoUpgrade = autoUpgrade;
        List<bool> replays = [];
        item.OnItemLevelChanged += (_, force) => replays.Add(force);

        item.Initialize(Data(item, saved, prices));
        game.Run(1);

        // The action count equals the level because restored levels run their actions too, one by
        // one from level 1.
        Assert.Equal((level, level), (item.Level, item.Actions.Count));
        // Assert.All passes on an empty list, so the row that stays at level 0 may raise no change
        // at all.
        Assert.All(replays, Assert.True);
        Assert.Equal(offers, opened.Count(open => open.Upgrader == item));
        Assert.Equal((0, stars), (reports.Count, game.Data.CurrentHotel.StartsCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_full_upgrade_acts_and_reports_every_level_left_but_grants_no_stars(bool isAskedBeforeStart)
    {
        var zone = game.Hotel.Owner.AddPayZone(30, 30);
        var item = Create(3, zone);
        var (reports, stars) = (game.Record<AnalyticsItemUpgrade>(), game.Data.CurrentHotel.StartsCount);
        // Level 2 must be worth stars, or the unchanged star count checked at the end would prove
        // nothing.
        Assert.True(game.Data.GetStarsForItemUpgrade(item.UpgradeEventType, 2) > 0);
        if (isAskedBeforeStart)
        {
            // The item has no data yet, so the request has to be remembered and carried out after
            // Initialize, with no action now.
            item.ForceFullUpgrade();
            Assert.Empty(item.Actions);
        }

        item.Initialize(Data(item, 1, [5, 7, 9]));
        if (!isAskedBeforeStart)
            item.ForceFullUpgrade();
        game.Run(2);

        // Level 1 is the saved one and is replayed with force. Levels 2 and 3 are newly taken, so
        // their actions see force as false and they alone are reported.
        Assert.Equal([(1, true), (2, false), (3, false)], item.Actions);
        Assert.Equal([2, 3], reports.Select(report => report.Level));
        Assert.Equal((stars, true, null), (game.Data.CurrentHotel.StartsCount, zone.Owner.IsDestroyed, item.ActivateZone));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_one_level_item_shows_what_it_built_once_bought_or_restored_and_leaves_an_unbought_plot_alone(int saved)
    {
        var owner = game.Hotel.Owner.AddChild("Kiosk");
        var (plot, kiosk) = (owner.AddChild("Plot"), owner.AddChild("Built"));
        var target = owner.Add(new BaseObject { Id = "test_kiosk" });
        var item = owner.Add(new SimpleUpgrader { ShowObjectsOnUnlock = [kiosk], HideObjectsOnUnlock = [plot] });
        // Adding the upgrader is enough to hide the kiosk and leave the plot showing, before
        // Initialize is called.
        Assert.Equal((true, false), (plot.Active, kiosk.Active));
        // The plot is switched off by hand, so that restoring level 0 would be caught if it
        // switched the plot on again.
        plot.Active = false;

        item.Initialize(new() { Target = target, Level = saved, Costs = [Cost.Dollars(5)] });
        Assert.Equal((false, saved == 1), (plot.Active, kiosk.Active));

        // With level 1 saved, the single level is already taken, and this further call must leave
        // the same end state.
        item.Upgrade(isImmediate: false, force: false);
        Assert.Equal((false, true, true), (plot.Active, kiosk.Active, item.IsFullyUpgraded));
    }

    /// <summary>
    /// A default unlock, a saved unlock and a price of 0 each open the room without payment. Only
    /// the first row, which has none of these, stays closed and asks for 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5, false)]
    [InlineData(true, false, 5, true)]
    [InlineData(false, true, 5, true)]
    [InlineData(false, false, 0, true)]
    public void An_unlocker_opens_at_once_unless_it_has_a_price_to_ask(bool byDefault, bool isUnlock, float price, bool isOpen)
    {
        var owner = game.Hotel.Owner.AddChild("Stand");
        var (door, scaffold) = (owner.AddChild("Door"), owner.AddChild("Scaffold"));
        var zone = owner.AddPayZone(30, 34);
        var unlocker = owner.Add(new RoomUnlocker
        {
            IsUnlockByDefault = byDefault,
            OpenedObjects = [door],
            ToRemoveObjects = [scaffold],
            ActivateZone = zone,
        });
        Assert.False(door.Active);

        var target = owner.Add(new BaseObject { Id = "test_stand" });
        unlocker.Initialize(target, isUnlock, new CostData { Id = target.Id, Costs = [Cost.Dollars(price)] });
        game.Step();

        Assert.Equal(
            (isOpen, isOpen, isOpen, isOpen), (unlocker.IsUnlocked, door.Active, scaffold.IsDestroyed, zone.Owner.IsDestroyed));
        // An opened room leaves its zone without a cost, while a closed one passes its own price
        // on to the zone.
        Assert.Equal(isOpen ? null : (float?)price, zone.Cost?.MaxValue());
    }

    /// <summary>
    /// Takes the target from the item's own owner, so the BaseObject must already be there, as
    /// Create ensures.
    /// </summary>
    private static BaseUpgrader.BaseUpgradeData Data(BaseUpgrader item, int saved, int[] prices) => new()
    {
        Target = item.Owner.Get<BaseObject>(),
        Level = saved,
        Costs = [.. prices.Select(price => Cost.Dollars(price))],
    };

    /// <summary>
    /// The level count is given apart from the prices, so callers keep the two equal, as in three
    /// levels with prices 5, 7 and 9.
    /// </summary>
    private Item Create(int levels, UnlockZone? zone = null)
    {
        var owner = game.Hotel.Owner.AddChild("Item");
        owner.Add(new BaseObject { Id = "test_item" });
        return owner.Add(new Item(levels) { ActivateZone = zone, UpgradeEventType = UpgradeEventType.Room });
    }

    /// <summary>An item of a given number of levels that remembers each level action.</summary>
    private sealed class Item(int levels) : BaseUpgrader
    {
        public List<(int Level, bool Force)> Actions { get; } = [];

        public override bool IsFullyUpgraded => Level >= levels;

        /// <summary>
        /// Level has already been raised when this runs, which is why the first recorded action
        /// carries 1 and not 0.
        /// </summary>
        protected override void UpgradeActions(bool isImmediate, bool force) => Actions.Add((Level, force));
    }
}
