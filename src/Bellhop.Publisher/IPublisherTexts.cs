namespace Bellhop.Publisher;

/// <summary>The localized strings, by key, in the current language.</summary>
public interface IPublisherTexts
{
    CorvaneLanguage Language { get; set; }

    bool HasMessage(string key);

    /// <summary>The key's string with its placeholders unfilled, or the key itself when there is none.</summary>
    string GetString(string key);
}
