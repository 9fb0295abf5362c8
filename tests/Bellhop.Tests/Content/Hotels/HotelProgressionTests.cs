/*
 * Starts headless hotels and checks that what they sell agrees with the balance data and opens in
 * a playable order. The first test drives a BuildOrder through a whole hotel, stage by stage, and
 * notes the level at which each item is first revealed. The others look at a hotel at its start or
 * shortly after, comparing what the scene holds with the balance rows, the tutorial, the id rules
 * and the shop. A test disposes of its own game, so nothing carries over from one to the next
 * except the shared options.
 */
using System.Text.RegularExpressions;
using Bellhop.Game.Operations.Staff.Waiters;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Game.Operations.Staff.PoolCleaners;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Operations.Facilities;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.UI.Shop;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests.Content.Hotels;

public sealed class HotelProgressionTests
{
    /// <summary>
    /// Used wherever a test needs a hotel without offers, so that what it finds on sale or in the
    /// scene comes from the hotel itself.
    /// </summary>
    private static readonly HeadlessOptions Quiet = new() { RemoteConfig = TestGame.WithoutOffers };

    /// <summary>
    /// The last argument pairs an id with the level that should first reveal it: "supplier 2" means
    /// that the supplier is first seen on sale at shown level 2.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_1, 7, 21, "supplier 2, parking 3, parker 3, elevator 8")]
    [InlineData(HotelId.Hotel_2, 11, 35,
        "swimmingpool 1, supplier 2, poolcleaner 2, sunbed4 2, restaurant 3, waiter 3, sunbed5 4, bar 5, barman 5, sunbed6 6, "
        + "sunbed7 8, elevator 11")]
    [InlineData(HotelId.Hotel_3, 12, 40,
        "firezone 1, supplier 2, lumberjack 2, fireplace4 2, restaurant 3, waiter 3, bar 4, barman 4, fireplace5 4, "
        + "fireplace6 6, fireplace7 8")]
    public void Gates_lead_through_the_whole_hotel_a_few_things_at_a_time_with_stars_to_spare(
        HotelId hotel, int hallways, int rooms, string facilityLevels)
    {
        using var game = TestGame.StartIn(hotel, Quiet);
        var order = new BuildOrder(game);
        // What is on sale before the first stage counts as opened at level 1, because no stage
        // will report it as revealed.
        var openedAt = order.OnSale.ToDictionary(item => item.LinkedObject.Id, _ => 1);

        foreach (var stage in order.Stages())
        {
            Assert.True(stage.Revealed.Count <= 4, $"{stage} reveals {string.Join(", ", stage.Revealed.Select(IdOf))}");
            // TryAdd keeps the first level at which an item appeared, so an item revealed again
            // later does not move.
            foreach (var item in stage.Revealed)
                openedAt.TryAdd(IdOf(item), order.ShownLevel);

            // A stage without a purchase must leave at least 5 stars more than the target at index
            // ShownLevel - 2: at shown level 3 that is index 1. A stage that bought a zone must
            // instead reveal two things or more, so that the player has a choice.
            if (stage.Bought is null)
                Assert.InRange(
                    order.Stars, game.Session.GetTargetStarsCount(order.ShownLevel - 2, useCurrent: false) + 5, int.MaxValue);
            else if (stage.Bought.UpgradeEventType == UpgradeEventType.Zone)
                Assert.True(stage.Revealed.Count >= 2, $"{stage} leaves no choice");
        }

        // Comparing ids with an empty list, instead of counting, makes a failure name the upgrades
        // that could not be reached.
        Assert.Empty(game.Hotel.Upgraders.Values.Where(item => !item.IsFullyUpgraded).Select(IdOf));
        // The hallway count is expected twice because there must be as many cabin rooms as
        // hallways.
        Assert.Equal((hallways, rooms, hallways),
            (game.All<Hallway>().Count, game.All<Apartment>().Count, game.All<CabinsRoomController>().Count));
        // Hallway N has to open at level N. With 7 hallways the range runs from 2 to 7, so zone_2
        // is due at level 2 and zone_7 at level 7; the first hallway is not checked.
        Assert.All(Enumerable.Range(2, hallways - 1), number => Assert.Equal(number, openedAt[$"zone_{number}"]));
        // Rebuilds the expected text with the levels that were recorded, so a failure shows both
        // lists side by side. If the supplier opened at 4, "supplier 2" would become "supplier 4".
        // An id that was never revealed throws from the dictionary lookup.
        Assert.Equal(facilityLevels,
            Regex.Replace(facilityLevels, @"(\w+) \d+", item => $"{item.Groups[1]} {openedAt[item.Groups[1].Value]}"));
    }

