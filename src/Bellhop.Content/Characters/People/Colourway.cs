using static Bellhop.Content.Characters.Dyes;

namespace Bellhop.Content.Characters.People;

/// <summary>The colours that make several guests out of one cut of hair and clothes.</summary>
internal readonly record struct Colourway(Color Skin, Color Hair, Color Main, Color Trim)
{
    /// <summary>Guests are drawn at random, so it takes this many of each cut to make twins in a queue rare.</summary>
    private const int PerCut = 5;

    private static readonly (Color Skin, Color Hair)[] Complexions =
    [
        (WarmSkin, Raven), (FairSkin, Ginger), (BrownSkin, Chestnut), (WarmSkin, Blond),
        (DeepSkin, Raven), (FairSkin, Chestnut), (TanSkin, Raven), (FairSkin, Blond), (TanSkin, Ginger),
    ];

    /// <summary>Each cut in several of the cloths, and on several complexions.</summary>
    public static Look[][] Dye((Color Main, Color Trim)[] cloths, params Func<Colourway, Look>[] cuts)
    {
        return [.. cuts.Select((cut, index) => Enumerable.Range(index * PerCut, PerCut).Select(Numbered).Select(cut).ToArray())];

        Colourway Numbered(int number)
        {
            var ((skin, hair), (main, trim)) = (Complexions[number % Complexions.Length], cloths[number % cloths.Length]);
            return new(skin, hair, main, trim);
        }
    }
}
