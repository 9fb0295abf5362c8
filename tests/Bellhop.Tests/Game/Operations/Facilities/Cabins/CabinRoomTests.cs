/*
 * Drives toilet and vending rooms with real guests and checks stocking, payment, seating, queueing
 * and what is saved. Open builds a room as a player would first find it, with its cabins out of
 * stock, while OpenStocked sets the cabins ready for tests that do not care about supplies.
 * SendGuests then creates guests outside the room and hands them to it, and the test runs the game
 * until the cabins reach the state it needs. Each test owns its game and disposes of it at the
 * end.
 */
using Bellhop.Content.Props.Goods;
using Bellhop.Engine.Physics;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Cabins;

namespace Bellhop.Tests.Game.Operations.Facilities.Cabins;

public sealed class CabinRoomTests
{
    private const string Toilet = "zone_1.toilet";
    private const string Vending = "zone_1.wending";

    [Theory]
    [InlineData(HotelId.Hotel_1, Toilet)]
    [InlineData(HotelId.Hotel_2, Vending)]
    [InlineData(HotelId.Hotel_3, Vending)]
    public void ANewRoomServesItsQueueOnceThePlayerHasStockedIt(HotelId hotel, string id)
    {
        using var game = Start(hotel);
        var room = Open(game, id);
        // Read after the room has been built, so that the final sum compares only what comes in
        // afterwards.
        var wallet = game.Money;
        var guests = SendGuests(game, room, 3);
        // Gives the guests time to walk up to cabins that have nothing in stock, so the checks
        // below also show that none of them was served or paid.
        game.Run(12);
        Assert.All(room.Cabins,
            cabin => Assert.True(cabin is { CurrentState: BaseCabin.State.OutOfResource, IndicatorRoot.IsActive: true }));
        Assert.False(room.CanSendCustomer());
        Assert.Equal(0, room.StoredMoney);

        var pile = game.Player.Character.CarryHandler.Holder;
        game.Player.WalkTo(game.Hotel.Storages[0].Shelves[0].InteractionHandler.Position);
        game.RunUntil(() => pile.CurrentBoxesCount == pile.MaxItemsCount, seconds: 5);
        foreach (var cabin in room.Cabins)
            game.Player.WalkTo(cabin.ResourceHolder.InteractionHandler.Position);

        // Each cabin takes one item from the pile: a full pile of 6 and 3 cabins would leave 3.
        Assert.Equal(pile.MaxItemsCount - room.Cabins.Count, pile.CurrentBoxesCount);
        Assert.All(room.Cabins, cabin => Assert.False(cabin.IndicatorRoot.IsActive));
        Assert.Empty(game.Hotel.SupplyManager!.OpenRequests);

        game.RunUntil(() => guests.TrueForAll(guest => guest.IsDestroyed));
        // The player walks about the room and may already have picked up some of the payments, so
        // the money still lying there and the growth of the wallet are added together.
        Assert.Equal(3 * Reward(game, room), room.StoredMoney + game.Money - wallet);
    }

    [Fact]
    public void AGuestPaysOnTheWayInAndSitsBehindADoorThatKeepsThePlayerOut()
    {
        using var game = Start(HotelId.Hotel_1);
        var room = OpenStocked(game, Toilet);
        var guests = SendGuests(game, room, room.Cabins.Count);
        game.RunUntil(() => room.Cabins.All(cabin => cabin.CurrentState == BaseCabin.State.Busy));
        Assert.Empty(room.CustomersToPay);

        // A cabin turns Busy before its guest has settled, so the position and the facing are
        // checked a little later.
        game.Run(1.2f);
        foreach (var (cabin, guest) in room.Cabins.Zip(guests))
        {
            // The seat lies CabinDepth beyond the inside point. A dot product below -0.99 means
            // that the guest faces back against the cabin's forward direction, to within about 8
            // degrees.
            var seat = cabin.InsidePoint.Position + cabin.InsidePoint.Forward * Customer.CabinDepth;
            Assert.True(Vector3.Distance(guest.Position, seat) < 0.05f, $"{guest.Position} is not on the seat at {seat}");
            Assert.True(Vector3.Dot(guest.Owner.Forward, cabin.InsidePoint.Forward) < -0.99f);
        }

        var door = room.Cabins[0].InsidePoint;
        game.Player.TeleportTo(door.Position);
        // Thirty pushes of 0.1 would carry the player 3 units into the cabin if nothing stopped
        // them, yet they must end within 0.3 of the door.
        for (var i = 0; i < 30; i++)
            game.Player.Character.Owner.Get<CharacterBody>().Move(door.Forward * 0.1f);
        Assert.InRange(Vector3.Distance(game.Player.Position, door.Position), 0, 0.3f);
    }

    [Fact]
    public void QueuedGuestsStandAsTheyWalkedUpWithoutTurningToTheirSlots()
    {
        using var game = Start(HotelId.Hotel_1);
        var room = Open(game, Toilet);
        Dictionary<Customer, Vector3> lastHeading = [];
        // Remembers the direction in which each queued guest last really walked. Height is
        // dropped, and steps at 0.5 or slower are ignored, so that the small corrections of a
        // guest coming to a halt do not replace the heading.
        game.Stepped += () =>
        {
            foreach (var guest in room.Queue.Guests)
            {
                var step = guest.Movement.Agent.Velocity with { Y = 0 };
                if (step.Length() > 0.5f)
                    lastHeading[guest] = Vector3.Normalize(step);
            }
        };

        SendGuests(game, room, room.QueuePoints.Count);
        game.Run(10);

        Assert.Equal(room.QueuePoints.Count, room.Queue.Count);
        // A dot product above 0.95 allows a turn of about 18 degrees. A guest that was never seen
        // walking in the queue has no entry and fails the test with a missing key.
        Assert.All(room.Queue.Guests, guest => Assert.True(Vector3.Dot(guest.Owner.Forward, lastHeading[guest]) > 0.95f));
    }

