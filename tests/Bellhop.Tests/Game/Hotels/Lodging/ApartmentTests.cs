/*
 * Checks how a room moves between free, busy and dirty, what of that is stored in the preferences,
 * and how cleaning spots and the cleaner bring it back to free. Tests set states directly on the
 * room or let guests and staff do it, then compare the live room with the stored value, often
 * across a restart.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Hotels.Lodging;

public sealed class ApartmentTests : IDisposable
{
    /// <summary>
    /// Preference key of the first room's state. The tests below show 1 stored while it is dirty
    /// and 0 once it is free.
    /// </summary>
    private const string StateKey = "LastState_zone_1.room_01_Hotel_1";

    private readonly TestGame game = Start();

    /// <summary>
    /// Looked up on each use, so that after a restart it gives the room of the new session rather
    /// than the old object.
    /// </summary>
    private Apartment Room => game.Room(FirstRoom);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_room_with_nothing_to_clean_is_free_as_soon_as_its_guest_leaves()
    {
        // With no interactive furniture there is nothing to clean, so going dirty has to end in
        // free within a step, with the sign off and 0 stored.
        foreach (var furniture in Room.FurnitureItems)
            furniture.IsInteractive = false;
        Room.SetBusy();

        Room.SetDirty();
        game.Step();

        Assert.Equal((true, false, 0), (Room.IsFree, Room.CleaningSign.Active, Prefs.GetInt(StateKey)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(-7)]
    public void A_stored_state_that_is_neither_free_nor_dirty_reads_as_free(int stored)
    {
        // Writes the raw number past the room's own code. Values outside 0 and 1, negative ones
        // included, must not leave the room stuck.
        Prefs.SetInt(StateKey, stored);

        game.Restart();

        Assert.True(Room.IsFree);
    }

    [Fact]
    public void A_room_left_dirty_is_dirty_again_and_no_receptionist_lets_it_while_the_hotel_starts()
    {
        game.Build(Desk);
        game.RunUntil(() => Room.IsDirty);
        var wasLet = false;
        // Asks at every step, including those during the restart when there may be no session or
        // rooms yet, hence the null checks. Any free room would set the flag, and once set it
        // stays set.
        game.Stepped += () => wasLet |= ServiceLocator<GameSession>.Get()?.Hotel.Rooms?.GetFreeOrReservedApartment() is not null;

        game.Restart();
        game.Run(3);

        Assert.Equal((true, false), (Room.IsDirty, wasLet));
        Assert.All(Room.GetCleaningZones(), spot => Assert.False(spot.IsReady));
    }

    [Fact]
    public void A_room_left_with_a_guest_inside_is_free_again()
    {
        // The room has been dirty and cleaned before the guest moves in, so the restart must bring
        // back neither the guest nor the earlier mess.
        Room.SetDirty();
        Room.ForceSetClean();
        Room.SetBusy();

        game.Restart();

        Assert.True(Room.IsFree);
    }

    [Fact]
    public void A_cleaned_room_is_announced_free_before_it_is_stored_free()
    {
        List<int> storedWhenHeard = [];
        game.Session.Events.Listener += happening =>
        {
            // Reads the preference inside the handler, at the moment of the event. It still holds
            // 1 there, so listeners must go by the room and not by the stored state.
            if (happening is ApartmentIsFree freed && freed.Room == Room)
                storedWhenHeard.Add(Prefs.GetInt(StateKey));
        };
        Room.SetDirty();

        Room.ForceSetClean();
        game.RunUntil(() => Room.IsFree);

        Assert.Equal([1], storedWhenHeard);
        Assert.Equal(0, Prefs.GetInt(StateKey));
    }

    [Fact]
    public void A_spot_keeps_its_progress_between_visits_but_not_from_one_mess_to_the_next()
    {
        var spot = Room.GetCleaningZones()[0];
        game.Player.TeleportTo(spot.TargetPoint);
        Room.SetDirty();
        game.RunUntil(() => spot.Progress > 0.5f, seconds: 5);

        game.StepAside();
        game.Run(1);
        // The range rules out both faults: below 0.5 the progress would have been lost, and at 1
        // the spot would have gone on without the player.
        Assert.InRange(spot.Progress, 0.5f, 0.99f);

        game.Player.TeleportTo(spot.TargetPoint);
        Room.ForceSetClean();
        game.RunUntil(() => Room.IsFree);
        // The player must be off the spot before the new mess, or the three seconds would clean it
        // and hide whether progress was reset.
        game.StepAside();
        Room.SetDirty();
        game.Run(3);
        Assert.Equal((0, false), (spot.Progress, spot.IsReady));
    }

    [Fact]
    public void A_cleaner_takes_the_dirty_rooms_in_the_hallways_order_and_goes_back_to_its_post()
    {
        game.Build(SecondRoom, ThirdRoom, CleanerPost);
        var (freed, cleaner) = (game.Record<ApartmentIsFree>(), game.Hotel.CleaningManager!.Cleaners.Single());
        var rooms = game.Hotel.Rooms.Hallways[0].Apartments;

        // Dirtied in reverse, so that a cleaner working in the order of the mess would give the
        // opposite list from the hallway order expected below.
        foreach (var room in rooms.Reverse())
            room.SetDirty();
        game.RunUntil(() => freed.Count == rooms.Count, seconds: 120);

        Assert.Equal(rooms.Select(room => new ApartmentIsFree(room, WasCleanedByPlayer: false)), freed);
        game.RunUntil(() => cleaner.IsFree && cleaner.Position.FloorDistanceTo(cleaner.CollectionPoint.Position) < 0.5f);
    }
}
