/*
 * Supplies the converters that BalanceJson registers for prices, costs and colours. Each converter
 * passes a small parsing function to Reader, which first buffers the JSON value. Input of the
 * wrong shape throws instead of yielding a default.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Bellhop.Game.Core.Economy;

namespace Bellhop.Content.Balance;

/// <summary>The short forms in which the balance writes its values.</summary>
internal static class Shorthand
{
    /// <summary>A number is dollars; another currency is named, as in <c>{ "Ticket": 3 }</c>.</summary>
    public sealed class ForPrice() : Reader<Price>(value => value.ValueKind == JsonValueKind.Number
        ? Price.Dollars(value.GetSingle())
        : value.EnumerateObject().Select(named => new Price(Enum.Parse<Currency>(named.Name), named.Value.GetSingle())).Single());

    /// <summary>
    /// Takes a plain number only; an object that names a currency makes GetSingle throw.
    /// </summary>
    public sealed class ForCost() : Reader<Cost>(value => Cost.Dollars(value.GetSingle()));

    /// <summary>
    /// Skips the leading "#" and parses the rest as hexadecimal, so "#4A6FC0" gives 0x4A6FC0.
    /// </summary>
    public sealed class ForColor() : Reader<Color>(value =>
        Color.Hex(uint.Parse(value.GetString().AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture)));

    public abstract class Reader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        /// <summary>
        /// ParseValue consumes exactly one value, nested object included, and leaves the reader on
        /// its last token, as a converter must.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            read(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The balance is only ever read.");
    }
}
