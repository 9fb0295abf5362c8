namespace Bellhop.Publisher.Offline;

/// <summary>Takes a few frames to start, so that the game waits as it would for a real SDK.</summary>
internal sealed class OfflineLaunch(CorvaneGameConfig config, OfflineAnalytics analytics) : IPublisherLaunch
{
    private const int StartFrames = 5;

    private readonly long readyFrame = Time.Frame + StartFrames;

    public bool IsInitialized => Time.Frame >= readyFrame;

    public CorvaneGameConfig Config => config;

    public void ReportApplicationLoaded() => analytics.Record(new Report(ReportKind.ApplicationLoaded));
}