    /// <summary>
    /// Each row names the item that the tutorial teaches first and the one that has to stay locked
    /// until then.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_1, "zone_1.room_02", "zone_1.toilet")]
    [InlineData(HotelId.Hotel_2, "zone_1.wending", "swimmingpool")]
    public void What_the_tutorial_teaches_second_cannot_be_bought_first(HotelId hotel, string first, string second)
    {
        // The two hotels start at different tutorial steps, each being the one at which the first
        // item is to be bought.
        using var game =
            TestGame.StartIn(hotel, Quiet, hotel == HotelId.Hotel_1 ? Tutorial.Step.StorageUnlock : Tutorial.Step.VendingUnlock);
        var order = new BuildOrder(game);

        // Buys whatever else is on sale until the first item alone is left. OnSale is read again
        // on each pass, so purchases that reveal more goods are followed up too, and the loop ends
        // when Find returns null.
        while (order.OnSale.Find(item => IdOf(item) != first) is { } other)
            other.Upgrade(isImmediate: true, force: true);

        Assert.Equal([first], order.OnSale.Select(IdOf));
        Assert.False(game.Upgrader(second).IsUnlocked);
    }

    [Fact]
    public void The_first_hotel_opens_with_one_room_and_an_ungated_second()
    {
        using var game = TestGame.Start();
        var second = game.Hotel.Tutorial.FirstUnlockRoom!;

        Assert.Equal(["zone_1.room_01"], game.Hotel.Rooms.UnlockedApartments.Select(room => room.Id));
        // The second room has no gate but does have a price, so it is the player's first real
        // purchase.
        Assert.Equal(("zone_1.room_02", false, false), (IdOf(second), second.IsGated, second.NextUpgradeCost!.IsZero));
        // A locked storage without an activate zone has no spot at which it could be bought yet.
        Assert.Equal((false, null), (game.Hotel.Storages[0].IsUnlocked, game.Hotel.Storages[0].Upgrader.ActivateZone));
    }

