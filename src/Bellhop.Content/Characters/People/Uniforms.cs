/*
 * Puts together the Look of the bellhop and each worker out of colours, hair, hats, garments and
 * tools. Private helpers such as Livery, Maid and Woodsman hold what one job's uniforms share, and
 * a with expression then changes single properties for a level. Such a change replaces a whole
 * list and never adds to it, so a level that sets Wears must name every garment. The looks are
 * created once, and a Figure turns them into meshes.
 */
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Characters.People.Garments;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Characters.People;

/// <summary>The bellhop and the staff. Each list holds one worker's uniforms, smarter with every level.</summary>
internal static class Uniforms
{
    public static Look Bellhop { get; } = Livery(Scarlet, braid: Gold, legs: Navy);

    /// <summary>
    /// Changes only the face and shoes, so the hat, buttons, belt, epaulettes and white gloves
    /// still come from Livery, here in gold with white braid.
    /// </summary>
    public static Look GoldenBellhop { get; } = Livery(Gold, braid: White, legs: White) with
    {
        Face = [Faces.Shades(Gold)],
        Shoes = Gold,
    };

    /// <summary>One for each desk.</summary>
    public static IReadOnlyList<Look> Receptionists { get; } =
    [
        Blazer(WarmSkin, Hairdos.Bun(Chestnut)),
        Blazer(DeepSkin, Hairdos.Quiff(Raven)) with { Face = [Faces.Glasses(Gold)] },
        Blazer(FairSkin, Hairdos.Bob(Blond)),
    ];

    /// <summary>
    /// Maid colours the legs like the dress, which suits the levels with a Skirt; the first has
    /// none and takes denim trousers instead. Its lemon gloves last for two levels, until white
    /// ones replace them.
    /// </summary>
    public static IReadOnlyList<Look> Cleaner { get; } =
    [
        Maid(Sky, Wood) with { Hat = Hats.Kerchief(Sky), Wears = [Apron(White)], Trousers = Denim },
        Maid(Teal, Lemon) with { Hat = Hats.Kerchief(Teal), Wears = [Skirt(Teal), Apron(White)] },
        Maid(Navy, Steel) with { Hat = Hats.Frill(White), Wears = [Skirt(Navy), Apron(White)], Gloves = White },
        Maid(Purple, Gold) with
        {
            Hat = Hats.Frill(Gold), Wears = [Skirt(Purple), Apron(White), BowTie(Gold)], Gloves = White, Shoes = Gold,
        },
    ];

    /// <summary>
    /// Skin and hair are the same throughout, so it stays one man who is promoted. He has no Tool,
    /// and Rig then adds no object to his right hand.
    /// </summary>
    public static IReadOnlyList<Look> Supplier { get; } =
    [
        new(TanSkin, Hairdos.Crop(Raven), Cream, Denim)
        {
            // Dungarees and trousers share one colour so that bib and legs read as a single
            // garment.
            Hat = Hats.Cap(Denim, Denim, isBackwards: true), Wears = [Dungarees(Denim)], HasBareArms = true, Shoes = Walnut,
        },
        new(TanSkin, Hairdos.Crop(Raven), Orange, Navy)
        {
            Hat = Hats.Cap(Orange, Navy), Wears = [Stripes(Lemon)], Sleeves = Navy, Gloves = Lemon, Shoes = Walnut,
        },
        new(TanSkin, Hairdos.Crop(Raven), Denim, Navy)
        {
            Hat = Hats.Peaked(Denim, Gold), Wears = [DoubleButtons(Gold), Epaulettes(Gold), Belt(Gold)], Gloves = White,
        },
    ];

    /// <summary>
    /// In the second level white sleeves and a white shirt front turn the wine top into a
    /// waistcoat. The third drops Sleeves, so the arms take the top's ink and it reads as a jacket.
    /// </summary>
    public static IReadOnlyList<Look> Waiter { get; } =
    [
        new(FairSkin, Hairdos.Parted(Raven), White, Ink) { Wears = [Apron(Leaf)], HasBareArms = true },
        new(FairSkin, Hairdos.Parted(Raven), Wine, Ink) { Wears = [ShirtFront(White), BowTie(Ink)], Sleeves = White },
        new(FairSkin, Hairdos.Quiff(Raven), Ink, Ink)
        {
            Face = [Faces.Moustache(Raven)], Wears = [ShirtFront(White), BowTie(Gold), Belt(Gold), Epaulettes(Gold)],
            Gloves = White,
        },
    ];

