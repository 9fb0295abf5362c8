using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Publisher;

namespace Bellhop.Tests.Game.Monetization;

/// <summary>What the tests of the offers all do with a game.</summary>
internal static class OfferPlay
{
    /// <summary>The first hotel with its second hallway open, and only one kind of offer switched on.</summary>
    public static TestGame Start(Action<CorvaneGameConfig> switchOn)
    {
        var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers + switchOn });
        game.ReachLevel(2);
        game.Build("zone_2");
        return game;
    }

    public static IngameOfferData.IngameOfferInfo OfferBalance(this TestGame game) =>
        game.Data.IngameOfferData.IngameOfferInfoByHotel.First(hotel => hotel.Id == game.Hotel.Id);

    /// <summary>Sits through the ad of the offer that is up or coming.</summary>
    public static void AcceptOffer(this TestGame game)
    {
        game.WatchAd(game.WaitForPopup<OfferPopup>().Button);
        game.RunUntil(() => game.Popups.ActivePopups.Count == 0, seconds: 10);
    }

    /// <summary>Closes the offer that is up or coming, and fails if another waited behind it.</summary>
    public static void DeclineOffer(this TestGame game)
    {
        var popup = game.WaitForPopup<OfferPopup>();
        game.Player.Tap(popup.CloseButton);
        game.RunUntil(() => popup.IsDestroyed, seconds: 10);
        game.Step(3);
        Assert.Empty(game.Popups.ActivePopups);
    }

    /// <summary>Opens a zone's offer, and sets the zone off again behind the popup.</summary>
    public static void AskTwice(this TestGame game, ActivateZone zone)
    {
        game.Player.StandIn(zone);
        game.WaitForPopup<OfferPopup>();
        game.StepAside();
        game.Player.TeleportTo(zone.Position);
        game.Run(2);
    }

    /// <summary>A list that fills with the offers' reports, as "click vip 0".</summary>
    public static List<string> RecordOfferReports(this TestGame game)
    {
        const string prefix = "rewarded_offer_";
        List<string> heard = [];
        game.Publisher.Analytics.Reported += report =>
        {
            if (report.Name?.StartsWith(prefix, StringComparison.Ordinal) == true)
                heard.Add($"{report.Name[prefix.Length..]} {report.Text} {report.First}");
        };
        return heard;
    }
}
