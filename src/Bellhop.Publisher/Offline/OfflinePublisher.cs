namespace Bellhop.Publisher.Offline;

/// <summary>Stands in for the publisher's SDK without a network: ads are placeholder cards and reports go to a file.</summary>
public sealed class OfflinePublisher : IPublisherSdk
{
    private OfflinePublisher(OfflinePublisherSettings settings)
    {
        var (config, pacing) = (settings.Defaults with { }, settings.Pacing with { });
        if (settings.DataFolder is { } folder)
        {
            RemoteConfigFile.LayOver(folder, config, pacing);
            Analytics.Reported += new AnalyticsFile(folder).Append;
        }

        Launch = new OfflineLaunch(config, Analytics);
        Texts = new OfflineTexts(settings.Texts) { Language = settings.Language };
        Ads = new OfflineAds(pacing, Texts, Analytics);
        Prompts = new OfflinePrompts(Analytics);
    }

    public IPublisherLaunch Launch { get; }

    public OfflineAds Ads { get; }

    public OfflineAnalytics Analytics { get; } = new();

    public IPublisherTexts Texts { get; }

    public OfflinePrompts Prompts { get; }

    IPublisherAds IPublisherSdk.Ads => Ads;

    IPublisherAnalytics IPublisherSdk.Analytics => Analytics;

    IPublisherPrompts IPublisherSdk.Prompts => Prompts;

    /// <summary>Makes a stand-in the SDK of the running engine, with which it lives and ends.</summary>
    public static OfflinePublisher Install(OfflinePublisherSettings settings)
    {
        var publisher = new OfflinePublisher(settings);
        GameEngine.Provide<IPublisherSdk>(publisher);
        return publisher;
    }
}
