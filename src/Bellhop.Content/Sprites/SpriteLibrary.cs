using System.Reflection;
using Bellhop.Engine.Graphics;
using Bellhop.Publisher;

namespace Bellhop.Content.Sprites;

/// <summary>The SVG files behind sprite names: <c>Icons/Star</c> is <c>Sprites/Icons/Star.svg</c>.</summary>
public static class SpriteLibrary
{
    private const string Folder = "Sprites/";
    private const string Extension = ".svg";

    /// <summary>The publisher brings the art of its own ad card.</summary>
    private static readonly Assembly[] Sources = [typeof(SpriteLibrary).Assembly, typeof(IPublisherSdk).Assembly];

    public static IEnumerable<Sprite> All => Sources
        .SelectMany(source => source.GetManifestResourceNames())
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal) && name.EndsWith(Extension, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(name => new Sprite(name[Folder.Length..^Extension.Length]));

    public static bool Contains(Sprite sprite) => SourceOf(sprite) is not null;

    /// <summary>The sprite's SVG text, or none if there is no such file.</summary>
    public static string? Read(Sprite sprite)
    {
        if (SourceOf(sprite)?.GetManifestResourceStream(PathOf(sprite)) is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static Assembly? SourceOf(Sprite sprite) =>
        Sources.FirstOrDefault(source => source.GetManifestResourceInfo(PathOf(sprite)) is not null);

    private static string PathOf(Sprite sprite) => Folder + sprite.Name + Extension;
}
