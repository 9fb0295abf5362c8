/*
 * Checks the reception: its desks and receptionists, the guests queueing at them, and check-ins by
 * the player, by staff and for a VIP. Most tests start from a prepared inn, bring the desks to the
 * level they need and then run the game while recording check-in or arrival events. Several
 * restart the game first, because desks and receptionists come back only after a guest has
 * arrived, and code that reads them earlier sees a single desk.
 */
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Staff.Concierges;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Operations.Facilities.Receptions;

public sealed class ReceptionTests
{
    [Fact]
    public void Every_receptionist_serves_a_full_queue_of_their_own_also_after_a_restart()
    {
        using var game = StartFurnished();
        // Each build of the same id raises the reception by one receptionist, so three calls staff
        // it fully.
        game.Build(Desk, Desk, Desk);
        game.Restart();
        game.Build(CleanerPost);
        var (reception, checkIns) = (game.Hotel.Reception!, game.Record<ServeCustomerCompleteEvent>());

        game.RunUntil(() => checkIns.Count == 3);
        game.Run(1);

        // The receptionists may finish in any order, so the ids are sorted before they are
        // compared.
        Assert.Equal([1, 2, 3], checkIns.Select(checkIn => (int)checkIn.Id).Order());
        Assert.Equal(3, checkIns.Select(checkIn => checkIn.ChosenRoom).Distinct().Count());
        Assert.All(reception.Desks, desk => Assert.Equal(reception.MaxQueueLength, desk.Queue.Count));
        Assert.Equal(3 * game.Data.GetUpgradeRoomData(1)!.RentPrice.Value, reception.StoredMoney);
        // Fully upgraded, the reception has nothing more to sell and so no pay zone.
        Assert.Null(reception.Upgrader.ActivateZone);
    }

    [Fact]
    public void The_receptionists_and_their_desks_come_back_once_the_first_guest_stands_at_the_desk_even_if_left_before()
    {
        using var game = StartFurnished();
        game.Build(Desk, Desk, Desk);
        game.Restart();
        Assert.False(game.Upgrader(Desk).WasInitialized);
        // This second restart comes before the desks have been restored, so it shows that leaving
        // that early does not lose them.
        game.Restart();

        var (reception, arrivals) = (game.Hotel.Reception!, game.Record<CustomerAtReception>());
        Assert.Single(reception.Desks);
        Assert.DoesNotContain(reception.Concierges, concierge => concierge.Owner.IsActive);
        game.RunUntil(() => reception.Desks.Count > 1);

        // Exactly one guest has arrived when the other desks appear, which ties their return to
        // the first arrival.
        var first = Assert.Single(arrivals).Customer;
        Assert.InRange(first.Position.FloorDistanceTo(reception.Desks[0].Head.Position), 0, 0.5f);
        Assert.Equal([1, 2, 3], reception.Desks.Select(desk => (int)desk.Id));
        Assert.Equal(3, reception.Concierges.Count(concierge => concierge.Owner.IsActive));
        Assert.True(reception.Upgrader.IsFullyUpgraded);
    }

    [Fact]
    public void The_desks_pay_zone_shows_nothing_until_it_has_the_next_receptionists_price()
    {
        using var game = StartFurnished();
        game.Build(Desk);
        game.Restart();

        var zone = (UnlockZone)game.Upgrader(Desk).ActivateZone!;
        Assert.False(game.Upgrader(Desk).WasInitialized);
        // The zone exists before its upgrader has been initialized, and showing it then would
        // present a price that is not known yet.
        Assert.False(zone.Face!.IsActive);
        game.RunUntil(() => game.Upgrader(Desk).WasInitialized);
        Assert.True(zone.Face!.IsActive);
        Assert.Equal(game.PriceOf(Desk), zone.Cost!.MaxValue());
    }

    [Fact]
    public void A_guest_called_away_before_its_turn_to_walk_is_not_pulled_back_into_the_queue()
    {
        using var game = Start();
        game.Build(Desk);
        // Adds a second receptionist, whose desk has the queue used below.
        game.Upgrader(Desk).Upgrade(isImmediate: true, force: false);
        var queue = game.Hotel.Reception!.Desks[1].Queue;
        game.RunUntil(() => queue.Count == game.Hotel.Reception.MaxQueueLength);
        var bed = game.Room(FirstRoom).BedPosition;

        // Taking the first guest makes those behind it move up one after another. The next is
        // taken while its own move is still pending and sent to the bed, and a move that was not
        // cancelled would overwrite that destination.
        queue.TakeHead();
        var guest = queue.TakeHead()!;
        guest.Movement.SetDestination(bed);
        // Gives a late order to move up time to arrive before the end of the walk is judged.
        game.Run(1);
        game.RunUntil(() => guest.Movement.Agent.HasArrived);

        Assert.InRange(guest.Position.FloorDistanceTo(bed), 0, 1);
    }

