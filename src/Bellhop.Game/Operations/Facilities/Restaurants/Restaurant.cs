/*
 * Moves guests through the tables and keeps the restaurant's stored money in step with theirs. An
 * arriving guest gets a free table or joins the queue; after the walk to the table, a random order
 * opens there. From then on the table's state changes drive the flow: OnTableStateChanged adds a
 * waiting table to the waiter's targets, removes it when the meal begins and empties it
 * afterwards, which lets in the next queued guest. Initialize must come first, since it sets the
 * session and hotel name used throughout.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Waiters;

namespace Bellhop.Game.Operations.Facilities.Restaurants;

/// <summary>
/// The restaurant: seats guests, makes up their orders and hands those to the waiter. Its stored money is the sum of its
/// tables', plus whatever it has earned while the player was away.
/// </summary>
public sealed class Restaurant : BaseObject
{
    private readonly Dictionary<RestaurantTable, Customer> customerOnTable = [];
    private GameSession session = null!;
    private string hotelName = "";

    /// <summary>The first free one is taken.</summary>
    public required IReadOnlyList<RestaurantTable> Tables { get; init; }

    public required RoomUpgrader Upgrader { get; init; }

    public required IReadOnlyList<SceneObject> QueuePoints { get; init; }

    public required int MaxQueue { get; init; }

    /// <summary>One for each dish that can be ordered.</summary>
    public required IReadOnlyList<StorageShelf> DishShelves { get; init; }

    public required TrashBin Bin { get; init; }

    public required WaiterBase WaiterBase { get; init; }

    /// <summary>The dishes that can be ordered.</summary>
    public required IReadOnlyList<TransferableItemType> PossibleOrderPositions { get; init; }

    public required int MaxAmountOfOneItem { get; init; }

    /// <summary>
    /// Built on first use, when the required queue points and length have been set.
    /// </summary>
    public GuestQueue Queue => field ??= new GuestQueue(QueuePoints, MaxQueue) { FacesSlotOnJoining = true };

    /// <summary>Whether the restaurant is unlocked and its queue has room.</summary>
    public bool HasSparePlaces => Upgrader.IsUnlocked && Queue.HasRoom;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        hotelName = session.Hotel.Id.ToString();
        Upgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, session.GameData));
        StartTables();
        foreach (var shelf in DishShelves)
            shelf.Initialize(session);

        session.Events.Listener += OnEvent;
        WaiterBase.Initialize(session, DishShelves, Bin);
    }

    public void Deinitialize()
    {
        foreach (var table in Tables)
        {
            table.Deinitialize();
            table.OnTableStateChanged -= OnTableStateChanged;
        }

        // The session is null if Initialize has not run.
        session?.Events.Listener -= OnEvent;
    }

    /// <summary>Takes a guest from the router: to a free table, else into the queue.</summary>
    public void SendCustomerToRestaurant(Customer guest)
    {
        if (GetFreeTable() is { } table)
            Seat(guest, table).Detach();
        else
            Queue.Join(guest);
    }

    public RestaurantTable? GetFreeTable() => Tables.FirstOrDefault(table => table.State == RestaurantTable.TableState.Empty);

    /// <summary>A random order: one or more different dishes, each in a random amount.</summary>
    public OrderedDictionary<TransferableItemType, int> GetOrder()
    {
        var order = new OrderedDictionary<TransferableItemType, int>();
        var candidates = PossibleOrderPositions.ToList();
        // Each dish drawn leaves the candidates, so none comes twice. With three candidates, an
        // index of 1 gives two kinds of dish.
        for (var kindsLeft = 1 + Chance.Rules.Index(candidates.Count); kindsLeft > 0; kindsLeft--)
        {
            var dish = Chance.Rules.Pick(candidates);
            candidates.Remove(dish);
            order[dish] = 1 + Chance.Rules.Index(MaxAmountOfOneItem);
        }

        return order;
    }

    public void UpdateQueue() => Queue.MoveUp();

    /// <summary>Starts the tables, sharing out among them the stored money that none of them holds yet.</summary>
    private void StartTables()
    {
        var stored = GetStoredMoney(Id, hotelName);
        // What the restaurant holds beyond its tables: 100 stored against 70 in the tables leaves
        // 30 to share out.
        var surplus = stored - Tables.Sum(table => GetStoredMoney(table.Id, hotelName));
        if (surplus < 0)
        {
            // The tables claim more than the restaurant has, so they are reset and the whole
            // stored sum is shared out anew.
            surplus = stored;
            foreach (var table in Tables)
                SetStoredMoney(table.Id, hotelName, 0);
        }

        // Rounding up makes the last shares smaller: 30 over four tables gives a share of 8, paid
        // as 8, 8, 8 and 6. The clamp turns a surplus already below zero into 0.
        var share = MathF.Ceiling(surplus / Tables.Count);
        foreach (var table in Tables)
        {
            table.Initialize(session, Math.Clamp(surplus, 0, share));
            table.OnTableStateChanged += OnTableStateChanged;
            // Subscribed only after the table has started, because the restaurant's total already
            // contains the share handed over there.
            table.OnMoneyChanged += OnTableMoneyChanged;
            surplus -= share;
        }
    }

    private async Routine Seat(Customer guest, RestaurantTable table)
    {
        customerOnTable[table] = guest;
        // Reserved before the walk begins, so that GetFreeTable does not offer the table to
        // another guest meanwhile.
        table.SetState(RestaurantTable.TableState.Reserved);
        await guest.SetDestination(table.ClientPoint.Position, table.ClientPoint.Forward);
        table.AddCustomer(guest, GetOrder());
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is not BuyWaiterEvent hire)
            return;

        // Only the first hire matters here: tables that began to wait without a waiter are handed
        // over now, and later ones reach the waiter through OnTableStateChanged.
        session.Events.Listener -= OnEvent;
        foreach (var table in Tables.Where(table => table.State == RestaurantTable.TableState.ClientWaiting))
            hire.Waiter.AddNewTarget(table.PlatesHolder);
    }

    private void OnTableStateChanged(RestaurantTable table, RestaurantTable.TableState state)
    {
        switch (state)
        {
            // With nobody queued, Advance gives null, the case does not match and the table stays
            // empty.
            case RestaurantTable.TableState.Empty when Queue.Advance() is { } next:
                SendCustomerToRestaurant(next);
                break;
            case RestaurantTable.TableState.ClientWaiting:
                session.Events.Emit(new RestaurantOrderStateEvent(true, table));
                WaiterBase.Waiter?.AddNewTarget(table.PlatesHolder);
                break;
            case RestaurantTable.TableState.ClientEating:
                session.Events.Emit(new RestaurantOrderStateEvent(false, table));
                WaiterBase.Waiter?.RemoveTarget(table.PlatesHolder);
                break;
            // The entry is removed before the table is emptied, because emptying it can seat the
            // next guest at the same table and store a new entry under the same key. The finished
            // guest stays in the local variable for the release.
            case RestaurantTable.TableState.ClientFinished when customerOnTable.Remove(table, out var guest):
                table.SetState(RestaurantTable.TableState.Empty);
                session.Hotel.CustomersController.ReleaseCustomerFromDuty(guest, CustomersController.CustomerDuty.Restaurant);
                break;
        }
    }

    /// <summary>
    /// Applies the table's difference to the restaurant's total: a table going from 40 to 55 turns
    /// a total of 100 into 115. The total does not drop below 0.
    /// </summary>
    private void OnTableMoneyChanged(RestaurantTable table, float change)
    {
        var stored = GetStoredMoney(Id, hotelName);
        Log.Debug(FormattableString.Invariant($"Rest money: {stored}"));
        stored += change;
        Log.Debug(FormattableString.Invariant($"New rest money: {stored}"));
        SetStoredMoney(Id, hotelName, Math.Clamp(stored, 0, float.MaxValue));
    }
}
