/*
 * Checks which kinds of news the level-up popup lists for a new level. Each case starts a game in
 * the given hotel, brings it to the level, opens the popup and compares the name keys of its slots
 * with the expected kinds.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Stars;
using static Bellhop.Game.UI.Localization.LocalizationKeys;

namespace Bellhop.Tests.Game.Core.Sessions;

public sealed class LevelUpListTests
{
    [Theory]
    [InlineData(HotelId.Hotel_1, 1, true, true, false)]
    [InlineData(HotelId.Hotel_1, 2, true, false, false)]
    [InlineData(HotelId.Hotel_1, 7, false, false, true)]
    [InlineData(HotelId.Hotel_2, 2, true, true, false)]
    [InlineData(HotelId.Hotel_2, 10, true, false, true)]
    public void The_level_up_lists_what_the_new_level_opens(
        HotelId hotel, int shownLevel, bool hasZone, bool hasRide, bool hasHotel)
    {
        // Offers are switched off in the remote config, so that they do not mix with the popup
        // under test.
        using var game = TestGame.StartIn(hotel, new() { RemoteConfig = TestGame.WithoutOffers });
        game.ReachLevel(shownLevel);

        var popup = game.OpenLevelUp();
        // The slots appear after the popup's own delay, so reading them earlier would find too
        // few.
        game.Run(popup.SlotsShowDelay);
        var shown = popup.UnlockedItemsRoot.AllInChildren<NewItemSlot>().ConvertAll(slot => slot.ItemName.Key);

        Assert.Equal(hasZone, shown.Contains(level_up_popup_zone));
        Assert.Equal(hasRide, shown.Contains(level_up_popup_vehicle));
        // Designs are checked against the hotel's own customization data rather than a column of
        // the cases.
        Assert.Equal(game.Hotel.Customizator.HasDesignForLevel(shownLevel), shown.Contains(level_up_popup_design));
        Assert.Equal(hasHotel, shown.Contains(level_up_popup_hotel));
        // A kind is listed once, even if the level opens several things of it.
        Assert.Equal(shown.Distinct(), shown);
    }
}
