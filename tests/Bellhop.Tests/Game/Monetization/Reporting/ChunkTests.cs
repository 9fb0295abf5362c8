/*
 * Follows chunks, the timed spans in which an item is on sale, through played games. The tests buy
 * or build things and then compare the reports with the "ChunkItems" preference, where open chunks
 * are kept as JSON under hotel and item id. They also check that the level and zone counters move
 * independently of the chunks.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.Monetization.Reporting;

public sealed class ChunkTests
{
    private const string Room = "zone_1.room_02";

    [Fact]
    public void A_chunk_times_an_item_from_going_on_sale_to_its_purchase_across_a_restart()
    {
        List<Report> reports = [];
        using var game = TestGame.StartIn(HotelId.Hotel_2, new()
        {
            OnLaunched = launched => launched.Publisher.Analytics.Reported += reports.Add,
        });
        game.GiveMoney(10_000);
        game.Player.StandIn(Room);
        game.RunUntil(() => game.Room(Room).IsUnlocked);
        game.Settle();
        var started = Assert.Single(reports, report => report is { Name: "chunk_started", Text: "wending" or "vending" });
        game.Run(30);
        game.Restart(away: TimeSpan.FromHours(1));
        var open = Prefs.GetString("ChunkItems");
        // The match stops before the timer's value, which depends on the frames played.
        Assert.Contains($"\"Hotel_2_zone_1.wending\":{{\"itemNumber\":{started.First},\"timer\":", open);

        game.Player.StandIn("zone_1.wending");
        game.RunUntil(() => game.Upgrader("zone_1.wending").IsUnlocked);

        // The list spans both runs, so a second "chunk_started" after the restart would fail here.
        Assert.Single(reports, report => report.Name == "chunk_started" && report.Text == started.Text);
        var completed = reports.Last(report => report.Name == "chunk_completed");
        Assert.Equal((started.First, started.Text), (completed.First, completed.Text));
        // The 30 seconds played must be in the time, and the hour away must not.
        Assert.InRange(completed.Second ?? 0, 30, 60);
        Assert.DoesNotContain("wending", Prefs.GetString("ChunkItems"));
        Assert.Equal(2, game.Session.Analytics.Level);
    }

    [Fact]
    public void A_hire_closes_the_chunk_of_its_station_even_one_that_calls_itself_a_zone()
    {
        using var game = TestInn.Start();
        game.Build(TestInn.FirstRoom, TestInn.SecondRoom);
        // The closing quote ends the key, so longer ids that begin the same way do not match.
        Assert.Contains("zone_1.cleaner\"", Prefs.GetString("ChunkItems"));
        // The type is changed after the chunk has opened. The hire must still close it, reporting
        // "zone" as its text, without raising the zone counter as a real hallway would.
        game.Upgrader(TestInn.CleanerPost).UpgradeEventType = UpgradeEventType.Zone;
        var zones = game.Session.Analytics.ZonesLevel;
        List<Report> reports = [];
        game.Publisher.Analytics.Reported += reports.Add;

        game.Build(TestInn.CleanerPost);

        Assert.Equal("zone", Assert.Single(reports, report => report.Name == "chunk_completed").Text);
        Assert.DoesNotContain("zone_1.cleaner\"", Prefs.GetString("ChunkItems"));
        Assert.Equal(zones, game.Session.Analytics.ZonesLevel);
    }

    [Fact]
    public void A_hallway_counts_as_a_zone_and_a_staff_setting_as_a_level_and_neither_touches_a_chunk()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1);
        game.ReachLevel(2);
        List<Report> reports = [];
        game.Publisher.Analytics.Reported += reports.Add;
        Assert.Equal("Hotel_1_zone_2", Prefs.GetString("LastZoneId"));
        Assert.DoesNotContain("zone_2\"", Prefs.GetString("ChunkItems"));

        game.Build("zone_2");
        // This call is the staff setting of the test's name; it raises the level, whereas the
        // hallway above raises the zone level.
        game.Session.CanCollectMoneyCleaner();

        Assert.Equal((2, 2), (game.Session.Analytics.Level, game.Session.Analytics.ZonesLevel));
        Assert.DoesNotContain(reports, report => report.Name == "chunk_completed");
    }
}
