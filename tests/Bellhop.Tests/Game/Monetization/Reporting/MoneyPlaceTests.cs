using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Tests.Game.Monetization.Reporting;

public sealed class MoneyPlaceTests
{
    // Scenes store the number, and reports and the tutorial read the text: neither may drift.
    [Theory]
    [InlineData(1, "reception")]
    [InlineData(7, "tips_vip")]
    [InlineData(10, "restaurant_table")]
    [InlineData(14, "firezone")]
    [InlineData(50, "zone_upgrade")]
    [InlineData(64, "poolcleaner_upgrade")]
    [InlineData(69, "lumberjack_upgrade")]
    [InlineData(70, "rewarded_video")]
    public void A_stored_place_reads_as_its_lower_case_name(int stored, string place) =>
        Assert.Equal(place, ((Analytics.MoneySourceTarget)stored).ToPlace());
}
