/*
 * Pairs a currency fixed at construction with an amount that can change in place, so holders of
 * the same instance see each other's changes. Multiplying and copying hand back a separate
 * instance and leave the source as it was.
 */
using System.Text.Json.Serialization;
using Bellhop.Game.Core.Extensions;

namespace Bellhop.Game.Core.Economy;

/// <summary>An amount of one currency.</summary>
public sealed class Price(Currency currency, float value)
{
    [JsonPropertyName("currency")]
    public Currency Currency { get; } = currency;

    [JsonPropertyName("value")]
    public float Value { get; set; } = value;

    public static Price operator *(Price price, float factor) => new(price.Currency, price.Value * factor);

    public static Price Dollars(float value) => new(Currency.Dollar, value);

    public Price Copy() => new(Currency, Value);

    public void Add(Price other)
    {
        // Amounts of two currencies cannot be summed, so a mismatch throws before the value is
        // touched.
        if (other.Currency != Currency)
            throw new InvalidOperationException("Different currency");
        Value += other.Value;
    }

    /// <summary>The short text of the value; zero reads "Free" unless <paramref name="useZero"/>.</summary>
    public string ToPriceString(bool useZero) => Value == 0 && !useZero ? "Free" : Value.ToFormatNumber();

    public override string ToString() => FormattableString.Invariant($"{Currency} = {Value}");
}
