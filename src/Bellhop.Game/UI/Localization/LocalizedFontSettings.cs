using Bellhop.Engine.Canvas;

namespace Bellhop.Game.UI.Localization;

/// <summary>The letterings of one language.</summary>
public sealed record LocalizedFontSettings(IReadOnlyList<LocalizationData.FontSettings> Settings)
{
    /// <summary>The lettering of a type, or the white one where the set lacks it.</summary>
    public TextStyle Pick(FontType key) =>
        (Settings.FirstOrDefault(row => row.Key == key) ?? Settings.First(row => row.Key == FontType.White)).FontAsset;
}
