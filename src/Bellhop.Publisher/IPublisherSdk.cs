namespace Bellhop.Publisher;

/// <summary>Everything the game asks of its publisher, by role. The host provides one on the engine.</summary>
public interface IPublisherSdk
{
    IPublisherLaunch Launch { get; }

    IPublisherAds Ads { get; }

    IPublisherAnalytics Analytics { get; }

    IPublisherTexts Texts { get; }

    IPublisherPrompts Prompts { get; }
}
