/*
 * Compares each language's texts with the English ones: same keys, same placeholders, no empty
 * text.
 */
using System.Text.RegularExpressions;
using Bellhop.Content.Texts;
using Bellhop.Game.UI.Localization;
using Bellhop.Publisher;

namespace Bellhop.Tests.Content.Texts;

public sealed class TextCatalogTests
{
    public static TheoryData<CorvaneLanguage> Languages => [.. Enum.GetValues<CorvaneLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_key_with_the_same_placeholders(CorvaneLanguage language)
    {
        var english = TextCatalog.Load(CorvaneLanguage.English);
        var texts = TextCatalog.Load(language);

        Assert.Equal(Enum.GetNames<LocalizationKeys>().Except([nameof(LocalizationKeys.None)]).Order(), texts.Keys.Order());
        // Equality is expected for English alone, so a language that merely repeats the English
        // texts fails.
        Assert.Equal(language == CorvaneLanguage.English, texts.SequenceEqual(english));
        Assert.All(texts, text =>
        {
            Assert.NotEmpty(text.Value);
            Assert.Equal(Braces(english[text.Key]), Braces(text.Value));
        });
    }

    /// <summary>
    /// Tries "{n}" first, then single braces, so a misspelt "{m}" yields "{" and "}" and differs
    /// from the English list.
    /// </summary>
    private static IEnumerable<string> Braces(string text) => Regex.Matches(text, "{n}|[{}]").Select(match => match.Value);
}
