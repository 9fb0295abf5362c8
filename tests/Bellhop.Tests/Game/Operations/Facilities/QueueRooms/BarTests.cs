/*
 * Checks that the bar serves its queue through the player or a hired barman, and that the queue
 * keeps to its slots. Tests read the controller's queue and stored money while the game runs, and
 * look the controller up again after a restart.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Facilities.QueueRooms;

namespace Bellhop.Tests.Game.Operations.Facilities.QueueRooms;

public sealed class BarTests
{
    [Theory]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_3)]
    public void A_guest_waits_for_the_player_then_pays_and_leaves_with_a_cocktail(HotelId hotel)
    {
        using var game = Patrons.Open(hotel, "bar");
        var bar = game.Item<BarController>("bar");
        game.RunUntil(() => bar.IsClientWaiting);
        var guest = bar.Queue.Head!;
        // With nobody serving, five seconds must not move the guest at the head.
        game.Run(5);
        Assert.Same(guest, bar.Queue.Head);

        game.Player.StandIn(bar.InteractiveZone);
        game.RunUntil(() => bar.Queue.Head != guest);
        // Taken away at once so that no second guest is served, which would spoil the check for a
        // single reward at the end.
        game.Player.TeleportTo(game.Hotel.MainEntrance.Position);
        game.Run(0.5f);

        Assert.True(guest.Owner.FindNamed("Cocktail")?.IsActive);
        game.RunUntil(() => guest.IsDestroyed);
        // The reward must survive a reload, and the second lookup reads it from the restarted
        // game's bar.
        game.Restart();
        game.Run(1);
        Assert.Equal(game.Data.CurrentRemoteData.BarServeReward, game.Item<BarController>("bar").MoneyStack.Total);
    }

    [Fact]
    public void The_barman_serves_alone_also_after_a_restart_and_while_the_player_is_away()
    {
        using var game = Patrons.Open(HotelId.Hotel_2, "bar", "barman");
        Assert.True(game.Data.IsUnlockedItem("barman"));

        game.Restart();

        var bar = game.Item<BarController>("bar");
        // Counted from what the restart brought back, so that two new servings are needed to reach
        // the goal.
        var goal = bar.StoredMoney + 2 * game.Data.CurrentRemoteData.BarServeReward;
        game.RunUntil(() => bar.StoredMoney >= goal, seconds: 90);

        game.TravelTo(HotelId.Hotel_1);
        game.Run(100);
        Assert.True(game.Data.CalculatePassiveIncome(HotelId.Hotel_2)["bar"] >= BaseObject.GetStoredMoney("bar", "Hotel_2") + 10);
    }

    [Fact]
    public void The_queue_never_outgrows_its_slots_however_fast_guests_arrive()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_2, new()
        {
            RemoteConfig = config => config.CustomBalance = """{ "BarSettings": [["Hotel_2", "70", "1"]] }""",
        });
        var bar = game.Item<BarController>("bar");
        // Confirms that the override took effect. With an arrival every second, the 30 seconds
        // below offer far more time than a slow default might need to press against the limit.
        Assert.Equal(1, game.Data.CurrentRemoteData.BarClientArrivalCooldown);

        game.Build("bar");
        game.Run(30);

        Assert.Equal(bar.QueuePoints.Count, bar.QueueLength);
    }
}
