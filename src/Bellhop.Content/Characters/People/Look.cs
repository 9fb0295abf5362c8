using Bellhop.Content.Kit;

namespace Bellhop.Content.Characters.People;

/// <summary>Everything that tells one person from another. A <see cref="Figure"/> turns it into meshes.</summary>
internal sealed record Look(Color Skin, Accessory Hair, Color Top, Color Trousers)
{
    public Color Shoes { get; init; } = Palette.Ink;

    /// <summary>The sleeves' colour, where it is not the top's.</summary>
    public Color? Sleeves { get; init; }

    public Color? Gloves { get; init; }

    public bool HasBareArms { get; init; }

    public bool HasBareLegs { get; init; }

    /// <summary>How wide the body is, 1 being usual.</summary>
    public float Girth { get; init; } = 1f;

    /// <summary>From <see cref="Hats"/>.</summary>
    public Accessory? Hat { get; init; }

    /// <summary>From <see cref="Faces"/>.</summary>
    public IReadOnlyList<Accessory> Face { get; init; } = [];

    /// <summary>From <see cref="Garments"/>.</summary>
    public IReadOnlyList<Accessory> Wears { get; init; } = [];

    /// <summary>From <see cref="Bags"/>.</summary>
    public Accessory? Luggage { get; init; }

    /// <summary>From <see cref="Tools"/>.</summary>
    public Accessory? Tool { get; init; }
}
