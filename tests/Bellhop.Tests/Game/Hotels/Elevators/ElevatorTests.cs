/*
 * Follows the elevator from its level gate through purchase and the map popup to the next hotel,
 * and checks that a saved purchase is made good at load. Each test starts its own game in a given
 * hotel and disposes it when the method ends.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Map;

namespace Bellhop.Tests.Game.Hotels.Elevators;

public sealed class ElevatorTests
{
    [Theory]
    [InlineData(HotelId.Hotel_1, 8, HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_2, 11, HotelId.Hotel_3)]
    public void ThePlayerBuysTheElevatorAndRidesItToTheNextHotel(HotelId hotel, int lastLevel, HotelId next)
    {
        using var game = Start(hotel);
        var elevator = game.Hotel.Elevator!;
        // Tests both sides of the threshold: in the first hotel level 7 must leave the elevator
        // locked and level 8 must open it.
        game.ReachLevel(lastLevel - 1);
        Assert.False(elevator.IsNewHotelUnlocked);
        game.ReachLevel(lastLevel);
        Assert.True(elevator.IsNewHotelUnlocked);

        // Hands over the amount of the first price entry, then approaches from a point given in
        // the elevator's own coordinates, so it fits either hotel's layout.
        game.GiveMoney(elevator.Upgrader.NextUpgradeCost!.Price[0].Value);
        game.Player.TeleportTo(elevator.Owner.ToWorld(new(2.5f, 0, -1.5f)));
        game.Player.StandIn("elevator");
        game.RunUntil(() => game.Data.IsHotelUnlocked(next), seconds: 15);
        game.Settle();

        game.Player.StandIn(elevator.Zone);
        Assert.True(elevator.Animator.IsInState("Open"));
        game.Player.Tap(game.WaitForPopup<MapPopup>().CloseButton);
        game.Run(2);
        Assert.Empty(game.Popups.ActivePopups);

        // The player has to leave the zone for the doors to shut; entering it again is what brings
        // the map back after it was closed.
        game.Player.WalkTo(elevator.Owner.ToWorld(new(2.5f, 0, -1.5f)));
        Assert.True(elevator.Animator.IsInState("Shut"));
        game.Player.StandIn(elevator.Zone);
        var slot = game.WaitForPopup<MapPopup>().Slots.Single(slot => slot.HotelId == next);
        game.Player.Tap(slot.Button.Button);
        // The order of the two conditions matters: the hotel is looked at only once the game is
        // playable again, not in the middle of the change.
        game.RunUntil(() => game.IsPlayable && game.Hotel.Id == next, seconds: 20);
    }

    [Fact]
    public void AnElevatorFoundBoughtUnlocksItsHotel()
    {
        using var game = Start(HotelId.Hotel_1);
        // Marks the item as bought in the data alone, which does not unlock the next hotel; the
        // restart has to draw that conclusion from the save.
        game.Data.UnlockItem("elevator");
        game.Data.SaveNow();
        Assert.False(game.Data.IsHotelUnlocked(HotelId.Hotel_2));

        game.Restart();
        Assert.True(game.Data.IsHotelUnlocked(HotelId.Hotel_2));
    }

    private static TestGame Start(HotelId hotel) => TestGame.StartIn(hotel, new() { RemoteConfig = TestGame.WithoutOffers });
}
