namespace Bellhop.Publisher;

/// <summary>The SDK's own start-up and the remote configuration that it fetches.</summary>
public interface IPublisherLaunch
{
    bool IsInitialized { get; }

    /// <summary>The host's defaults with the remote values laid over them. Final once <see cref="IsInitialized"/>.</summary>
    CorvaneGameConfig Config { get; }

    /// <summary>Tells the SDK that the first hotel is playable.</summary>
    void ReportApplicationLoaded();
}
