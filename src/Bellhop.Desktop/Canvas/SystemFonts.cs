/*
 * Turns characters into outlines and advances measured in ems, and remembers each under its rune
 * and language. GlyphOf loads a glyph on the first request, and CanDraw goes through it, so
 * checking a text also fills the cache. Load asks the bold primary typeface first and the system's
 * font matching for what that one lacks. The paths belong to this object, so a glyph must not be
 * drawn after Dispose.
 */
using System.Text;
using Bellhop.Publisher;
using SkiaSharp;

namespace Bellhop.Desktop.Canvas;

/// <summary>The game's lettering, from whichever fonts the machine has. It needs no window.</summary>
public sealed class SystemFonts : IDisposable
{
    /// <summary>Outlines are taken at this size, because fonts round their measures at small ones.</summary>
    private const float SampleSize = 256;

    /// <summary>
    /// In order of preference: the first name that is installed wins.
    /// </summary>
    private static readonly string[] Families =
    [
        "Nunito", "Fredoka", "Baloo 2", "Arial Rounded MT Bold", "Segoe UI", "Ubuntu", "DejaVu Sans", "Noto Sans", "Verdana",
    ];

    private readonly SKTypeface primary = FirstInstalled();
    private readonly Dictionary<(Rune, CorvaneLanguage), Glyph> glyphs = [];

    /// <summary>Decides between the Chinese, Japanese and Korean forms of a character.</summary>
    public CorvaneLanguage Language { get; set; } = CorvaneLanguage.English;

    /// <summary>
    /// Steers just the fallback search in Load. A character that the primary typeface has looks the
    /// same in every language.
    /// </summary>
    private string LanguageTag => Language switch
    {
        CorvaneLanguage.Japanese => "ja",
        CorvaneLanguage.ChineseSimplified => "zh-CN",
        CorvaneLanguage.Korean => "ko",
        _ => "en",
    };

    /// <summary>Whether some installed font has each character of the text.</summary>
    public bool CanDraw(string text) => text.EnumerateRunes().All(rune => !GlyphOf(rune).IsMissing);

    public Glyph GlyphOf(Rune rune)
    {
        // The language is part of the key because the fallback font depends on it, so Language may
        // change without clearing the cache.
        if (!glyphs.TryGetValue((rune, Language), out var glyph))
            glyphs[(rune, Language)] = glyph = Load(rune);
        return glyph;
    }

    public void Dispose()
    {
        foreach (var glyph in glyphs.Values)
            glyph.Path?.Dispose();
        glyphs.Clear();
    }

    private static SKTypeface FirstInstalled()
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        return SKTypeface.FromFamilyName(Families.FirstOrDefault(installed.Contains), SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    private Glyph Load(Rune rune)
    {
        // A line break has no outline or width, and must not make CanDraw refuse the whole text.
        if (Rune.IsControl(rune))
            return new Glyph(null, 0, IsMissing: false);

        using var font = new SKFont(primary, SampleSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(rune.Value)
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [LanguageTag], rune.Value) is { } fallback)
        {
            font.Typeface = fallback;
            // A fallback without a bold face is thickened, to match the weight of the primary one.
            font.Embolden = !fallback.IsBold;
        }

        var id = font.GetGlyph(rune.Value);
        var path = font.GetGlyphPath(id);
        // From sample size to ems: a point at 128 ends up at 0.5.
        path?.Transform(SKMatrix.CreateScale(1 / SampleSize, 1 / SampleSize));
        // Glyph 0 is what a font gives for a character it lacks, which happens here if no fallback
        // was found either.
        return new Glyph(path, font.MeasureText([id]) / SampleSize, IsMissing: id == 0);
    }
}
