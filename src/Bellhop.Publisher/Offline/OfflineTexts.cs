/*
 * Finds a key in the current language's table, then in the English one; GetString falls back to
 * the key itself. Tables are loaded on first use.
 */
namespace Bellhop.Publisher.Offline;

/// <summary>Serves the host's texts. A key that the current language lacks is served in English.</summary>
internal sealed class OfflineTexts(Func<CorvaneLanguage, IReadOnlyDictionary<string, string>> load) : IPublisherTexts
{
    private readonly Dictionary<CorvaneLanguage, IReadOnlyDictionary<string, string>> tables = [];

    public CorvaneLanguage Language { get; set; }

    public bool HasMessage(string key) => Find(key) is not null;

    public string GetString(string key) => Find(key) ?? key;

    private string? Find(string key) => Find(key, Language) ?? Find(key, CorvaneLanguage.English);

    private string? Find(string key, CorvaneLanguage language)
    {
        // A loaded table is kept even if empty, so the loader is not asked for that language
        // again.
        if (!tables.TryGetValue(language, out var table))
            tables[language] = table = load(language);
        return table.GetValueOrDefault(key);
    }
}
