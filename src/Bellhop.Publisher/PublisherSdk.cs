namespace Bellhop.Publisher;

/// <summary>The game's way to the <see cref="IPublisherSdk"/> that the host provided on the running engine.</summary>
public static class PublisherSdk
{
    public static IPublisherLaunch Launch => Current.Launch;

    public static CorvaneGameConfig Config => Current.Launch.Config;

    public static IPublisherAds Ads => Current.Ads;

    public static IPublisherAnalytics Analytics => Current.Analytics;

    public static IPublisherTexts Texts => Current.Texts;

    public static IPublisherPrompts Prompts => Current.Prompts;

    private static IPublisherSdk Current => GameEngine.Provided<IPublisherSdk>();
}
