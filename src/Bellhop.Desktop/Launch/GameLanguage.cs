using Bellhop.Publisher;

namespace Bellhop.Desktop.Launch;

/// <summary>A language that the game is written in.</summary>
/// <param name="Code">Its two-letter ISO code.</param>
/// <param name="Language">What the publisher calls it.</param>
/// <param name="Sample">A few words in its script, by which to tell whether a font can draw it.</param>
public sealed record GameLanguage(string Code, CorvaneLanguage Language, string Sample)
{
    public static GameLanguage English { get; } = new("en", CorvaneLanguage.English, "Hotel");

    public static IReadOnlyList<GameLanguage> All { get; } =
    [
        English,
        new("ru", CorvaneLanguage.Russian, "Отель"),
        new("de", CorvaneLanguage.German, "Größe"),
        new("fr", CorvaneLanguage.French, "Hôtel"),
        new("es", CorvaneLanguage.Spanish, "¡Baño!"),
        new("it", CorvaneLanguage.Italian, "Velocità"),
        new("pt", CorvaneLanguage.Portuguese, "Recepção"),
        new("ja", CorvaneLanguage.Japanese, "ホテルの部屋"),
        new("zh", CorvaneLanguage.ChineseSimplified, "酒店房间"),
        new("ko", CorvaneLanguage.Korean, "호텔 객실"),
    ];

    public static GameLanguage? Find(string code) =>
        All.FirstOrDefault(language => language.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
}