    [Fact]
    public void TheLastUseOfAPackIsStoredBeforeItsGuestHasLeft()
    {
        using var game = Start(HotelId.Hotel_1);
        var room = OpenStocked(game, Toilet);
        var cabin = (ToiletCabin)room.Cabins[0];
        // Uses up exactly one pack, one guest at a time. The cabin must be Empty before each guest
        // is sent, and the wait accepts OutOfResource as well because the last use ends there.
        for (var use = 0; use < game.Data.CurrentRemoteData.CustomersPerToiletPaperPack; use++)
        {
            Assert.Equal(BaseCabin.State.Empty, cabin.CurrentState);
            SendGuests(game, room, 1);
            game.RunUntil(() => cabin.CurrentState is BaseCabin.State.Empty or BaseCabin.State.OutOfResource);
        }

        // The key ends in the hotel's name followed directly by the cabin's index, so Hotel_10 is
        // cabin 0 of Hotel_1. The state is already saved while the red stripe is still hidden, so
        // quitting in between would not give the use back.
        Assert.Equal("OutOfResource", Prefs.GetString("State_zone_1.toilet_Hotel_10", ""));
        Assert.False(cabin.RedStripe.IsActive);
        game.Run(1.2f);
        Assert.True(cabin.RedStripe.IsActive);

        // Flooded is no state the room knows, and the restart must turn it into Empty for cabin 1
        // without disturbing the OutOfResource of cabin 0.
        Prefs.SetString("State_zone_1.toilet_Hotel_11", "Flooded");
        game.Restart();
        Assert.Equal(
            [BaseCabin.State.OutOfResource, BaseCabin.State.Empty, BaseCabin.State.Empty],
            game.Item<CabinsRoomController>(Toilet).Cabins.Select(restored => restored.CurrentState));
    }

    [Fact]
    public void AGuestWhoMissedThePayPointPaysOnLeavingWithItsCan()
    {
        using var game = Start(HotelId.Hotel_3);
        var room = OpenStocked(game, Vending);
        // Moved out of reach before the guest is sent, so that it enters the cabin without having
        // paid and stays in CustomersToPay.
        room.PayPoint.Position += Directions.Right * 500;
        var guest = SendGuests(game, room, 1)[0];
        game.RunUntil(() => room.Cabins[0].CurrentState == BaseCabin.State.Busy);
        Assert.Equal([guest], room.CustomersToPay);

        game.RunUntil(() => room.Cabins[0].CurrentState == BaseCabin.State.Empty);
        game.Run(2);
        Assert.Empty(room.CustomersToPay);
        Assert.Equal(Reward(game, room), room.StoredMoney);
        Assert.NotNull(guest.Owner.FindNamed(GoodsCatalog.HandCan.Name));
    }

    private static TestGame Start(HotelId hotel) => TestGame.StartIn(hotel, new() { RemoteConfig = TestGame.WithoutOffers });

    /// <summary>
    /// The storage is unlocked before the room is built so that a test can fetch supplies from it.
    /// The room's cabins are left as building made them.
    /// </summary>
    private static CabinsRoomController Open(TestGame game, string id)
    {
        game.Hotel.Storages[0].ForceUnlock();
        game.Build(id);
        return game.Item<CabinsRoomController>(id);
    }

    /// <summary>
    /// Sets each cabin's state directly in place of a stocking trip. Empty means free and ready for
    /// a guest, as opposed to OutOfResource.
    /// </summary>
    private static CabinsRoomController OpenStocked(TestGame game, string id)
    {
        var room = Open(game, id);
        foreach (var cabin in room.Cabins)
            cabin.SetState(BaseCabin.State.Empty);
        return room;
    }

    /// <summary>Sends guests in from the corridor, as the router does after their stay.</summary>
    private static List<Customer> SendGuests(TestGame game, CabinsRoomController room, int count)
    {
        List<Customer> guests = [];
        // Creating a guest takes game time, so the routine is started without waiting for it and
        // RunUntil drives the game until it has finished.
        Send().Detach();
        game.RunUntil(() => guests.Count == count);
        return guests;

        async Routine Send()
        {
            while (guests.Count < count)
            {
                // The offset is in the room's own space, so guests start at the same spot relative
                // to the room whichever way it faces. Each is sent off before the next is created,
                // which keeps the list in sending order; the seating test relies on that when it
                // pairs guests with cabins.
                var corridor = room.Owner.ToWorld(new(1, 0, -1.5f));
                guests.Add(await game.Hotel.CustomersController.CreateCustomer(game.Hotel.Owner, corridor, fillDuties: false));
                room.SendCustomerToCabin(guests[^1]);
            }
        }
    }

    private static int Reward(TestGame game, CabinsRoomController room) =>
        room is ToiletController ? game.Data.CurrentRemoteData.ToiletUseReward : game.Data.CurrentRemoteData.VendingUseReward;
}
