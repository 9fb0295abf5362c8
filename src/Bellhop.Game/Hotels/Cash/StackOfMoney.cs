using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Game.Hotels.Cash;

/// <summary>
/// A grid of bills at an earning place, which a collector empties column by column. What does not fit is held as a bare
/// amount. All its sums are face values: an income boost counts only when the money is collected.
/// </summary>
public sealed class StackOfMoney : Component, ITriggerListener
{
    private const float FlightSeconds = 0.5f;

    private readonly List<MoneyCollector> collectors = [];
    private GameSession session = null!;
    private Money?[] cells = [];
    private Bounds[] columnBounds = [];
    private double billsValue;
    private double savedMoney;

    /// <summary>Raised with the new <see cref="Total"/> after each change.</summary>
    public event Action<float>? OnMoneyAmountChanged;

    /// <summary>Columns along the stack's right axis.</summary>
    public required int MaxCols { get; init; }

    /// <summary>Rows along the stack's forward axis.</summary>
    public required int MaxRows { get; init; }

    public required int MaxHeight { get; init; }

    /// <summary>Fills a whole level before the next; otherwise a whole column before the next.</summary>
    public bool LevelFill { get; init; } = true;

    /// <summary>The cell grows with the bill's own scale.</summary>
    public bool UseMoneyScale { get; init; }

    /// <summary>The source that the stack's money events name.</summary>
    public Analytics.MoneySourceTarget Placement { get; set; }

    /// <summary>Whether the last bill found no free cell.</summary>
    public bool IsFull { get; private set; }

    public int Capacity => MaxCols * MaxRows * MaxHeight;

    public int BillCount { get; private set; }

    /// <summary>The face value of the bills and of what is held beyond them.</summary>
    public float Total => (float)(billsValue + savedMoney);

    /// <summary>Of the collectors on the stack, the one that came first.</summary>
    private MoneyCollector? CurrentCollector => collectors.Count > 0 ? collectors[0] : null;

    public void Initialize(GameSession session)
    {
        this.session = session;
        IsFull = false;
    }

    public void ResetStack() => IsFull = false;

    /// <summary>Adds an amount without a bill.</summary>
    public void Add(Price money)
    {
        if (CurrentCollector is { } collector)
        {
            collector.AddMoneyImmediately(money * Money.ValueScaler, Placement.ToPlace());
            return;
        }

        savedMoney += money.Value;
        OnMoneyAmountChanged?.Invoke(Total);
    }

    /// <summary>Flies a bill to the first free cell, or straight to a collector that stands on the stack.</summary>
    public void Add(Money bill)
    {
        bill.IsCanCollect = false;
        bill.Init(Placement);
        if (CurrentCollector is { } collector)
        {
            collector.AddAttract(bill, Placement.ToPlace());
            return;
        }

        bill.Owner.SetParent(Owner);
        var cellSize = UseMoneyScale ? bill.Col.Size * bill.Owner.LocalScale : bill.Col.Size;
        if (cells.Length == 0)
            LayOutGrid(cellSize);

        var index = IsFull ? -1 : Array.IndexOf(cells, null);
        if (index >= 0)
            Place(bill, index, cellSize);
        else
            Absorb(bill, cellSize);

        OnMoneyAmountChanged?.Invoke(Total);
    }

    /// <summary>Hands bills to a collector under this stack's place.</summary>
    public void TransferMoney(MoneyCollector collector, IReadOnlyList<Money> bills)
    {
        for (var i = bills.Count - 1; i >= 0; i--)
            collector.AddAttract(bills[i], Placement.ToPlace());
    }

    void ITriggerListener.OnContactBegin(Collider other)
    {
        if (other.Owner.Find<MoneyCollector>() is { IsCanCollect: true } collector && !collectors.Contains(collector))
            collectors.Add(collector);
    }

    void ITriggerListener.OnContactEnd(Collider other)
    {
        if (other.Owner.Find<MoneyCollector>() is { } collector)
            collectors.Remove(collector);
    }

    protected override void OnUpdate()
    {
        if (CurrentCollector is not { } collector)
            return;

        var reach = collector.ColliderBounds;
        for (var column = 0; column < columnBounds.Length; column++)
        {
            if (cells[CellIndex(column, 0)] is not null && columnBounds[column].Intersects(reach))
                CollectColumn(column, collector);
        }

        // A bare amount with no bill to step on would otherwise be out of reach.
        if (BillCount == 0 && savedMoney > 0)
        {
            PayOutSavedMoney(collector);
            ReportCollection();
        }
    }

    /// <summary>Cells are kept in fill order. A column here is one pile, numbered row by row.</summary>
    private int CellIndex(int column, int level) => LevelFill ? level * columnBounds.Length + column : column * MaxHeight + level;

    private Vector3 CellPosition(int column, int level, Vector3 cellSize) =>
        Position + cellSize * (Owner.Right * (column % MaxCols) + Owner.Up * level + Owner.Forward * (column / MaxCols));

    private void LayOutGrid(Vector3 cellSize)
    {
        cells = new Money?[Capacity];
        columnBounds = new Bounds[MaxCols * MaxRows];
        for (var column = 0; column < columnBounds.Length; column++)
            columnBounds[column] = Bounds.Around(CellPosition(column, 1, cellSize), cellSize);
    }

    private void Place(Money bill, int index, Vector3 cellSize)
    {
        var (column, level) = LevelFill
            ? (index % columnBounds.Length, index / columnBounds.Length)
            : (index / MaxHeight, index % MaxHeight);
        cells[index] = bill;
        BillCount++;
        billsValue += bill.FaceValue;
        bill.Owner.MoveTo(CellPosition(column, level, cellSize), FlightSeconds);
    }

    // The value is booked at once and the flight is only for the eye, so a collection meanwhile cannot miss it.
    private void Absorb(Money bill, Vector3 cellSize)
    {
        var (column, level) = IsFull ? (0, 0) : LevelFill ? (0, MaxHeight) : (columnBounds.Length, 0);
        IsFull = true;
        savedMoney += bill.FaceValue;
        bill.Owner.MoveTo(CellPosition(column, level, cellSize), FlightSeconds).OnComplete(bill.Retire);
    }

    private void CollectColumn(int column, MoneyCollector collector)
    {
        PayOutSavedMoney(collector);
        for (var level = 0; level < MaxHeight; level++)
        {
            var index = CellIndex(column, level);
            if (cells[index] is not { } bill)
                continue;

            cells[index] = null;
            BillCount--;
            billsValue = BillCount > 0 ? billsValue - bill.FaceValue : 0;
            collector.AddAttract(bill, Placement.ToPlace());
        }

        ReportCollection();
    }

    private void PayOutSavedMoney(MoneyCollector collector)
    {
        IsFull = false;
        if (savedMoney <= 0)
            return;

        var price = new Price(Currency.Dollar, (float)savedMoney * Money.ValueScaler);
        savedMoney = 0;
        collector.AddMoneyImmediately(price, Placement.ToPlace());
    }

    private void ReportCollection()
    {
        OnMoneyAmountChanged?.Invoke(Total);
        if (Total < 1 || BillCount == 0)
            session.Events.Emit(new StackOfMoneyEmptyEvent(this));
    }
}
