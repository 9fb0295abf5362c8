namespace Bellhop.Publisher.Offline;

/// <summary>What a host hands to the <see cref="OfflinePublisher"/>.</summary>
public sealed record OfflinePublisherSettings
{
    /// <summary>Where <c>remote-config.json</c> and <c>analytics.jsonl</c> are. Without one, no file is touched.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The configuration that <c>remote-config.json</c> is laid over.</summary>
    public CorvaneGameConfig Defaults { get; init; } = new();

    /// <summary>The pace that <c>remote-config.json</c> is laid over.</summary>
    public AdPacing Pacing { get; init; } = new();

    public CorvaneLanguage Language { get; init; } = CorvaneLanguage.English;

    /// <summary>A language's texts by key. Asked once for each language that is used.</summary>
    public Func<CorvaneLanguage, IReadOnlyDictionary<string, string>> Texts { get; init; } =
        _ => new Dictionary<string, string>();
}
