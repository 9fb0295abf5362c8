using Bellhop.Game.Core.Economy;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Game.Hotels.Cash;

/// <summary>Makes a hotel's bills and looks after all that are in its world.</summary>
internal sealed class Mint(SceneObject hotel)
{
    /// <summary>How many bills of one payment may fly to a stack beyond what it can show.</summary>
    private const int MostSurplusBills = 32;

    private const float ForgottenAfterSeconds = 45;
    private const float GatherReach = 2;

    private readonly Dictionary<Currency, Template<Money>> templates = [];
    private readonly List<MoneyCollector> collectors = [];
    private readonly List<(Money Bill, Vector3 From, double When)> dropped = [];

    /// <summary>Retired bills for the next payments; never more than were out at once.</summary>
    private readonly Shelf<Currency, Money> spares = new("Spare bills", static bill => bill.Owner);

    public float MoneyInFlight => collectors.Sum(static collector => collector.MoneyInFlight);

    public void AddCollector(MoneyCollector collector)
    {
        if (!collectors.Contains(collector))
            collectors.Add(collector);
    }

    public async Routine Load(Currency currency) =>
        templates[currency] = await AssetLoader.Load<Template<Money>>(hotel, currency.ToString());

    public void Stack(StackOfMoney stack, Vector3 from, Price price, int billValue, bool necessaryVisual)
    {
        if (!templates.TryGetValue(price.Currency, out var template) || !float.IsFinite(price.Value))
            return;

        var left = Math.Round(price.Value);
        for (var count = 0; left > 0 && count < stack.Capacity + MostSurplusBills && (necessaryVisual || !stack.IsFull); count++)
        {
            var bill = Issue(price.Currency, template, from);
            bill.SetValue((float)Math.Min(Math.Max(1, billValue), left));
            left -= bill.FaceValue;
            stack.Add(bill);
        }

        if (left > 0)
            stack.Add(new Price(Currency.Dollar, (float)left));
    }

    /// <summary>Drops one loose bill. A tip also takes in the tips of its kind that were forgotten where it falls.</summary>
    public void Drop(
        Price price, Vector3 position, Analytics.MoneySourceTarget source, float collectDelay, float force, bool isTip)
    {
        if (!templates.TryGetValue(price.Currency, out var template))
            return;

        var bill = Issue(price.Currency, template, position);
        bill.Init(source);
        bill.SetValue(price.Value + (isTip ? GatherForgotten(bill, position) : 0));
        bill.Drop(collectDelay, force).Detach();
        if (isTip)
            dropped.Add((bill, position, Time.Now));
    }

    public void SetBoost(bool isRunning, float scaler)
    {
        Money.SetBoost(isRunning, scaler);
        foreach (var bill in hotel.AllInChildren<Money>())
            bill.UpdateSkin();
    }

    public void CreditBillsInFlight()
    {
        foreach (var collector in collectors)
            collector.CreditBillsInFlight();
    }

    /// <summary>
    /// Keeps a bill that has been paid or put away for a later payment; after <see cref="Release"/>, destroys it.
    /// </summary>
    public void TakeBack(Money bill)
    {
        if (bill.IsDestroyed || !templates.ContainsKey(bill.Currency))
        {
            bill.Owner.Destroy();
            return;
        }

        for (var i = dropped.Count - 1; i >= 0; i--)
        {
            if (dropped[i].Bill == bill)
                dropped.RemoveAt(i);
        }

        bill.PutAway();
        spares.Put(bill.Currency, bill);
    }

    /// <summary>Credits the bills in the air at what they are worth now; only then does the boost end with the hotel.</summary>
    public void Close()
    {
        CreditBillsInFlight();
        Money.SetBoost(false);
    }

    /// <summary>Lets go of the templates and the spare bills, once the hotel's parts have stopped.</summary>
    public void Release()
    {
        templates.Clear();
        spares.Clear();
    }

    /// <summary>A bill as its template makes it, or a retired one made the same again.</summary>
    private Money Issue(Currency currency, Template<Money> template, Vector3 position)
    {
        if (spares.TryTake(currency, out var spare))
        {
            spare.Renew(hotel, position);
            return spare;
        }

        var bill = template.Instantiate(hotel, position);
        bill.Maker = this;
        return bill;
    }

    /// <summary>
    /// Takes away the tips like this one that were dropped at its place long ago, and returns their value. Otherwise the
    /// tips in a room that the player never enters would pile up without end.
    /// </summary>
    private float GatherForgotten(Money fresh, Vector3 place)
    {
        var value = 0f;
        for (var i = 0; i < dropped.Count; i++)
        {
            var (bill, from, when) = dropped[i];
            if (Time.Now - when > ForgottenAfterSeconds && Vector3.Distance(from, place) < GatherReach
                && (bill.Source, bill.Currency) == (fresh.Source, fresh.Currency) && bill.TryClaim())
            {
                value += bill.FaceValue;
                dropped.RemoveAt(i--);
                bill.Retire();
            }
        }

        dropped.RemoveAll(static drop => drop.Bill.IsClaimed);
        return value;
    }
}
