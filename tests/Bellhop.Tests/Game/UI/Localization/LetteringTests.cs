/*
 * Starts the game in a language and asks the localization data for two kinds of lettering. Korean
 * must yield the same styles as English, and the yellow underlay must come out as the plain style.
 */
using Bellhop.Content.Screens;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher;

namespace Bellhop.Tests.Game.UI.Localization;

public sealed class LetteringTests
{
    [Theory]
    [InlineData(CorvaneLanguage.English)]
    [InlineData(CorvaneLanguage.Korean)]
    public void A_missing_lettering_falls_back_to_white_and_a_missing_language_to_English(CorvaneLanguage language)
    {
        using var game = TestGame.Start(new HeadlessOptions { Language = language });
        var data = AssetLoader.Get<LocalizationData>(ScreenCatalog.Localization);
        List<TextStyle> handed = [];

        // The style arrives through a callback, so each request is awaited before the next, which
        // fixes the order of the list.
        data.GetFontByType(FontType.WhiteOutline, handed.Add);
        game.RunUntil(() => handed.Count == 1, seconds: 1);
        data.GetFontByType(FontType.UnderlayYellow, handed.Add);
        game.RunUntil(() => handed.Count == 2, seconds: 1);

        Assert.Equal([TextStyle.Outlined, TextStyle.Plain], handed);
    }
}
