using Bellhop.Engine.Canvas;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.Localization;

/// <summary>Maps each language to its set of letterings, and keeps the current language's set loaded.</summary>
public sealed class LocalizationData : ILifetime
{
    private CorvaneLanguage currentLanguage;
    private LocalizedFontSettings? fontsSettings;

    public required IReadOnlyList<FontSettingsByLocalization> FontsLocalizationSettings { get; init; }

    bool ILifetime.IsDestroyed => false;

    /// <summary>Hands over a lettering of the current language: at once if its set is loaded, else on a later frame.</summary>
    public void GetFontByType(FontType key, Action<TextStyle> completeAction)
    {
        if (fontsSettings is not null && PublisherSdk.Texts.Language == currentLanguage)
            completeAction(fontsSettings.Pick(key));
        else
            LoadAndPick(key, completeAction).Detach();
    }

    private async Routine LoadAndPick(FontType key, Action<TextStyle> completeAction)
    {
        var row = FontsLocalizationSettings.FirstOrDefault(row => row.Language == PublisherSdk.Texts.Language)
            ?? FontsLocalizationSettings.First(row => row.Language == CorvaneLanguage.English);
        fontsSettings = await AssetLoader.Load<LocalizedFontSettings>(this, row.FontsSetup);
        currentLanguage = row.Language;
        completeAction(fontsSettings.Pick(key));
    }

    /// <summary>The asset key of a language's <see cref="LocalizedFontSettings"/>.</summary>
    public sealed record FontSettingsByLocalization(CorvaneLanguage Language, string FontsSetup);

    /// <summary>One lettering of a set.</summary>
    public sealed record FontSettings(FontType Key, TextStyle FontAsset);
}
