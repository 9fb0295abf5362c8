using System.Text.Json.Serialization;

namespace Bellhop.Game.Core.Economy;

/// <summary>What something costs: normally one price per currency. Every operation keeps their order.</summary>
public sealed class Cost
{
    public Cost()
    {
    }

    public Cost(Cost other) => Price = other.Price.ConvertAll(price => price.Copy());

    public List<Price> Price { get; set; } = [];

    [JsonIgnore]
    public bool IsZero => Price.TrueForAll(static price => price.Value <= 0);

    public static Cost operator *(Cost cost, float factor) => cost.Times(factor);

    public static Cost operator -(Cost cost, float amount)
    {
        var rest = new Cost(cost);
        rest.Decrease(amount);
        return rest;
    }

    public static Cost Dollars(float value) => new() { Price = [new Price(Currency.Dollar, value)] };

    /// <summary>The first price, which stands for the cost where one amount is asked; 0 when there is none.</summary>
    public float FirstValue() => Price.Count > 0 ? Price[0].Value : 0;

    public float MaxValue()
    {
        var max = FirstValue();
        foreach (var price in Price)
            max = MathF.Max(max, price.Value);
        return max;
    }

    public Cost CreateWithValue(float value)
    {
        var copy = new Cost(this);
        copy.SetAllPrice(value);
        return copy;
    }

    public void SetAllPrice(float value)
    {
        foreach (var price in Price)
            price.Value = value;
    }

    public Cost Times(float factor) => new() { Price = Price.ConvertAll(price => price * factor) };

    /// <summary>Takes the amount off every price, down to zero.</summary>
    public void Decrease(float amount)
    {
        foreach (var price in Price)
            price.Value = MathF.Max(0, price.Value - amount);
    }

    /// <summary>Subtracts per currency, down to zero, and leaves one price for each currency of either cost.</summary>
    public void Decrease(Cost other)
    {
        var rest = new List<Price>(Price.Count);
        foreach (var price in Price)
            EntryOf(rest, price.Currency).Value += price.Value;
        foreach (var price in other.Price)
            EntryOf(rest, price.Currency).Value -= price.Value;
        Price = rest;
        Decrease(0);
    }

    public string ToPriceString(bool useZero) => Price is [var only]
        ? only.ToPriceString(useZero)
        : string.Join(", ", Price.Select(price => price.ToPriceString(useZero)));

    public override string ToString() => string.Join(",", Price);

    private static Price EntryOf(List<Price> prices, Currency currency)
    {
        foreach (var price in prices)
        {
            if (price.Currency == currency)
                return price;
        }

        prices.Add(new Price(currency, 0));
        return prices[^1];
    }
}
