/*
 * Plays through the economy of a hotel twice: by hand from a new game to the second room, and with
 * everything built while the player does nothing. Both tests wait on game state or events instead
 * of inspecting the scene.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Tests.Content.Hotels;

public sealed class FirstMinutesTests
{
    [Fact]
    public void A_new_player_earns_the_second_room_within_a_minute_and_still_has_it_after_a_restart()
    {
        using var game = TestGame.Start(seed: 1);
        var (tutorial, firstRoom) = (game.Hotel.Tutorial, game.Room("zone_1.room_01"));

        game.Player.StandAtDesk();
        game.RunUntil(() => tutorial.IsDirtyRoom);
        game.Player.Clean(firstRoom);
        game.RunUntil(() => tutorial.IsClearRoom);
        game.Player.WalkTo(game.Hotel.Reception!.MoneyStack.Position);
        game.Player.StandIn("zone_1.room_02");
        game.RunUntil(() => game.Room("zone_1.room_02").IsUnlocked);
        Assert.InRange(Time.RealNow, 0, 60);

        game.Restart();

        // Rooms are fetched again because the restart replaces them; the third one still being
        // locked shows that only the purchase was restored.
        Assert.True(game.Room("zone_1.room_02").IsUnlocked);
        Assert.False(game.Room("zone_1.room_03").IsUnlocked);
    }

    [Theory, EveryHotel]
    public void A_finished_hotel_rents_its_rooms_by_itself(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel);
        game.BuildEverything();
        // Recording starts before the run, so no departure is missed.
        var stays = game.Record<CustomerLeaveRoomEvent>();

        game.Run(seconds: 120);

        Assert.All(game.Hotel.Rooms.UnlockedApartments, room => Assert.Contains(stays, stay => stay.Apart == room));
    }
}