    [Fact]
    public void The_second_hotels_first_room_is_the_tutorials_gift()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_2, Quiet, Tutorial.Step.NewHotelShow);

        Assert.Empty(game.Hotel.Rooms.UnlockedApartments);
        Assert.Equal((false, null), (game.Hotel.Storages[0].IsUnlocked, game.Hotel.Storages[0].Upgrader.ActivateZone));

        // The room is absent at the start and has to appear without any input, within six seconds
        // of play.
        game.Run(seconds: 6);
        Assert.Equal(["zone_1.room_01"], game.Hotel.Rooms.UnlockedApartments.Select(room => room.Id));
    }

    [Theory, EveryHotel]
    public void Every_level_that_the_scene_sells_has_its_rows(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel, Quiet);
        game.RunUntilOpen();
        var balance = game.Data.CurrentRemoteData;
        var items = game.All<BaseUpgrader>();

        // The registry holds only those that were active when the scene loaded.
        Assert.Equal(items, game.Hotel.Upgraders.Values);
        // The storage has an upgrader but no row in the balance, so it is taken out here and in
        // the check of costs below.
        Assert.Equal(balance.RoomUnlockData.Select(row => row.Id).Order(), items.Select(IdOf).Except(["storage"]).Order());
        // A level needs a cost row of its own: an item with three levels must have exactly three
        // costs.
        Assert.All(items.Where(item => IdOf(item) != "storage"), item =>
            Assert.Equal(LevelsOf(item), game.Data.GetRoomUnlockData(IdOf(item)).Costs.Count));
        // Ties the two facts both ways: an apartment must have several levels, and a room upgrader
        // linked to anything else must have one.
        Assert.All(items.OfType<RoomUpgrader>(), item => Assert.Equal(item.LinkedObject is Apartment, LevelsOf(item) > 1));

        Assert.All(game.All<Apartment>().SelectMany(room => room.RoomUpgrader.ItemsToUnlockByLevel), designs =>
        {
            Assert.NotNull(balance.FindRoomIncome(designs.Level));
            Assert.NotNull(balance.FindPassiveIncome(UpgradeEventType.Room, designs.Level));
            // The options for a level are stored under the level before it, so the designs of
            // level 3 are compared with the options of level 2. Level 1 offers a single design and
            // needs no row. A missing row gives null, which equals no count and fails the test.
            var choice = game.Data.RoomUpgradeData.GetOptionsByLevel(hotel, designs.Level - 1)?.Options;
            Assert.Equal(designs.Level == 1 ? 1 : choice?.Count, designs.UpgradeItems.Count);
        });
        // "and" binds tighter than "or", so this reads as (EarningObject and not Reception) or
        // Restaurant: the reception is left out.
        Assert.All(items.Where(item => item.LinkedObject is EarningObject and not Reception or Restaurant), facility =>
            Assert.NotNull(balance.FindPassiveIncome(facility.UpgradeEventType, 1)));

        // Staff levels come from the length of their balance tables, room levels from the scene;
        // an upgrader of another type has one level.
        int LevelsOf(BaseUpgrader item) => item switch
        {
            RoomUpgrader room => room.ItemsToUnlockByLevel.Count,
            ReceptionUpgrader => game.Hotel.Reception!.Concierges.Count,
            CleanerUpgrader => balance.CleanerUpgradeSpeedData.Count,
            SupplierUpgrader => balance.SupplierUpgradeData.Count,
            WaiterUpgrader => balance.WaiterUpgradeData.Count,
            PoolCleanerUpgrader => balance.PoolCleanerUpgradeData.Count,
            _ => 1,
        };
    }

    [Theory, EveryHotel]
    public void Ids_are_unique_and_a_word_with_a_meaning_stands_only_in_the_id_it_means(HotelId hotel)
    {
        // Serves as a search for these words anywhere in an id, and again below as a list of ids
        // allowed whole.
        const string meaningful = "toilet|wending|pool|bar|parking|parker|restaurant|firezone|storage|supplier|waiter|lumberjack";
        // Anchored at both ends, so "zone_3.toilet" passes while an id such as "toilet_2" contains
        // the word and fails.
        const string meant = @"^(zone_\d+\.(toilet|wending)|swimmingpool|poolcleaner|barman|" + meaningful + ")$";
        using var game = TestGame.StartIn(hotel, Quiet);
        var ids = game.All<BaseObject>().Select(item => item.Id).ToList();

        Assert.Distinct(ids);
        Assert.Equal("Lobby.Reception", game.Hotel.Reception!.Id);
        // The filter ignores case but the match does not, so a capitalised "Toilet" is picked out
        // and then rejected.
        Assert.All(ids.Where(id => Regex.IsMatch(id, meaningful, RegexOptions.IgnoreCase)), id => Assert.Matches(meant, id));
    }

    [Theory, EveryHotel]
    public void The_rate_prompt_sits_on_a_room_upgrade_which_no_tutorial_step_awaits(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel, Quiet);

        var prompt = Assert.Single(game.All<RateUsTrigger>());

        // The prompt must wait for an upgrade, so level 1 is too early, and a level beyond the
        // room's last would never be reached.
        Assert.InRange(prompt.Level, 2, prompt.Owner.Get<Apartment>().RoomUpgrader.ItemsToUnlockByLevel.Count);
    }

    [Theory, EveryHotel]
    public void A_level_never_paints_over_the_shop_and_every_shop_page_has_a_free_item(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel, Quiet);
        var looks = game.Hotel.Customizator;
        var pages = looks.Custom.SelectMany(target => target.Collection).Select(page => page.Collection).ToList();

        var sold = MaterialsOf(pages.SelectMany(page => page));
        var byLevel = MaterialsOf(looks.CustomizationSetByLevel.SelectMany(set => set.Items));
        var shown = game.All<MeshRenderer>().SelectMany(renderer => renderer.Materials).ToHashSet();

        // A material both sold and set by a level would let a level-up replace what the player
        // chose.
        Assert.Empty(sold.Intersect(byLevel));
        // Assert.Subset takes the larger set first: each material sold or set by a level must
        // already be on some renderer in the scene.
        Assert.Subset(shown, sold.Concat(byLevel).ToHashSet());
        Assert.All(pages, page => Assert.Contains(page, item => item is { Id: 0, Cost.IsZero: true }));

        // OfType drops the nulls of items that lack one or both materials.
        static List<Material> MaterialsOf(IEnumerable<ShopItemData> items) =>
            [.. items.SelectMany(item => new[] { item.Material, item.Material2 }).OfType<Material>()];
    }

    private static string IdOf(BaseUpgrader item) => item.LinkedObject.Id;
}
