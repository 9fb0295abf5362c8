/*
 * Checks how the parts of a loaded hotel are connected: who may use which zone, how much holders
 * take, which popup a stand opens and what a level-up brings. The first two tests inspect the
 * scene as it loads. The rest act through the player, who stands in a zone or taps a button, and
 * then run the game until the popup or unlock appears. A wrong link in the scene therefore shows
 * up as a wrong value or as a wait that runs out.
 */
using Bellhop.Content;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Stars;

namespace Bellhop.Tests.Content.Hotels;

public sealed class HotelWiringTests
{
    [Theory, EveryHotel]
    public void Only_cleaning_and_serving_zones_let_staff_in(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel);
        // Staff serve in the zones of these queue rooms, so they are exempt from the player-only
        // rule below. The set is typed by the base class to allow lookups with any zone.
        var serving = game.All<SimpleQueueRoomController>().Select(room => room.InteractiveZone).ToHashSet<ActivateZone>();
        // Offer zones are not part of the hotel scene, so their templates are found by the first
        // segment of the catalog key and instantiated here.
        var offerKeys = GameContent.CreateCatalog().Keys
            .Where(key => key.Split('/')[0] is "MoneyOffers" or "RidePoints" or "VipCustomer");
        var offerZones = offerKeys.Select(key => AssetLoader.Get<Template>(key).Instantiate().FindInChildren<ActivateZone>()!);

        // The inequality works as an exclusive or: a zone is either for the player only or one
        // that staff work in, never both and never neither.
        Assert.All(game.All<ActivateZone>().Concat(offerZones), zone =>
            Assert.True(zone.IsForPlayerOnly != (zone is CleaningZone || serving.Contains(zone)), zone.Owner.Path));
        // Guests must lack the component altogether, or they could set off zones by walking
        // through them.
        Assert.All(game.All<Customer>(), guest => Assert.Null(guest.Owner.FindInChildren<InteractionWithZone>()));
        Assert.Equal(ConciergeId.Reception_1, game.Player.Character.Owner.Get<Concierge>().Id);
    }

    [Theory, EveryHotel]
    public void A_cabin_holds_one_item_and_a_rest_areas_shelf_a_whole_pack(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel);

        // The pair is the capacity, one item, and the number of target entries at the start, none.
        Assert.All(game.All<BaseCabin>().Select(cabin => cabin.ResourceHolder), holder =>
            Assert.Equal((1, 0), (holder.MaxItemsAmount, holder.TargetItemsInfo.Count)));
        // Strictly greater, so a delivered pack fits with room to spare.
        Assert.All(game.All<PoolShelf>(), shelf => Assert.True(shelf.MaxItemsCount > shelf.ItemsGeneratedByOneItem));
    }

    [Theory]
    [InlineData(HotelId.Hotel_1, false)]
    [InlineData(HotelId.Hotel_2, false)]
    [InlineData(HotelId.Hotel_3, false)]
    [InlineData(HotelId.Hotel_1, true)]
    public void Every_stand_opens_its_popup_and_the_free_level_is_for_developers_only(HotelId hotel, bool isDeveloper)
    {
        using var game = TestGame.StartIn(hotel, new() { IsDeveloper = isDeveloper, RemoteConfig = TestGame.WithoutOffers });
        List<PopupType> opened = [];

        foreach (var stand in game.All<StandZone>())
        {
            // The wait proves that this stand's own popup opened; moving on to the next stand
            // needs no tap to close it.
            game.Player.StandIn(stand);
            game.RunUntil(() => game.Popups.FindActive(stand.PopupType) is not null, seconds: 3);
            opened.Add(stand.PopupType);
        }

        // Listed in the order of the enum's values, since the opened popups are sorted before the
        // comparison. Comparing whole lists also catches two stands that open the same popup.
        PopupType[] forPlayers =
            [PopupType.CleanerPopup, PopupType.ConciergePopup, PopupType.CustomizeHotelPopup, PopupType.CustomizeRoomPopup];
        Assert.Equal(isDeveloper ? [.. forPlayers, PopupType.UpgradeRoomPopup] : forPlayers, opened.Order());
    }

    [Fact]
    public void The_elevators_map_offers_buttons_only_for_another_unlocked_hotel()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers });
        game.Build("elevator");

        game.Player.StandIn(game.Hotel.Elevator!.Zone);
        var slots = game.WaitForPopup<MapPopup>().Slots;

        // Sorting the tuples puts them in order of hotel id. The current hotel and the third one
        // must show neither button.
        Assert.Equal(
            [(HotelId.Hotel_1, false, false), (HotelId.Hotel_2, true, true), (HotelId.Hotel_3, false, false)],
            slots.Select(slot => (slot.HotelId, slot.Button.Owner.IsActive, slot.RwButton.Owner.IsActive)).Order());
    }

    [Fact]
    public void Declining_the_level_ups_ad_opens_the_next_hallway_and_brings_the_levels_furniture()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers });
        // Collected before the level-up, so that the final check looks at the same objects however
        // the scene changes.
        var awaited = game.All<ItemDisabler>().Select(disabler => disabler.RootForDisable).ToList();

        // Exactly the stars that the first target asks for, which brings up the popup whose extra
        // reward is declined next.
        game.Session.CollectStars(game.Session.GetTargetStarsCount(0, useCurrent: true), default, "test", screenShowDelay: 0);
        game.Player.Tap(game.WaitForPopup<StarsPopup>().ExtraRewardButton.NoThanksButton!);
        game.GiveMoney(10_000);
        game.Player.StandIn("zone_2");
        game.RunUntil(() => game.Upgrader("zone_2").IsUnlocked);

        // Exactly one of the awaited pieces may be active: none means that the furniture did not
        // come, several that later levels' pieces came too early.
        Assert.Single(awaited, decor => decor.Active);
    }
}
