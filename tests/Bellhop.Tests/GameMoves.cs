using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Game.UI.Stars;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests;

/// <summary>The moves that tests of any feature make in a <see cref="TestGame"/>.</summary>
internal static class GameMoves
{
    /// <summary>What is left to pay for an item's next level.</summary>
    public static float PriceOf(this TestGame game, string id) => game.Upgrader(id).Price();

    public static void SetMoney(this TestGame game, float dollars) => game.Data.Wallet.SetValue(Currency.Dollar, dollars);

    /// <summary>Puts the player on an item's pay zone, coming from outside it.</summary>
    public static void StepOnto(this TestGame game, string id)
    {
        game.StepAside();
        game.RunUntil(() => game.Upgrader(id).ActivateZone is { IsShown: true }, seconds: 15);
        game.Player.TeleportTo(game.Upgrader(id).ActivateZone!.Position);
    }

    /// <summary>Puts the player where no zone or stack is.</summary>
    public static void StepAside(this TestGame game) => game.Player.TeleportTo(game.Hotel.SpawnPlayerPosition.Position);

    /// <summary>Pays for an item's next level with all the money there is, up to the frame in which the price is gone.</summary>
    public static void PayOff(this TestGame game, string id)
    {
        var cost = game.Upgrader(id).NextUpgradeCost!;
        game.SetMoney(cost.MaxValue());
        game.StepOnto(id);
        game.RunUntil(() => cost.IsZero, seconds: 10);
    }

    /// <summary>Pays for a room's next level and waits until its designs can be chosen.</summary>
    public static SeveralOptionsPopup OpenDesignChoice(this TestGame game, string room)
    {
        game.PayOff(room);
        var popup = game.WaitForPopup<SeveralOptionsPopup>();
        game.RunUntil(() => popup.IsReady);
        return popup;
    }

    /// <summary>Earns the missing stars of the hotel's level and waits for its popup.</summary>
    public static StarsPopup OpenLevelUp(this TestGame game)
    {
        game.CompleteLevel();
        return game.WaitForPopup<StarsPopup>();
    }

    public static void CompleteLevel(this TestGame game, float popupDelay = 0.5f)
    {
        var missing = game.Session.GetTargetStarsCount(0, useCurrent: true) - game.Data.CurrentHotel.StartsCount;
        game.Session.CollectStars(missing, game.Player.Position, "room", popupDelay);
    }

    /// <summary>Presses a rewarded button and sits through its ad.</summary>
    public static void WatchAd(this TestGame game, RewardedButton button)
    {
        game.Player.Tap(button.Button);
        var card = game.Publisher.Ads.Card!;
        game.Run(card.Seconds + 0.1f);
        if (game.Publisher.Ads.Card is not null)
            game.Player.Tap(card.CloseButton);
    }

    /// <summary>Announces the start or the end of a booster that doubles.</summary>
    public static void Boost(this TestGame game, TimeLimitedOffersController.TimeLimitedOfferType kind, bool isOn)
    {
        var booster = game.Data.IngameOfferData.GetOfferInfo(kind)!;
        booster.Scaler = 2;
        game.Session.Events.Emit(new BoosterUsedEvent(kind, null, null, booster, isOn));
    }

    /// <summary>
    /// Stacks dollars on the desk and sends the player to take them, until some are in the air, with the moment on disk.
    /// Returns the wealth on the desk and in the wallet.
    /// </summary>
    public static float SendBillsIntoTheAir(this TestGame game, float dollars)
    {
        var stack = game.Hotel.Reception!.MoneyStack;
        game.Hotel.StackMoney(stack, stack.Position, Price.Dollars(dollars), necessaryVisual: false);
        game.Run(1);
        var wealth = game.Money + stack.Total;
        game.Player.TeleportTo(stack.Position);
        game.RunUntil(() => game.Hotel.MoneyInFlight > 0, seconds: 2);
        Prefs.Flush();
        return wealth;
    }

    public static void TravelTo(this TestGame game, HotelId hotel)
    {
        game.BeginJourney(hotel);
        game.RunUntilPlayable();
    }

    /// <summary>
    /// Leaves the present hotel and is back in it: by a "quit", a "kill" between two frames, or a "journey" to another
    /// hotel and back.
    /// </summary>
    public static void LeaveAndComeBack(this TestGame game, string leaving, HotelId via)
    {
        var hotel = game.Hotel.Id;
        switch (leaving)
        {
            case "quit":
                game.Restart();
                break;
            case "kill":
                game.RestartAbruptly();
                break;
            case "journey":
                game.TravelTo(via);
                game.TravelTo(hotel);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(leaving), leaving, "Not a way to leave a hotel.");
        }
    }

    /// <summary>Which design of a room's present level is on show; it fails unless that is exactly one.</summary>
    public static int ShownDesign(this Apartment room)
    {
        var shown = room.RoomUpgrader.ItemsToUnlockByLevel
            .SelectMany(level => level.UpgradeItems.Select((design, index) => (level.Level, Index: index, design)))
            .Single(entry => entry.design.ObjectsToEnable[0].Active);
        Assert.Equal(room.Level, shown.Level);
        return shown.Index;
    }
}
