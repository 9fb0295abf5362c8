/*
 * Plays a VIP's visit through a running game and checks its state changes, the tips it drops, the
 * offer's notification and when the next VIP comes. Each test first runs the simulation until the
 * controller reaches Wait, then acts as the player or lets time pass, so anything recorded from
 * there on holds only what follows. xUnit creates the class anew for each test, so each gets a
 * fresh game, and Dispose closes it.
 */
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Characters.Vip;
using Bellhop.Tests.Game.Monetization;
using Visit = Bellhop.Game.Operations.Characters.Vip.VipCustomerController.VipClientState;

namespace Bellhop.Tests.Game.Operations.Characters.Vip;

public sealed class VipTests : IDisposable
{
    private readonly TestGame game = OfferPlay.Start(config => config.IsVipEnabled = 1);

    private VipCustomerController Controller => game.Hotel.OffersController.VipController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_VIP_taken_in_sleeps_in_a_room_and_tips_only_on_the_way_there_and_out()
    {
        var reports = game.RecordOfferReports();
        game.RunUntil(() => Controller.CurrentState == Visit.Wait);
        // The guest is kept here because the controller is back at None before the test has
        // finished with it, and recording starts after Wait so that GoToRoom is the first change
        // in the list.
        var (vip, changes) = (Controller.Vip!, game.Record<OnVipCustomerStateChanged>());
        game.Player.StandIn(vip.Zone);
        Assert.Equal(0, Tips());

        game.AcceptOffer();
        Assert.Empty(game.Hud.ActiveNotifications);
        game.Player.TeleportTo(game.Hotel.MainEntrance.Position);
        game.RunUntil(() => game.All<Apartment>().Exists(room => IsAsleep(vip, room)));
        var tipsOnTheWayIn = Tips();
        // A further second without a new bill shows that tipping stops once the guest is asleep.
        game.Run(1);
        Assert.True(tipsOnTheWayIn > 0);
        Assert.Equal(tipsOnTheWayIn, Tips());
        game.RunUntil(() => Controller.CurrentState == Visit.None, seconds: 120);

        Assert.True(Tips() > tipsOnTheWayIn);
        Assert.Equal([Visit.GoToRoom, Visit.GoAway, Visit.None], changes.Select(change => change.NewState));
        Assert.Equal(["alert vip 0", "click vip 0", "get vip 0"], reports);
        game.RunUntil(() => vip.IsDestroyed);
    }

    [Fact]
    public void A_VIP_outstays_its_time_only_while_its_offer_is_open_and_another_comes_later()
    {
        game.RunUntil(() => Controller.CurrentState == Visit.Wait);
        var (vip, changes) = (Controller.Vip!, game.Record<OnVipCustomerStateChanged>());
        var headingAtGoAway = Vector3.Zero;
        // The destination is read inside the event, since by the time DeclineOffer returns the
        // controller has already gone on from GoAway to None.
        game.Session.Events.Listener += happening =>
        {
            if (happening is OnVipCustomerStateChanged { NewState: Visit.GoAway })
                headingAtGoAway = vip.Movement.Agent.Destination;
        };
        game.AskTwice(vip.Zone);
        game.Run(game.OfferBalance().VipStayDuration + 5);
        Assert.Single(game.Hud.ActiveNotifications);

        game.DeclineOffer();

        // Those who hear that it goes away find it already sent to the door.
        Assert.Equal([Visit.GoAway, Visit.None], changes.Select(change => change.NewState));
        Assert.InRange(Vector3.Distance(headingAtGoAway, game.Hotel.MainEntrance.Position), 0, 1);
        Assert.Empty(game.Hud.ActiveNotifications);
        Assert.False(vip.VipSign.IsActive);
        // Two seconds short of the delay there must still be no VIP. The three seconds allowed
        // next reach one second past it.
        game.Run(game.OfferBalance().VipComeDelay - 2);
        Assert.Equal((true, Visit.None), (vip.IsDestroyed, Controller.CurrentState));
        game.RunUntil(() => Controller.CurrentState == Visit.Come, seconds: 3);
    }

    [Fact]
    public void A_VIP_counts_its_stay_down_in_minutes_that_go_on_past_the_hour()
    {
        game.OfferBalance().VipStayDuration = 3725;
        game.RunUntil(() => Controller.CurrentState == Visit.Wait);
        // 3725 seconds are 62 * 60 + 5, so the timer reads 62:05 rather than splitting off an
        // hour. Two steps are far less than a second, so the display has not counted down yet.
        game.Step(2);

        Assert.Equal("62:05", Assert.Single(game.Hud.ActiveNotifications).TimerText!.Text.Text);
    }

    /// <summary>
    /// A Busy room does not tell who is in it, so the guest must also be within one unit of its
    /// bed.
    /// </summary>
    private static bool IsAsleep(Customer guest, Apartment room) =>
        room.CurrentState == Apartment.ApartmentState.Busy && Vector3.Distance(guest.Position, room.BedPosition) < 1;

    private int Tips() => game.All<Money>().Count(bill => bill.Source == Analytics.MoneySourceTarget.Tips_Vip);
}
