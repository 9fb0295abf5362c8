using System.Globalization;
using Bellhop.Engine.Canvas;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.Localization;

/// <summary>Fills the label of its object with a key's text in the player's language, or with a text made by the game.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>The text shown from creation on; <see cref="LocalizationKeys.None"/> for one that code fills.</summary>
    public LocalizationKeys Key { get; set; }

    public bool IsUpperCase { get; init; }

    /// <summary>A composite format that wraps the text, which is its argument 0.</summary>
    public string? SpecialFormat { get; set; }

    public Label Text => field ??= Owner.Get<Label>();

    public Color Color
    {
        get => Text.Color;
        set => Text.Color = value;
    }

    public float FontSize
    {
        get => Text.FontSize;
        set => Text.FontSize = value;
    }

    public TextStyle Font
    {
        get => Text.Style;
        set => Text.Style = value;
    }

    public int Length => Text.Text.Length;

    /// <summary>A key's text with its placeholders unfilled, or an empty one when the key has none.</summary>
    public static string GetLocalizedText(LocalizationKeys key) => Find(key) ?? "";

    /// <summary>Shows a key's text. A key without one leaves what is shown.</summary>
    public void SetValue(LocalizationKeys key, params ReadOnlySpan<string> stringParams)
    {
        Key = key;
        if (Find(key) is { } text)
            SetValue(text, stringParams);
    }

    public void SetValue(LocalizationKeys key, int[] stringParams) => SetValue(key, InDecimal(stringParams));

    public void SetValue(string text, params ReadOnlySpan<string> stringParams) =>
        Text.Text = TextPipeline.Run(text, stringParams, SpecialFormat, IsUpperCase);

    public void SetValue(string text, int[] stringParams) => SetValue(text, InDecimal(stringParams));

    /// <summary>Shows the text of <see cref="Key"/> again with new parameters.</summary>
    public void SetValue(string[] stringParams) => SetValue(PublisherSdk.Texts.GetString(Key.ToString()), stringParams);

    public void SetValue(int[] stringParams) => SetValue(InDecimal(stringParams));

    /// <summary>Shows a number alone.</summary>
    public void SetNumber(int number) => SetValue(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Takes effect with the next text.</summary>
    public void SetFormat(string? format) => SpecialFormat = format;

    protected override void OnCreate() => SetValue(Key);

    private static string? Find(LocalizationKeys key)
    {
        if (key == LocalizationKeys.None)
            return null;

        var name = key.ToString();
        return PublisherSdk.Texts.HasMessage(name) ? PublisherSdk.Texts.GetString(name) : null;
    }

    private static string[] InDecimal(int[] numbers) =>
        Array.ConvertAll(numbers, static number => number.ToString(CultureInfo.InvariantCulture));
}
