/*
 * Plays a guest's whole stay in a running inn, to check whether it visits the toilet before it
 * leaves. The player waits at the reception and the game runs until the first departing guest has
 * been destroyed at the entrance. Money stored in the toilet is the sign of a visit.
 */
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Cabins;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Operations.Characters.Guests;

public sealed class GuestRoutingTests
{
    /// <summary>
    /// A visit needs both a built toilet and the wish to go; a chance of 0 or below means never.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, -0.5f, false)]
    [InlineData(false, 1, false)]
    public void A_guest_visits_its_hallways_toilet_if_there_is_one_and_it_wants_to_and_then_leaves(
        bool isBuilt, float chance, bool isVisited)
    {
        using var game = Start();
        var toilet = game.Item<ToiletController>(Toilet);
        if (isBuilt)
        {
            game.Build(Toilet);
            toilet.Cabins[0].SetState(BaseCabin.State.Empty);
        }

        game.Data.CurrentRemoteData.CustomerWantToiletPossibility = chance;
        var departures = game.Record<CustomerLeaveRoomEvent>();

        game.Player.TeleportTo(game.Hotel.Reception!.Zone.Position);
        game.RunUntil(() => departures.Count > 0 && departures[0].Customer.IsDestroyed);

        var guest = departures[0].Customer;
        Assert.Equal(isVisited, toilet.StoredMoney > 0);
        Assert.Empty(guest.CustomerDutySequence);
        // A departed guest must leave nothing behind, neither pending duties nor a place in a
        // hallway.
        Assert.Null(game.Hotel.CustomersController.GetHallwayForCustomer(guest));
        Assert.InRange(guest.Position.FloorDistanceTo(game.Hotel.MainEntrance.Position), 0, 0.5f);
    }
}
