/*
 * Runs the visits to a pool or fire zone, from a guest's arrival to its release.
 * SendCustomerToPool either starts Visit at once or queues the guest, and AdmitQueuedGuests starts
 * Visit for queued ones whenever a place or a shelf item may have come free. Visit leads the guest
 * by way of the shelf and the pay point to its place; OnPlaceStateChanged ends the stay. Admission
 * rests on three shared facts: the shelf's count, guestsHeadingForShelf and the state of the
 * places. The shelf's count is also saved in the preferences, from which Initialize restores it.
 */
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.PoolCleaners;
using Bellhop.Game.Operations.Staff.Suppliers;

namespace Bellhop.Game.Operations.Facilities.RestingAreas;

/// <summary>
/// The pool or the fire zone: a guest takes a towel or a log from the shelf, pays, rests on a free place and leaves it dirty.
/// </summary>
public sealed class RestingRoomController : GuestAmenity
{
    /// <summary>
    /// An entry is made when the place is reserved, before the guest gets there, and goes when the
    /// place turns Dirty or Free.
    /// </summary>
    private readonly Dictionary<RestPlaceBase, Customer> customerOnSunbed = [];
    private string shelfKey = "";
    /// <summary>
    /// Admitted guests that hold no item yet; each has a claim on one item of the shelf. With 3
    /// items and 2 such guests one more may come, with 3 such guests none.
    /// </summary>
    private int guestsHeadingForShelf;
    /// <summary>
    /// Until this is set, changes of the shelf's count are saved and may admit guests, but send no
    /// alerts or supply events.
    /// </summary>
    private bool wasHotelInitialized;

    /// <summary>The rest places; the first free one is taken.</summary>
    public required IReadOnlyList<RestPlaceBase> SunBeds { get; init; }

    public required PoolShelf TowelsShelf { get; init; }

    /// <summary>The hand that each guest is given for its towel or log.</summary>
    public required Template<PoolCustomerHolder> Holder { get; init; }

    public required PoolCleanerBase PoolCleaner { get; init; }

    /// <summary>Shown while the shelf is empty.</summary>
    public required SceneObject ShelfEmptyRoot { get; init; }

    /// <summary>The kind of the packs on the shelf.</summary>
    public TransferableItemType TargetItemType { get; init; } = TransferableItemType.Towel;

    /// <summary>The shelf's trigger volume.</summary>
    public SceneObject ShelfTransform => TowelsShelf.InteractionHandler.Owner;

    protected override float Precision => 0.5f;

    private UpgradeEventType Kind => Upgrader.UpgradeEventType;

    /// <summary>
    /// Any other kind gets zeros: no reward, no extra items and no use time.
    /// </summary>
    private (int Reward, int ExtraItemsPerPack, float UseSeconds) Terms => Kind switch
    {
        UpgradeEventType.Pool => (Balance.PoolUseReward, Balance.TowelsForOneTowel, Balance.SunbedUseDuration),
        UpgradeEventType.FireZone => (Balance.FireplaceUseReward, Balance.LogsForOneLog, Balance.FireplaceUseDuration),
        _ => default,
    };

    /// <summary>
    /// Null until a pool cleaner is hired, so callers must allow for that.
    /// </summary>
    private PoolCleaner? Cleaner => PoolCleaner.Upgrader.Worker;

    /// <summary>
    /// The clamp keeps a restore within the shelf's limit: with a maximum of 10, a saved 12 reads
    /// as 10.
    /// </summary>
    private int StoredShelfCount => Math.Clamp(Prefs.GetInt(shelfKey, 0), 0, TowelsShelf.MaxItemsCount);

