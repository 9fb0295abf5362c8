using System.Globalization;

namespace Bellhop.Game.UI.Localization;

/// <summary>Turns a table's string or a raw text into what the player reads.</summary>
public static class TextPipeline
{
    private const string Placeholder = "{n";

    /// <summary>Breaks the lines, fills the parameters in and applies the casing. A malformed text comes out unfilled.</summary>
    /// <param name="text">The text, with "{n}" for each parameter and "\n" written out for each line break.</param>
    /// <param name="parameters">What fills the placeholders, in reading order.</param>
    /// <param name="specialFormat">A composite format that takes the text as argument 0 and the parameters after it.</param>
    /// <param name="isUpperCase">Whether the result is put in capitals.</param>
    public static string Run(string text, ReadOnlySpan<string> parameters, string? specialFormat = null, bool isUpperCase = false)
    {
        text = text.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\N", "\n", StringComparison.Ordinal);
        text = string.IsNullOrEmpty(specialFormat)
            ? FillPlaceholders(text, parameters)
            : TryFormat(specialFormat, [text, .. parameters]) ?? text;
        return isUpperCase ? text.ToUpperInvariant() : text;
    }

    private static string FillPlaceholders(string text, ReadOnlySpan<string> parameters)
    {
        // Counters and timers come through here on every frame, and hold no brace.
        if (!text.AsSpan().ContainsAny('{', '}'))
            return text;

        var letters = text.ToCharArray();
        var count = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            if (text.AsSpan(i).StartsWith(Placeholder))
                letters[i + 1] = (char)('0' + count++);
        }

        var numbered = new string(letters);
        return parameters.Length < count ? numbered : TryFormat(numbered, [.. parameters]) ?? numbered;
    }

    private static string? TryFormat(string format, ReadOnlySpan<object?> arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
