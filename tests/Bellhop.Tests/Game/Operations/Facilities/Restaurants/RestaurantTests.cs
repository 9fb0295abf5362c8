/*
 * Plays a restaurant inside a simulated hotel and checks serving, payment, random orders and the
 * waiter's work. A guest sent to the restaurant gets a table, the table opens an order, dishes
 * travel from the dish shelves to the table's plates holder, and the meal leaves money on the
 * table's stack. The tests push this along with the simulated player or a hired waiter, advance
 * game time until a state is reached, and then read tables, recorded transfers and stored money.
 * After a restart, the restaurant has to be looked up again through the hotel.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Waiters;
using static Bellhop.Game.Operations.Facilities.Restaurants.RestaurantTable;

namespace Bellhop.Tests.Game.Operations.Facilities.Restaurants;

public sealed class RestaurantTests
{
    /// <summary>
    /// Names both what is built when the hotel opens and the key of the restaurant's stored money.
    /// </summary>
    private const string Id = "restaurant";

    /// <summary>
    /// No waiter is built, so the player has to carry the dishes. The restart falls between the
    /// meal and the collection, so the bill must come back from storage before it can reach the
    /// wallet.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_3)]
    public void A_guest_served_by_hand_eats_and_pays_per_dish_and_the_money_outlasts_a_restart(HotelId hotel)
    {
        using var game = Patrons.Open(hotel, Id);
        var restaurant = game.Hotel.Restaurant!;
        var table = restaurant.Tables[0];
        restaurant.SendCustomerToRestaurant(game.NewPatron());
        game.RunUntil(() => table.State == TableState.ClientWaiting);
        var order = table.PlatesHolder.GetItemsLeft();
        // The bill counts dishes and not kinds: two of one dish and one of another cost three
        // times the reward.
        var bill = order.Values.Sum() * game.Data.CurrentRemoteData.RestaurantServeReward;
        var lines = table.BubblePoint.FindInChildren<OrderBubble>()!.LinesRoot;
        Assert.Equal(order.Count, lines.Children.Count);

        // The bubble has one line for each kind still wanted, so bringing the full amount of a
        // kind removes exactly one line.
        var kindsLeft = order.Count;
        foreach (var (dish, amount) in order)
        {
            game.Fetch(restaurant.DishShelves.Single(shelf => shelf.ItemType == dish), amount);
            game.Player.WalkTo(table.PlatesHolder.InteractionHandler.Position);
            game.RunUntil(() => table.PlatesHolder.AmountWanted(dish) == 0);
            // One further step lets the bubble catch up with the holder's new count.
            game.Step();
            Assert.Equal(--kindsLeft, lines.Children.Count);
        }

        game.Run(0.5f);
        Assert.Equal(TableState.ClientEating, table.State);
        // However many dishes were ordered, a single plate is visible during the meal.
        Assert.Single(table.PlatesHolder.CurrentItems, plate => plate.IsActive);
        Assert.Empty(table.BubblePoint.Children);
        // Money is collected by walking to the stack, so the player is moved away to let the whole
        // bill build up there.
        game.Player.TeleportTo(game.Hotel.MainEntrance.Position);
        game.RunUntil(() => table.MoneyStack.Total == bill);
        Assert.DoesNotContain(table.PlatesHolder.CurrentItems, plate => plate.IsActive);

        game.Restart();
        game.Run(1);

        Assert.Equal([bill, 0, 0, 0, 0], Takings(game));
        var before = game.Money;
        game.Player.WalkTo(game.Hotel.Restaurant!.Tables[0].MoneyStack.Position);
        game.RunUntil(() => game.Money == before + bill);
        Assert.Equal(0, BaseObject.GetStoredMoney(Id, hotel.ToString()));
    }

    /// <summary>
    /// The restaurant's figure is the total, and the tables' own 20 and 30 are part of it. With 62,
    /// the remaining 12 gives four tables 3 each: 23, 33, 3, 3. With 7, less than the tables' 50,
    /// the total alone is split as 2, 2, 2, 1.
    /// </summary>
    [Theory]
    [InlineData(62, new float[] { 23, 33, 3, 3, 0 })]
    [InlineData(7, new float[] { 2, 2, 2, 1, 0 })]
    public void What_the_restaurant_has_stored_is_shared_out_among_its_tables(float stored, float[] expected)
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Id);
        BaseObject.SetStoredMoney("table_1", "Hotel_2", 20);
        BaseObject.SetStoredMoney("table_2", "Hotel_2", 30);
        BaseObject.SetStoredMoney(Id, "Hotel_2", stored);

        // The second start would show money that the first one had counted twice.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.Run(1);
            Assert.Equal(expected, Takings(game));
            Assert.Equal(stored, BaseObject.GetStoredMoney(Id, "Hotel_2"));
        }
    }

    [Fact]
    public void Orders_run_from_one_dish_of_one_kind_to_the_most_of_every_kind()
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Id);
        var restaurant = game.Hotel.Restaurant!;
        var (kinds, most) = (restaurant.PossibleOrderPositions, restaurant.MaxAmountOfOneItem);
        HashSet<string> seen = [];

        // The final count needs each combination to turn up at least once in these random draws,
        // so more kinds or a higher maximum would call for more of them.
        for (var i = 0; i < 500; i++)
        {
            var order = restaurant.GetOrder();
            Assert.InRange(order.Count, 1, kinds.Count);
            Assert.All(order, line => Assert.InRange(line.Value, 1, most));
            Assert.Subset(kinds.ToHashSet(), order.Keys.ToHashSet());
            // An absent kind is written as 0 and the kinds keep a fixed sequence, so equal orders
            // give equal text. Two kinds with a maximum of 3 would give 4 * 4 - 1 = 15 texts.
            seen.Add(string.Join(' ', kinds.Select(kind => order.GetValueOrDefault(kind))));
        }

        // Each kind is absent or ordered in any amount, and an order is never empty.
        Assert.Equal((int)Math.Pow(most + 1, kinds.Count) - 1, seen.Count);
    }

    /// <summary>
    /// With room for two items, "3S 1s" takes two trips: two steaks for table 0, then its third
    /// steak together with the salad for table 1. The second trip shows that spare room goes to the
    /// next table's order.
    /// </summary>
    [Theory]
    [InlineData("3S 1s", "SSSs", "0S 0S 0S 1s")]
    [InlineData("2S1s", "SSs", "0S 0S 0s")]
    public void A_waiter_loads_the_open_orders_up_to_its_capacity_table_by_table(string orders, string pickups, string deliveries)
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Id, "waiter");
        var restaurant = game.Hotel.Restaurant!;
        game.RunUntil(() => restaurant.WaiterBase.Waiter is not null);
        var waiter = restaurant.WaiterBase.Waiter!;
        // The capacity is pinned to 2 because the expected trips depend on it; the speed is passed
        // back unchanged.
        waiter.UpdateParameters(1, waiter.Movement.Agent.Speed, maxItemsCount: 2, useVfx: false);
        var transfers = game.Record<ItemTransferEvent>();
        var tables = restaurant.Tables;

        var ordered = orders.Split(' ');
        for (var table = 0; table < ordered.Length; table++)
            tables[table].AddCustomer(game.NewPatron(), Order(ordered[table]));
        // Comparing by order also accepts a table that has moved on past eating while another was
        // still being served.
        game.RunUntil(() => tables.Take(ordered.Length).All(table => table.State >= TableState.ClientEating), seconds: 120);

        Assert.Equal(
            pickups,
            string.Concat(transfers.Where(move => move.ToHolder == waiter.Holder).Select(move => Letter(move.ItemType))));
        Assert.Equal(
            deliveries,
            string.Join(' ', transfers.Where(move => move.FromHolder == waiter.Holder).Select(move =>
                $"{tables.ToList().FindIndex(table => table.PlatesHolder == move.ToHolder)}{Letter(move.ItemType)}")));

        static char Letter(TransferableItemType dish) => dish == TransferableItemType.DishSteak ? 'S' : 's';
    }

    /// <summary>
    /// The orders are open before the waiter exists, so they must be handed over at the hire rather
    /// than announced to the waiter as they arise.
    /// </summary>
    [Fact]
    public void A_new_waiter_takes_over_the_open_orders_and_serves_the_queue_too()
    {
        using var game = Patrons.Open(HotelId.Hotel_3, Id);
        var restaurant = game.Hotel.Restaurant!;
        List<Customer> guests = [];
        // Each guest sent uses up a place, at a table or in the queue, which is what ends the
        // loop.
        while (restaurant.HasSparePlaces)
        {
            guests.Add(game.NewPatron());
            restaurant.SendCustomerToRestaurant(guests[^1]);
        }

        game.RunUntil(() => restaurant.Tables.All(table => table.State == TableState.ClientWaiting));
        game.Build("waiter");

        Assert.Equal(restaurant.Tables.Count + restaurant.MaxQueue, guests.Count);
        game.RunUntil(() => guests.All(guest => guest.IsDestroyed), seconds: 240);
        Assert.Equal(Waiter.WaiterState.Waiting, restaurant.WaiterBase.Waiter!.CurrentState);
    }

    /// <summary>
    /// Serving one guest first shows that this waiter does fetch dishes when it has an order to
    /// fill. It is then sent to a shelf by hand, and standing there must not be enough to pick
    /// anything up.
    /// </summary>
    [Fact]
    public void A_waiter_without_a_plan_takes_nothing_from_a_shelf()
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Id, "waiter");
        var restaurant = game.Hotel.Restaurant!;
        restaurant.SendCustomerToRestaurant(game.NewPatron());
        game.RunUntil(() => restaurant.Tables[0].State == TableState.ClientEating, seconds: 90);
        var (waiter, shelf) = (restaurant.WaiterBase.Waiter!, restaurant.DishShelves[0]);
        game.Run(1);

        waiter.Movement.SetDestination(shelf.InteractionHandler.Position);
        game.Run(10);

        Assert.InRange(Vector3.Distance(waiter.Position, shelf.InteractionHandler.Position), 0, 0.1f);
        Assert.Equal(0, waiter.Holder.CurrentBoxesCount);
    }

    [Fact]
    public void A_waiter_whose_load_nobody_wants_bins_it_and_serves_on()
    {
        using var game = Patrons.Open(HotelId.Hotel_2, Id, "waiter");
        var restaurant = game.Hotel.Restaurant!;
        var maker = new ItemMaker(restaurant, TransferableItemType.Can);
        game.RunUntil(() => maker.IsReady && restaurant.WaiterBase.Waiter is not null);
        var waiter = restaurant.WaiterBase.Waiter!;
        // The cans fill the waiter to its capacity, so no dish fits until they are gone.
        waiter.Holder.ForceAddItems([.. Enumerable.Range(0, waiter.MaxItems).Select(_ => maker.Make(null))]);
        // Recording starts after the forced load, which keeps that load out of the list and makes
        // the first entry the waiter's own first move.
        var transfers = game.Record<ItemTransferEvent>();

        restaurant.SendCustomerToRestaurant(game.NewPatron());

        game.RunUntil(() => restaurant.Tables[0].State == TableState.ClientEating, seconds: 120);
        Assert.All(
            transfers.Where(transfer => transfer.ToHolder == restaurant.Bin),
            binned => Assert.Equal(TransferableItemType.Can, binned.ItemType));
        Assert.Same(restaurant.Bin, transfers[0].ToHolder);
    }

    /// <summary>An order written as amounts and letters: "2S1s" is two steaks and a salad.</summary>
    private static OrderedDictionary<TransferableItemType, int> Order(string text)
    {
        // Reads pairs of one digit and one letter, so amounts stop at 9 and the length must be
        // even. For "2S1s", index 0 gives 2 steaks and index 2 gives 1 salad; a letter other than
        // 'S' means salad.
        var order = new OrderedDictionary<TransferableItemType, int>();
        for (var i = 0; i < text.Length; i += 2)
            order[text[i + 1] == 'S' ? TransferableItemType.DishSteak : TransferableItemType.DishSalad] = text[i] - '0';

        return order;
    }

    /// <summary>
    /// Goes through the hotel at each call, so it also works after a restart.
    /// </summary>
    private static float[] Takings(TestGame game) => [.. game.Hotel.Restaurant!.Tables.Select(table => table.MoneyStack.Total)];
}
