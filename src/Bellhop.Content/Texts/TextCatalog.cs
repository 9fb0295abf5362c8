/*
 * Loads a language's texts from a JSON resource embedded in this assembly, choosing the file by
 * the code from IsoCodeOf and reading it anew on each call.
 */
using System.Text.Json;
using Bellhop.Publisher;

namespace Bellhop.Content.Texts;

/// <summary>The game's words, in one JSON file for each language.</summary>
public static class TextCatalog
{
    /// <summary>A language's texts by key name.</summary>
    public static IReadOnlyDictionary<string, string> Load(CorvaneLanguage language)
    {
        using var file = typeof(TextCatalog).Assembly.GetManifestResourceStream($"Texts/{IsoCodeOf(language)}.json")!;
        using var table = JsonDocument.Parse(file);
        // The file must be one flat object of strings, and a repeated key throws. GetString makes
        // separate strings, so the result outlives the disposed document.
        return table.RootElement.EnumerateObject().ToDictionary(row => row.Name, row => row.Value.GetString()!);
    }

    /// <summary>
    /// Any language not listed gets the English texts.
    /// </summary>
    private static string IsoCodeOf(CorvaneLanguage language) => language switch
    {
        CorvaneLanguage.Russian => "ru",
        CorvaneLanguage.German => "de",
        CorvaneLanguage.French => "fr",
        CorvaneLanguage.Spanish => "es",
        CorvaneLanguage.Italian => "it",
        CorvaneLanguage.Portuguese => "pt",
        CorvaneLanguage.Japanese => "ja",
        CorvaneLanguage.ChineseSimplified => "zh",
        CorvaneLanguage.Korean => "ko",
        _ => "en",
    };
}
