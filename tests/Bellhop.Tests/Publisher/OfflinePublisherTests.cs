/*
 * Runs the offline publisher against a temporary folder and checks its remote configuration,
 * analytics file, texts and consent. Each case gets its own folder, as xUnit builds a new instance
 * for it, and Dispose deletes it. The analytics tests dispose the engine before they look at the
 * outcome, so that whatever is written or logged at the quit is included. Consent is the exception
 * to the folder: it lives in the PreferenceStore that two engines share.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Publisher;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Publisher;

public sealed class OfflinePublisherTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("bellhop-publisher-").FullName;

    private string AnalyticsPath => Path.Combine(folder, "analytics.jsonl");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A bad member costs one warning and keeps its own default while its neighbours still apply:
    /// "soon" leaves 20 but takes the remote prices. An unknown member also costs one. A text that
    /// fails as a whole, being cut short, no object or unreadable, costs a single warning and
    /// leaves both defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"inactivitySec": 7, "pricesBalance": "remote", "interstitialIntervalSec": 0}""", 7, "remote", 0)]
    [InlineData("""{"inactivitySec": "soon", "pricesBalance": "remote"}""", 20, "remote", 1)]
    [InlineData("""{"inactivitySec": 7, "pricesBalance": null, "typo": 1}""", 7, "built in", 2)]
    [InlineData("""{"inactivitySec": 1e99, "pricesBalance": {}}""", 20, "built in", 2)]
    [InlineData("""{"inactivitySec": 7""", 20, "built in", 1)]
    [InlineData("[]", 20, "built in", 1)]
    [InlineData(null, 20, "built in", 1)]
    public void What_is_bad_in_the_remote_configuration_keeps_its_default(string? json, int idle, string prices, int warnings)
    {
        // Without text, a folder stands in the file's place and cannot be read.
        var path = Path.Combine(folder, "remote-config.json");
        if (json is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, json);
        using var test = new TestEngine();

        OfflinePublisher.Install(new() { DataFolder = folder, Defaults = new() { PricesBalance = "built in" } });
        test.RunUntil(() => PublisherSdk.Launch.IsInitialized, seconds: 1);

        Assert.Equal((idle, prices), (PublisherSdk.Config.InactivitySec, PublisherSdk.Config.PricesBalance));
        // All lines are counted here, and disposing the engine rejects errors, so the complaints
        // must be of a milder kind.
        Assert.Equal(warnings, test.Log.Lines.Count);
    }

    [Fact]
    public void Reports_up_to_the_very_quit_are_appended_one_a_line_after_a_torn_one()
    {
        // The torn line has no line end, so the publisher must add one before its first report.
        File.WriteAllText(AnalyticsPath, "{\"kind");
        using (var test = new TestEngine())
        {
            OfflinePublisher.Install(new() { DataFolder = folder });
            // This report is made only while the engine is being disposed, after the three seconds
            // of Run, hence its time of 00:00:03.
            test.Engine.Quitting += PublisherSdk.Prompts.RequestRating;
            PublisherSdk.Analytics.SoftIncome(5, 10, "two\nlines");
            test.Run(3);
        }

        Assert.Equal(
            [
                "{\"kind",
                """{"kind":"SoftIncome","at":"2030-01-01T00:00:00Z","place":"two\nlines","amount":5,"total":10}""",
                """{"kind":"RatePrompt","at":"2030-01-01T00:00:03Z"}""",
            ],
            File.ReadAllLines(AnalyticsPath));
    }

    [Fact]
    public void A_full_analytics_file_is_set_aside()
    {
        File.WriteAllBytes(AnalyticsPath, new byte[2 * 1024 * 1024]);
        using (new TestEngine())
            OfflinePublisher.Install(new() { DataFolder = folder }).Analytics.LevelStarted(1);

        // The report would also be the only line with a brace had it been appended below the old
        // bytes. The .old file proves that a new one was begun.
        Assert.Single(File.ReadAllLines(AnalyticsPath), line => line.StartsWith('{'));
        Assert.True(File.Exists(AnalyticsPath + ".old"));
    }

    [Fact]
    public void An_unwritable_analytics_file_costs_one_warning()
    {
        Directory.CreateDirectory(AnalyticsPath);
        var test = new TestEngine();
        var analytics = OfflinePublisher.Install(new() { DataFolder = folder }).Analytics;
        for (var level = 0; level < 3; level++)
        {
            analytics.LevelStarted(level);
            test.Run(3);
        }

        // Disposing before the count includes anything logged by a last attempt to write at the
        // quit.
        test.Dispose();
        Assert.Single(test.Log.Lines);
    }

    [Fact]
    public void Texts_fall_back_to_English_and_then_to_their_key()
    {
        using var test = new TestEngine();
        var texts = OfflinePublisher.Install(new()
        {
            Language = CorvaneLanguage.German,
            Texts = language => language == CorvaneLanguage.German
                ? new() { ["room"] = "Zimmer" }
                : new Dictionary<string, string> { ["room"] = "Room", ["pool"] = "Pool" },
        }).Texts;

        Assert.Equal(["Zimmer", "Pool", "bar"], new[] { "room", "pool", "bar" }.Select(texts.GetString));
        // GetString returns the key for a missing text, so HasMessage is the way to tell the two
        // apart.
        Assert.False(texts.HasMessage("bar"));
    }

    [Fact]
    public void Revoked_consent_outlasts_a_restart()
    {
        var preferences = new PreferenceStore();
        using (new TestEngine(preferences: preferences))
        {
            var prompts = OfflinePublisher.Install(new()).Prompts;
            Assert.True(prompts.IsConsentApplicable);
            prompts.RevokeConsent();
        }

        using (new TestEngine(preferences: preferences))
            Assert.False(OfflinePublisher.Install(new()).Prompts.IsConsentApplicable);
    }
}