    [Fact]
    public void The_tutorials_first_guest_is_announced_only_at_the_desk_and_the_queue_fills_up_behind_it()
    {
        using var game = TestGame.Start();
        var desk = game.Hotel.Reception!.Desks[0];
        // The tutorial's arrow marks the announcement. At that moment the guest must already stand
        // at the desk, with nobody else in the queue.
        game.RunUntil(() => game.Hotel.Tutorial.Arrows.Target is not null);

        Assert.InRange(Assert.Single(desk.Queue.Guests).Position.FloorDistanceTo(desk.Head.Position), 0, 0.5f);

        game.Player.StandAtDesk();
        game.RunUntil(() => desk.Queue.Count == game.Hotel.Reception.MaxQueueLength);
    }

    [Fact]
    public void A_check_in_goes_on_after_the_player_has_left_the_desk()
    {
        using var game = Start();
        var checkIns = game.Record<ServeCustomerCompleteEvent>();
        game.Player.TeleportTo(game.Hotel.Reception!.Zone.Position);
        game.RunUntil(() => game.Hotel.Reception.GetIndicator(ConciergeId.Reception_1)?.InProcess == true);

        game.StepAside();
        game.Run(1.5f);

        // The event tells who was there at the end, so a check-in that the player began but left
        // counts as not served by them.
        Assert.False(Assert.Single(checkIns).WasServedByPlayer);
    }

    [Fact]
    public void Stepping_out_of_the_desk_and_back_during_a_check_in_does_not_start_another_beside_it()
    {
        using var game = StartFurnished();
        var (reception, checkIns) = (game.Hotel.Reception!, game.Record<ServeCustomerCompleteEvent>());
        var rooms = game.Hotel.Rooms.Hallways[0].Apartments;
        var mostPaired = 0;
        game.Stepped += () =>
        {
            // Each check-in under way reserves a room, so two reserved at once would mean a second
            // one running beside the first. Counting stops with the first completion, since the
            // next guest may then reserve a room rightfully.
            if (checkIns.Count == 0)
                mostPaired = Math.Max(mostPaired, rooms.Count(room => room.CurrentState == Apartment.ApartmentState.Reserved));
        };

        game.Player.TeleportTo(reception.Zone.Position);
        game.RunUntil(() => reception.GetIndicator(ConciergeId.Reception_1)?.InProcess == true);

        game.StepAside();
        game.Player.TeleportTo(reception.Zone.Position);
        game.RunUntil(() => checkIns.Count == 1, seconds: 5);
        Assert.Equal(1, mostPaired);

        // A second check-in must still follow, so stepping out and back has not left the desk
        // stuck.
        game.RunUntil(() => checkIns.Count == 2, seconds: 5);
    }

    [Fact]
    public void A_VIP_waits_for_a_room_ahead_of_the_queue_and_is_given_a_dirty_one_cleaned_at_once()
    {
        using var game = Start();
        var (hotel, room, checkIns) = (game.Hotel, game.Room(FirstRoom), game.Record<ServeCustomerCompleteEvent>());
        // Occupied so that the VIP has to wait, while the queue at the desk waits for the same
        // room.
        room.SetBusy();
        var arriving = hotel.CustomersController.CreateCustomer(hotel.Owner, hotel.MainEntrance.Position, fillDuties: false);
        // Creating a guest takes game time, so the result can be read only once the routine has
        // completed.
        game.RunUntil(() => arriving.IsCompleted);
        var (vip, wasSeenOff) = (arriving.GetResult(), false);

        hotel.Reception!.SendVipCustomer(vip, guest => wasSeenOff = guest == vip);
        game.Player.StandAtDesk();
        game.Run(2);
        Assert.Equal(Apartment.ApartmentState.Busy, room.CurrentState);

        room.SetDirty();
        // One step is enough for the freed room to go to the VIP, with its spots already cleaned,
        // although the player stands at the desk ready to serve the queue.
        game.Step();
        Assert.Equal(Apartment.ApartmentState.Reserved, room.CurrentState);
        Assert.All(room.GetCleaningZones(), spot => Assert.True(spot.IsReady));
        game.RunUntil(() => wasSeenOff, seconds: 60);
        // The VIP is roomed without raising the ordinary check-in event, so an empty list also
        // shows that no queued guest got in first.
        Assert.Empty(checkIns);
    }
}