    /// <summary>
    /// Bare arms and legs, white shoes and the broom come from Deckhand at each level. The first
    /// level sets no Wears and keeps the empty list.
    /// </summary>
    public static IReadOnlyList<Look> PoolCleaner { get; } =
    [
        Deckhand(White, Sky, Wood) with { Hat = Hats.Visor(Sky) },
        Deckhand(Lemon, Teal, Teal) with { Hat = Hats.Cap(Teal, Lemon), Wears = [Stripes(Teal)] },
        Deckhand(White, Navy, Gold) with
        {
            Hat = Hats.Peaked(White, Gold), Face = [Faces.Shades(Gold)], Wears = [Epaulettes(Gold), Belt(Navy)],
        },
    ];

    /// <summary>
    /// Woodsman sets no Wears, so each level names its own; the axe on the back must be listed
    /// again in the third to stay.
    /// </summary>
    public static IReadOnlyList<Look> Lumberjack { get; } =
    [
        Woodsman(Leaf, Wood) with { Hat = Hats.Beanie(Pine, Pine), Wears = [Braces(Walnut)] },
        Woodsman(Coral, Walnut) with { Hat = Hats.Fur(Walnut), Wears = [Stripes(Wine), SlungAxe] },
        Woodsman(Pine, Gold) with { Hat = Hats.Helmet(Gold), Wears = [Belt(Gold), Badge(Gold), SlungAxe], Gloves = Gold },
    ];

    /// <summary>
    /// Navy sleeves against a lemon top make the top look like a safety vest.
    /// </summary>
    public static Look Parker { get; } = new(BrownSkin, Hairdos.Crop(Raven), Lemon, Navy)
    {
        Hat = Hats.Peaked(Navy, White),
        Face = [Faces.Moustache(Raven)],
        Wears = [Stripes(White)],
        Sleeves = Navy,
        Gloves = White,
        Tool = Tools.Paddle,
    };

    public static Look Barman { get; } = new(WarmSkin, Hairdos.Quiff(Chestnut), Purple, Ink)
    {
        Face = [Faces.Moustache(Chestnut)],
        Wears = [ShirtFront(White), BowTie(Coral)],
        Sleeves = White,
        Tool = Tools.Shaker,
    };

    /// <summary>
    /// Girth also moves the arms: Rig puts the shoulders at 0.02 + 0.29 * 1.15, about 0.35 from the
    /// middle instead of 0.31.
    /// </summary>
    public static Look Cook { get; } = new(FairSkin, Hairdos.Crop(Chestnut), White, Navy)
    {
        Hat = Hats.Toque,
        Face = [Faces.Moustache(Chestnut)],
        Wears = [DoubleButtons(Ink), Collar(Scarlet)],
        Girth = 1.15f,
        Tool = Tools.FryingPan,
    };

    /// <summary>
    /// The braid colour runs through hat, buttons, belt and epaulettes, so one argument keeps them
    /// matched.
    /// </summary>
    private static Look Livery(Color cloth, Color braid, Color legs) => new(FairSkin, Hairdos.Parted(Chestnut), cloth, legs)
    {
        Hat = Hats.Pillbox(cloth, braid),
        Wears = [DoubleButtons(braid), Belt(braid), Epaulettes(braid)],
        Gloves = White,
    };

    /// <summary>
    /// Sets Wears but no Face, so a receptionist can be given glasses without losing the shirt, tie
    /// and badge.
    /// </summary>
    private static Look Blazer(Color skin, Accessory hair) =>
        new(skin, hair, Teal, Navy) { Wears = [ShirtFront(White), BowTie(Gold), Badge(Gold)] };

    /// <summary>
    /// The second colour is only the mop's handle, the part of the tool that changes with the
    /// level.
    /// </summary>
    private static Look Maid(Color dress, Color mop) => new(WarmSkin, Hairdos.Bun(Chestnut), dress, dress)
    {
        Gloves = Lemon,
        Tool = Tools.Mop(mop),
    };

    /// <summary>
    /// The last colour paints the broom's handle and head, while the bristles stay sky blue.
    /// </summary>
    private static Look Deckhand(Color shirt, Color shorts, Color broom) => new(BrownSkin, Hairdos.Crop(Blond), shirt, shorts)
    {
        HasBareArms = true,
        HasBareLegs = true,
        Shoes = White,
        Tool = Tools.Broom(broom, Sky),
    };

    /// <summary>
    /// The beard and the girth of 1.2 are set here so that each level shows the same broad man.
    /// </summary>
    private static Look Woodsman(Color shirt, Color broom) => new(FairSkin, Hairdos.Crop(Ginger), shirt, Denim)
    {
        Face = [Faces.Beard(Ginger)],
        Girth = 1.2f,
        Shoes = Walnut,
        Tool = Tools.Broom(broom, Sand),
    };
}
