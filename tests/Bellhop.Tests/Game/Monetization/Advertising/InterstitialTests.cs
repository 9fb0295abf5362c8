/*
 * Checks the interstitials tied to carrying items and parking cars, by letting the player do the
 * work and listening to what the publisher is asked for. The constructor fills the shared asked
 * list from the start of each test. Requests about the pile come shortly after the event itself,
 * so the tests wait a moment before they clear or compare the list.
 */
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Facilities.QueueRooms;

namespace Bellhop.Tests.Game.Monetization.Advertising;

public sealed class InterstitialTests : IDisposable
{
    private readonly TestGame game = TestInn.Start();
    private readonly List<string> asked = [];

    public InterstitialTests() => game.Publisher.Ads.InterstitialAsked += asked.Add;

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_is_asked_for_when_the_player_s_pile_is_full()
    {
        game.Player.WalkTo(game.Hotel.Storages[0].Shelves[0].InteractionHandler.Position);
        game.Run(5);

        var pile = game.Player.Character.CarryHandler.Holder;
        Assert.Equal(pile.MaxItemsCount, pile.CurrentBoxesCount);
        // Demands exactly one request for the full pile but doesn't object to other placements.
        Assert.Single(asked, Ads.AdInterstitialItemsMax);
    }

    [Fact]
    public void One_is_asked_for_when_the_player_has_given_the_last_item_away_and_none_for_a_full_bin()
    {
        var pile = game.Player.Character.CarryHandler.Holder;
        game.Player.WalkTo(game.Hotel.Storages[0].Shelves[0].InteractionHandler.Position);
        game.RunUntil(() => pile.CurrentBoxesCount == pile.MaxItemsCount, seconds: 5);
        // The request for the full pile may trail the last item, so it gets time to arrive before
        // the list is cleared.
        game.Run(0.2f);
        asked.Clear();

        var transfers = game.Record<ItemTransferEvent>();
        game.Player.WalkTo(game.All<TrashBin>()[0].InteractionHandler.Position);
        game.RunUntil(() => pile.CurrentBoxesCount == 0, seconds: 5);
        // In the frame that empties the pile nothing has been asked yet. The request is due within
        // the next 0.2 seconds.
        Assert.Empty(asked);
        game.Run(0.2f);

        Assert.Equal(pile.MaxItemsCount, transfers.Count);
        // Comparing the whole list also rules out a request caused by the bin.
        Assert.Equal([Ads.AdInterstitialGaveAllItems], asked);
    }

    [Fact]
    public void One_is_asked_for_when_the_player_has_let_the_last_car_in()
    {
        game.Build("parking");
        var served = game.Record<ParkingCarServed>();

        game.Player.StandIn(game.Hotel.Parking!.InteractiveZone);
        game.RunUntil(() => asked.Contains(Ads.AdInterstitialCarsServed), seconds: 300);

        Assert.Equal(0, served[^1].CarsLeft);
    }
}
