/*
 * Feeds events by hand into an analytics component and compares the reports that reach the offline
 * publisher. The constructor stores broken chunk data, starts the component on a bare session and
 * then begins to listen, so a test's list holds what its own events caused. Dollar reports are
 * held back for a moment, which is why those tests also let game time run.
 */
using System.Text.Json;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Staff;
using Bellhop.Publisher.Offline;
using Bellhop.Tests.Game.Core;

namespace Bellhop.Tests.Game.Monetization.Reporting;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestProgress game = new();
    private readonly GameSession session = new();
    private readonly List<Report> reports = [];

    public AnalyticsTests()
    {
        // The JSON is cut off on purpose and must be stored before the component starts, since
        // starting has to survive it and write back an empty object.
        Prefs.SetString("ChunkItems", "{\"cut short");
        SceneObject.Create("Analytics").Add(new Analytics()).Initialize(session);
        game.Sdk.Analytics.Reported += reports.Add;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void DamagedChunksReadAsNone() => Assert.Equal("{}", Prefs.GetString("ChunkItems"));

    [Fact]
    public void ChunksKeptFromTheLastRunAreTimedFromTheFirstHotelOn()
    {
        Prefs.SetString("ChunkItems", """{"Hotel_1_zone_1.room_02":{"itemNumber":4,"timer":10}}""");
        var later = SceneObject.Create("Later").Add(new Analytics());
        // Ten seconds pass before Initialize, and the stored timer must stay at 10: time without a
        // session does not count.
        game.Test.Run(10);
        Assert.Equal(10, StoredTimer());

        later.Initialize(session);
        game.Test.Run(Analytics.TrackChunksTimer + 0.1f);

        // One tracking interval after Initialize the stored value has gone from 10 to about 13.
        Assert.InRange(StoredTimer(), 13, 13.2f);

        static float StoredTimer() => JsonDocument.Parse(Prefs.GetString("ChunkItems")).RootElement
            .GetProperty("Hotel_1_zone_1.room_02").GetProperty("timer").GetSingle();
    }

    [Fact]
    public void AStreamOfBillsIsReportedOnceItHasStopped()
    {
        for (var bill = 0; bill < 5; bill++)
        {
            // Bills come 0.4 seconds apart, and each one puts the report off again. The sum is 5 ×
            // 10 = 50, while the total stays at the first bill's 100.
            session.Events.Emit(new CurrencyChangeEvent("reception", 10, 100 + 10 * bill, Currency.Dollar));
            game.Test.Run(0.4f);
        }

        Assert.Empty(reports);
        game.Test.Run(1);

        var income = Assert.Single(reports);
        Assert.Equal((ReportKind.SoftIncome, 50, 100, "reception"), (income.Kind, income.Amount, income.Total, income.Place));
    }

    /// <summary>
    /// Dollars: -30 and 30 cancel out but are still reported, as an outcome of 0, and 12.9 is cut
    /// to 12. Tickets: 2 and -1.5 give two reports, the second cut to 1 with its own total of 102,
    /// and zero amounts give none.
    /// </summary>
    [Theory]
    [InlineData(Currency.Dollar, -30, 30, "SoftOutcome 0 100")]
    [InlineData(Currency.Dollar, 12.9f, 0, "SoftIncome 12 100")]
    [InlineData(Currency.Ticket, 2, -1.5f, "HardIncome 2 100|HardOutcome 1 102")]
    [InlineData(Currency.Ticket, 0, 0, "")]
    public void DollarsAreSummedPerPlaceAndTicketsReportedAtOnce(Currency currency, float first, float second, string sent)
    {
        session.Events.Emit(new CurrencyChangeEvent("shop", first, 100, currency));
        game.Test.Run(0.2f);
        session.Events.Emit(new CurrencyChangeEvent("shop", second, 100 + first, currency));
        game.Test.Run(1);

        Assert.Equal(
            sent.Split('|', StringSplitOptions.RemoveEmptyEntries),
            reports.Select(report => $"{report.Kind} {report.Amount} {report.Total}"));
        Assert.All(reports, report => Assert.Equal("shop", report.Place));
    }

    [Fact]
    public void AStaffSettingCountsAsALevelAndAStorageDoesNot()
    {
        // The storage comes first and must leave the level alone; otherwise the staff event would
        // complete level 2 instead of 1.
        session.Events.Emit(new UnlockRoomEvent("Storage", Upgrader: null!));
        session.Events.Emit(new StaffEvent(null));

        Assert.Equal([(ReportKind.LevelCompleted, 1), (ReportKind.LevelStarted, 2)], reports.Select(r => (r.Kind, r.Level ?? 0)));
        Assert.Equal(1, Prefs.GetInt("Level"));
    }

    [Fact]
    public void UpgradesAndZonesAreReportedUnderTheirNames()
    {
        session.Events.Emit(new AnalyticsItemUpgrade(2, 0, "roomrw", 1, 3));
        session.Events.Emit(new ZoneStateEvent(UpgradeEventType.Pool, IsSpecial: true, IsAlertActive: true, Player: false));
        session.Events.Emit(new ZoneStateEvent(UpgradeEventType.Pool, IsSpecial: false, IsAlertActive: false, Player: false));

        // Missing values print as nothing, hence the double and trailing spaces. The same Pool
        // type reads "towels" for a special zone and "pool" for a general one.
        Assert.Equal(
            [
                """open_upgrade 2 roomrw {"premiumUpgrade":1,"design":3}""",
                "specialZone_alert  towels ",
                "generalZone_fulfill 1 pool ",
            ],
            reports.Select(report => $"{report.Name} {report.First} {report.Text} {report.Details}"));
    }
}
