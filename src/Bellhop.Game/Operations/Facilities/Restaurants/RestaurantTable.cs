using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Game.Operations.Facilities.Restaurants;

/// <summary>One table: shows its guest's order, receives the dishes, and takes the payment after the meal.</summary>
public sealed class RestaurantTable : EarningObject
{
    private const float PaymentHeight = 1;

    private readonly State<TableState> currentState = new();
    private OrderBubble? bubble;
    private float eatingTimer;

    /// <summary>Raised with the amount by which the table's money has changed.</summary>
    public event Action<RestaurantTable, float>? OnMoneyChanged;

    public event Action<RestaurantTable, TableState>? OnTableStateChanged;

    /// <summary>The states of a table, in the order of a visit.</summary>
    public enum TableState
    {
        None,
        Empty,
        Reserved,
        ClientWaiting,
        ClientEating,
        ClientFinished,
    }

    /// <summary>Where the guest sits, facing along its forward axis.</summary>
    public required SceneObject SitPoint { get; init; }

    public required SceneObject BubblePoint { get; init; }

    /// <summary>Receives the dishes; its trigger volume is an object of its own, shown only for a seated guest.</summary>
    public required TargetAmountHolder PlatesHolder { get; init; }

    public required Template<OrderBubble> BubbleTemplate { get; init; }

    public SceneObject ClientPoint => SitPoint;

    public TableState State => currentState.CurrentState;

    /// <summary>The seated guest.</summary>
    public Customer? Customer { get; private set; }

    /// <summary>Starts the table with its stored money and its share of what was earned while the player was away.</summary>
    public void Initialize(GameSession session, float passiveIncome)
    {
        OpenTill(session, Analytics.MoneySourceTarget.Restaurant_Table, passiveIncome);
        currentState.OnChangeState += OnChangeState;
        PlatesHolder.Initialize(session);
        BubblePoint.AddFollowing(session.Hotel.WorldCamera.Owner, inverse: false);
        SetState(TableState.Empty);
    }

    public void Deinitialize() => currentState.OnChangeState -= OnChangeState;

    public void SetState(TableState state) => currentState.SetState(state);

    /// <summary>Seats a guest and opens its order.</summary>
    public void AddCustomer(Customer customer, IReadOnlyDictionary<TransferableItemType, int> order)
    {
        Customer = customer;
        bubble = BubbleTemplate.Instantiate(BubblePoint);
        bubble.Initialize(Session.GameData, order);
        PlatesHolder.ClearItems();
        PlatesHolder.SetTargetItems(order);
        SetState(TableState.ClientWaiting);
    }

    /// <summary>Shows in the bubble what is still missing.</summary>
    public void CheckOrder() => bubble?.UpdateOrder(PlatesHolder.GetItemsLeft());

    protected override void OnEnable()
    {
        PlatesHolder.OnItemsCountUpdated += OnPlatesChanged;
        PlatesHolder.ItemFlightEnded += OnPlateLanded;
    }

    protected override void OnDisable()
    {
        PlatesHolder.OnItemsCountUpdated -= OnPlatesChanged;
        PlatesHolder.ItemFlightEnded -= OnPlateLanded;
    }

    protected override void OnUpdate()
    {
        if (State != TableState.ClientEating)
            return;

        eatingTimer += Time.Delta;
        if (eatingTimer >= Balance.CustomerEatDuration)
            SetState(TableState.ClientFinished);
    }

    protected override void OnStackTotalChanged(float total)
    {
        var stored = StoredMoney;
        Log.Debug(FormattableString.Invariant($"Table money: {stored}"));
        Log.Debug(FormattableString.Invariant($"New amount: {total}"));
        OnMoneyChanged?.Invoke(this, total - stored);
        base.OnStackTotalChanged(total);
    }

    private void OnPlatesChanged(int count)
    {
        CheckOrder();
        if (State == TableState.ClientWaiting && PlatesHolder.IsFilled())
            SetState(TableState.ClientEating);
    }

    private void OnPlateLanded(ItemToCarry plate) => ShowMealOnceLanded();

    private void ShowMealOnceLanded()
    {
        if (State == TableState.ClientEating && !PlatesHolder.HasItemsInTransition && PlatesHolder.CurrentBoxesCount > 0)
            PlatesHolder.CurrentItems[^1].Owner.Active = true;
    }

    private void OnChangeState(TableState previous, TableState current)
    {
        // Off without an order, or the table would keep a carrier's offer from a waiting neighbour.
        PlatesHolder.InteractionHandler.Owner.Active = current == TableState.ClientWaiting;
        switch (current)
        {
            case TableState.ClientWaiting:
                Session.RaiseAlert(UpgradeEventType.Restaurant);
                Customer!.SetTableSitting(true);
                break;
            case TableState.ClientEating:
                StartMeal(Customer!);
                break;
            case TableState.ClientFinished:
                EndMeal(Customer!);
                break;
        }

        OnTableStateChanged?.Invoke(this, current);
    }

    private void StartMeal(Customer guest)
    {
        Session.ClearAlert(UpgradeEventType.Restaurant, PlatesHolder.LastHolderType == ItemsHolderType.Player);
        guest.SetEating(true);
        ShowMealOnceLanded();
        eatingTimer = 0;
        bubble?.Deinitialize(bubble.Owner.Destroy);
        bubble = null;
    }

    private void EndMeal(Customer guest)
    {
        guest.SetEating(false);
        guest.SetTableSitting(false);
        foreach (var plate in PlatesHolder.CurrentItems)
            plate.Owner.Active = false;

        var bill = Price.Dollars(Balance.RestaurantServeReward * PlatesHolder.CurrentBoxesCount);
        Earn(bill, guest.Position + Directions.Up * PaymentHeight);
        Customer = null;
    }
}
