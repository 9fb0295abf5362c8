using Bellhop.Game.Core.Extensions;

namespace Bellhop.Game.Monetization.Reporting;

/// <summary>The place texts of <see cref="Core.Economy.CurrencyChangeEvent"/>.</summary>
public static class MoneyPlaces
{
    public static string ToPlace(this Analytics.MoneySourceTarget source) => source.ToLowerName();
}
