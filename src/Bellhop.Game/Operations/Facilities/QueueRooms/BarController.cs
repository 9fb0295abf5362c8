/*
 * Runs a line of walking guests on the base room's arrival timer and serving loop. The base calls
 * LaunchNewClient while slots are free, polls HasHeadArrived to learn when the first guest can be
 * served, and calls ServeClient once the zone timer is full. Serving ends in HandOver, at once or
 * after a mixing pause, which moves the line up, takes the payment and releases the guest.
 */
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Game.Operations.Facilities.QueueRooms;

/// <summary>The bar: guests walk in for a cocktail and leave the hotel with it.</summary>
public sealed class BarController : SimpleQueueRoomController
{
    private const float PreFillStagger = 0.35f;
    private const float MixingSeconds = 1.4f;
    private const float PaymentHeight = 0.5f;

    private SceneObject counterCocktail = null!;

    public required Template CocktailTemplate { get; init; }

    /// <summary>Where the barman's cocktail stands while he mixes it.</summary>
    public required SceneObject CocktailRoot { get; init; }

    public GuestQueue Queue => field ??= new GuestQueue(QueuePoints) { FacesSlotOnJoining = true };

    public override int QueueLength => Queue.Count;

    protected override (float ArrivalSeconds, int Reward, Analytics.MoneySourceTarget Place) Terms =>
        (Balance.BarClientArrivalCooldown, Balance.BarServeReward, Analytics.MoneySourceTarget.Bar);

    /// <summary>
    /// The head can't be null here, as the base asks only while QueueLength is above zero.
    /// </summary>
    protected override bool HasHeadArrived => Queue.Head!.Movement.Agent.HasArrived;

    public override void Initialize(GameSession session)
    {
        base.Initialize(session);
        counterCocktail = CocktailTemplate.Instantiate(CocktailRoot);
        counterCocktail.Active = false;
    }

    protected override async Routine LaunchNewClient()
    {
        var hotel = Session.Hotel;
        Queue.Join(await hotel.CustomersController.CreateCustomer(Owner, hotel.MainEntrance.Position, fillDuties: false));
    }

    protected override void PreFill()
    {
        // Guests set out one after another: at 0 s, 0.35 s, 0.7 s and so on. Each counts as a
        // taken slot while it waits, so the arrival timer doesn't overfill the queue.
        for (var i = 0; i < QueuePoints.Count; i++)
            KeepSlotFor(LaunchAfter(i * PreFillStagger)).Detach();
    }

    protected override void ServeClient()
    {
        ShowCircle(false);
        if (Parker.Parker is null)
        {
            HandOver();
            return;
        }

        // IsClientWaiting stays true during mixing, so this pause is what keeps the base from
        // serving the same guest twice.
        IsWorking = false;
        Parker.SetCarServed();
        counterCocktail.Active = true;
        Tweens.Delay(this, MixingSeconds, HandOver).Unscaled();
    }

    private async Routine LaunchAfter(float seconds)
    {
        await Wait.RealDelay(this, seconds);
        await LaunchNewClient();
    }

    private void HandOver()
    {
        IsWorking = true;
        var guest = Queue.Advance()!;
        TakePayment(guest.Position + Directions.Up * PaymentHeight);
        guest.SetWalkingWithCan(true);
        guest.Treat(CocktailTemplate, Owner);
        counterCocktail.Active = false;
        Session.Hotel.CustomersController.ReleaseCustomer(guest);
    }
}