    public void Initialize(GameSession session, Camera gameCamera)
    {
        OpenTill(session, MoneySourcePlacement);
        (UseReward, TowelsShelf.ItemsGeneratedByOneItem, var useSeconds) = Terms;
        // Must be built before the shelf's handler is attached and the stored count is read, since
        // both use it. The id and hotel name keep the counts of different facilities apart.
        shelfKey = $"SavedItems_{Id}_{HotelName}";

        TowelsShelf.ZoneAnalyticsType = Kind;
        TowelsShelf.Initialize(session);
        TowelsShelf.OnItemsCountUpdated += OnShelfCountChanged;
        ShelfEmptyRoot.Active = true;
        ShelfEmptyRoot.AddFollowing(gameCamera.Owner, inverse: false);
        // The count is read now, before later changes can overwrite it; the items follow once
        // their template has loaded.
        RestoreShelf(StoredShelfCount).Detach();

        Upgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, session.GameData));
        foreach (var place in SunBeds)
        {
            place.Initialize(session, gameCamera, useSeconds);
            place.OnStateChanged += OnPlaceStateChanged;
            place.OnUnlocked += _ => AdmitQueuedGuests();
        }

        session.Events.Listener += OnEvent;
        session.Hotel.OnInitialized += OnHotelInitialized;
        PoolCleaner.Initialize(session);
    }

    public void Deinitialize()
    {
        foreach (var place in SunBeds)
            place.Deinitialize();

        CloseTill();
        Session?.Events.Listener -= OnEvent;
        // Has no effect if the handler has already removed itself, as removing an absent delegate
        // does nothing.
        Session?.Hotel.OnInitialized -= OnHotelInitialized;
    }

    /// <summary>Takes a guest from the router: straight to a place when it can have one, else into the queue.</summary>
    public void SendCustomerToPool(Customer guest)
    {
        // The queue must be empty too, or a newcomer would overtake the guests already waiting.
        if (Queue.Count == 0 && PlaceForNextGuest() is { } place)
            Visit(place, guest).Detach();
        else
            Queue.Join(guest);
    }

    /// <summary>The first free place, provided that the shelf holds an item that no guest is coming for yet.</summary>
    private RestPlaceBase? PlaceForNextGuest() =>
        guestsHeadingForShelf < TowelsShelf.CurrentBoxesCount ? SunBeds.FirstOrDefault(place => place.IsAvailable) : null;

    private void AdmitQueuedGuests()
    {
        // The loop relies on Visit to count the guest and reserve the place before its first
        // await. Otherwise the next pass could give the same place or item away again.
        while (Queue.Count > 0 && PlaceForNextGuest() is { } place)
            Visit(place, Queue.Advance()!).Detach();
    }

    private async Routine Visit(RestPlaceBase place, Customer guest)
    {
        // The claim on an item and the reservation below must both precede the first await,
        // because other guests can be admitted while this one walks.
        guestsHeadingForShelf++;
        var hand = Holder.Instantiate(guest.Owner);
        hand.ReachFor(TargetItemType, Session);
        customerOnSunbed[place] = guest;
        place.SetState(Apartment.ApartmentState.Reserved);

        await guest.SetDestination(ShelfTransform.Position.SetY(0), ShelfTransform.Forward);
        // Arriving is not enough: the guest stands at the shelf until its hand really holds an
        // item.
        await Until(() => hand.CurrentBoxesCount > 0);
        guestsHeadingForShelf--;
        // Between the pickup and the decrement the guest is counted against an item already gone.
        // With 3 items and 2 guests heading, the pickup leaves 2 against 2, so a place that frees
        // just then admits nobody; now it is 1 against 2 and this call catches up.
        AdmitQueuedGuests();

        guest.SetHasBoxes(true);
        Bill(guest);
        await guest.SetDestination(PayPoint.Position, PayPoint.Forward);
        await guest.SetDestination(place.PlayerPoint.Position, place.PlayerPoint.Forward);
        Settle(guest);

        hand.Owner.Destroy();
        guest.SetHasBoxes(false);
        guest.SetLayingOnSunbed(true, Kind);
        // The visit's routine ends here, but the stay goes on until OnPlaceStateChanged sees the
        // place turn Dirty or Free.
        place.SetState(Apartment.ApartmentState.Busy);
    }

    /// <summary>
    /// The Reserved and Busy states that Visit sets return at once, so they neither release the
    /// guest nor touch the queue.
    /// </summary>
    private void OnPlaceStateChanged(RestPlaceBase place, Apartment.ApartmentState state)
    {
        if (state is not (Apartment.ApartmentState.Dirty or Apartment.ApartmentState.Free))
            return;

        // Removing the entry makes the release happen once: a place that turns Dirty and later
        // Free lets its guest go at Dirty and finds none at Free.
        if (customerOnSunbed.Remove(place, out var guest))
        {
            guest.SetLayingOnSunbed(false, Kind);
            Session.Hotel.CustomersController.ReleaseCustomerFromDuty(guest, CustomersController.CustomerDuty.Pool);
        }

        if (state == Apartment.ApartmentState.Dirty)
        {
            Cleaner?.AddTarget(place);
            return;
        }

        Cleaner?.RemoveTarget(place);
        // Only a Free place gets this far; a dirty one has to be cleaned before it can admit
        // anybody.
        AdmitQueuedGuests();
    }

    private void OnEvent(IEvent evt)
    {
        // The upgrader's own notification would miss an area that was built by the developer's cheat.
        if (evt is ItemUpgradeEvent built && built.Item == Upgrader && wasHotelInitialized)
        {
            ReportEmptyShelf();
        }
        else if (evt is BuyPoolCleanerEvent hire && hire.Cleaner == Cleaner)
        {
            // Places that became dirty before the hire had no cleaner to be given to, so all are
            // handed over now.
            foreach (var place in SunBeds)
                hire.Cleaner.AddTarget(place);
        }
    }

    private async Routine RestoreShelf(int count)
    {
        if (count == 0)
            return;

        var maker = new ItemMaker(this, TargetItemType);
        // ItemMaker.Make throws while the template is still loading.
        await Until(() => maker.IsReady);
        TowelsShelf.ForceAddItems([.. Enumerable.Range(0, count).Select(_ => maker.Make(Owner))]);
    }

    private void OnShelfCountChanged(int amount)
    {
        // Must be read before the write below, which replaces the value it comes from.
        var before = StoredShelfCount;
        Prefs.SetInt(shelfKey, amount);
        ShelfEmptyRoot.Active = amount == 0;
        AdmitQueuedGuests();
        if (!wasHotelInitialized || amount == before)
            return;

        // With a maximum of 10, going from 4 to 7 sends both Stocked and Needed, 9 to 10 only
        // Stocked, 10 to 9 only Needed, and 1 to 0 sends Needed and raises the alert.
        if (amount > before)
            Session.Events.Emit(OnSupplyItemStateChanged.Stocked(TowelsShelf));

        if (amount < TowelsShelf.MaxItemsCount)
            Session.Events.Emit(OnSupplyItemStateChanged.Needed(TowelsShelf));

        if (amount == 0)
            Session.RaiseAlert(Kind, isSpecial: true);
    }

    private void OnHotelInitialized()
    {
        Session.Hotel.OnInitialized -= OnHotelInitialized;
        wasHotelInitialized = true;
        // A locked facility stays silent here; OnEvent reports its empty shelf once it is built.
        if (Upgrader.IsUnlocked)
            ReportEmptyShelf();
    }

    // The stored count also stands for items that are still being restored.
    private void ReportEmptyShelf()
    {
        if (StoredShelfCount > 0)
            return;

        // A shelf that is empty from the start has no change of count to trigger
        // OnShelfCountChanged, so the same alert and request are sent from here.
        Session.RaiseAlert(Kind, isSpecial: true);
        Session.Events.Emit(OnSupplyItemStateChanged.Needed(TowelsShelf));
    }
}
