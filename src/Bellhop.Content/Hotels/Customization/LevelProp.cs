namespace Bellhop.Content.Hotels.Customization;

/// <summary>The lobby's showpieces, which get grander with the hotel's level.</summary>
public enum LevelProp
{
    /// <summary>An urn of flowers that gives way to a fountain, which then gains tiers and gilding.</summary>
    Centrepiece,

    /// <summary>A cup on a plinth, before a board with a star for each level.</summary>
    Trophy,
}
