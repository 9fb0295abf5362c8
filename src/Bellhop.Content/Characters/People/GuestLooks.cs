/*
 * Holds three tables of guest looks and one fixed look for the VIP, made once when the class is
 * initialised. Each table hands Colourway.Dye a list of cloth pairs and a list of cuts, functions
 * that turn a Colourway into a Look. Dye returns one row per cut with five colourings in it, so
 * the first index picks the cut and the second the colours. A Look takes skin, hair, top and
 * trousers in that order, and the initialisers add the rest. A Figure then turns a Look into
 * meshes.
 */
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Characters.People.Garments;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Characters.People;

/// <summary>Who comes to stay at each hotel. Nobody wears the bellhop's red, so the player is found at a glance.</summary>
internal static class GuestLooks
{
    /// <summary>
    /// Dye numbers the looks through the whole table: cut n gets 5n to 5n + 4, and each number
    /// picks a complexion modulo 9 and a cloth pair modulo 7. As 7 and 9 share no divisor, a
    /// pairing returns only after 63 numbers. Keep at least five cloth pairs, or a cut repeats one
    /// within its row. A cut added in the middle shifts the numbers of those after it and recolours
    /// them, while one added at the end leaves the others as they were. A cut may ignore a colour:
    /// the first one here does not use Trim.
    /// </summary>
    public static IReadOnlyList<Look[]> Town { get; } = Colourway.Dye(
        [(Denim, White), (Lemon, Teal), (Lilac, Purple), (Teal, Sand), (Orange, Navy), (Pink, White), (Pine, Gold)],
        c => new(c.Skin, Hairdos.Parted(c.Hair), c.Main.Darker(0.25f), Navy)
        {
            Wears = [ShirtFront(White), Tie(Coral)],
            Shoes = Walnut,
            Luggage = Bags.Briefcase(Walnut),
        },
        c => new(c.Skin, Hairdos.Bun(Color.Lerp(Silver, c.Hair, 0.3f)), c.Main, c.Main)
        {
            // The second cut starts at number 5, which gives FairSkin, Chestnut and (Pink, White):
            // a pink dress with a white skirt and handbag, and silver hair taken 0.3 of the way to
            // Chestnut. The skirt ends at 0.13 and the lowest button sits at 0.2, so the two do
            // not meet.
            Face = [Faces.Glasses(Wine)],
            Wears = [Skirt(c.Trim), Buttons(White)],
            Girth = 1.08f,
            Luggage = Bags.Handbag(c.Trim),
        },
        c => new(c.Skin, Hairdos.Afro(c.Hair), c.Main, Denim)
        {
            Wears = [Stripes(White)],
            HasBareArms = true,
            Shoes = White,
            Luggage = Bags.Suitcase(c.Trim),
        },
        c => new(c.Skin, Hairdos.Pigtails(c.Hair), White, c.Main)
        {
            Wears = [Dungarees(c.Main)],
            HasBareArms = true,
            Shoes = c.Trim,
            Luggage = Bags.Suitcase(c.Trim),
        },
        c => new(c.Skin, Hairdos.Crop(c.Hair), c.Trim, Sand)
        {
            Hat = Hats.Cap(c.Main, White),
            Wears = [PhotoCamera, Backpack(c.Main)],
            HasBareLegs = true,
            Shoes = Walnut,
        },
        c => new(c.Skin, Hairdos.Bob(c.Hair), White, Navy)
        {
            Hat = Hats.Beret(c.Main),
            Wears = [Stripes(c.Main)],
            Luggage = Bags.Handbag(c.Trim),
        },
        c => new(c.Skin, Hairdos.Crop(Silver), c.Main, Walnut)
        {
            Hat = Hats.Brimmed(Color.Lerp(Wood, c.Main, 0.6f), c.Trim, brim: 0.58f, height: 0.36f),
            Face = [Faces.Moustache(Silver)],
            Wears = [Buttons(Gold)],
            Girth = 1.2f,
            Luggage = Bags.Suitcase(Walnut),
        },
        c => new(c.Skin, Hairdos.Long(c.Hair), c.Main, c.Main)
        {
            Wears = [Skirt(c.Main), Belt(c.Trim)],
            HasBareArms = true,
            HasBareLegs = true,
            Shoes = White,
            Luggage = Bags.Suitcase(c.Trim),
        },
        c => new(c.Skin, Hairdos.Spikes(c.Main), Purple, Ink)
        {
            Wears = [ShirtFront(c.Main), Belt(Steel)],
            Shoes = Coral,
            Luggage = Bags.Guitar,
        },
        c => new(c.Skin, Hairdos.Ponytail(c.Hair), c.Main, Denim)
        {
            Wears = [Band(c.Trim, 0.3f, 0.38f)],
            Shoes = White,
            Luggage = Bags.Duffel(c.Trim),
        },
        c => new(c.Skin, Hairdos.Bun(c.Hair), c.Main, c.Main)
        {
            Wears = [Skirt(c.Main), Collar(White)],
            HasBareLegs = true,
            Shoes = c.Trim,
            Luggage = Bags.Handbag(c.Trim),
        },
        c => new(c.Skin, Hairdos.Balding(c.Hair), Cream, c.Main)
        {
            Face = [Faces.Moustache(c.Hair)],
            Wears = [Dungarees(c.Main)],
            Girth = 1.22f,
            Luggage = Bags.Duffel(c.Trim),
        },
        c => new(c.Skin, Hairdos.Long(c.Hair), c.Main, White)
        {
            Hat = Hats.Brimmed(Cream, c.Main, brim: 0.66f, height: 0.28f),
            Wears = [Belt(Gold)],
            Luggage = Bags.Suitcase(c.Trim),
        },
        c => new(c.Skin, Hairdos.Crop(Silver), c.Main, Pine)
        {
            Face = [Faces.Glasses(Gold)],
            Wears = [ShirtFront(White), Tie(Teal)],
            Shoes = Walnut,
            Luggage = Bags.Briefcase(Navy),
        },
        c => new(c.Skin, Hairdos.Quiff(c.Hair), c.Main, Navy)
        {
            Face = [Faces.Shades(Ink)],
            Wears = [Stripes(c.Trim)],
            Shoes = White,
            Luggage = Bags.Suitcase(Sky),
        },
        c => new(c.Skin, Hairdos.Bob(Pink), c.Main, Navy)
        {
            Wears = [Skirt(Navy), Backpack(c.Trim)],
            HasBareLegs = true,
            Shoes = Pink,
        });

    /// <summary>
    /// Bare skin is made with colour. A top in c.Skin gives a bare chest and shoes in c.Skin give
    /// bare feet, as in the first cut, whose number 0 has lemon trunks and a lemon board with a
    /// coral stripe. Sleeves in c.Skin bare the whole arm beside a coloured top, whereas
    /// HasBareArms keeps a short sleeve in the top's colour down to -0.16. HasBareLegs likewise
    /// cuts the trousers off at -0.2 and shows skin below, which is how trousers in c.Main become
    /// shorts.
    /// </summary>
    public static IReadOnlyList<Look[]> Beach { get; } = Colourway.Dye(
        [(Lemon, Coral), (Teal, White), (Pink, Leaf), (Sky, Lemon), (Orange, Cream), (Lilac, Mint), (Mint, Denim)],
        c => new(c.Skin, Hairdos.Quiff(c.Hair), c.Skin, c.Main)
        {
            Wears = [Belt(White)],
            HasBareLegs = true,
            Shoes = c.Skin,
            Luggage = Bags.Board(c.Main, c.Trim, length: 1.7f),
        },
        c => new(c.Skin, Hairdos.Bob(c.Hair), c.Main, c.Main)
        {
            Hat = Hats.Brimmed(Color.Lerp(Sand, c.Main, 0.6f), c.Trim, brim: 0.74f, height: 0.3f),
            Wears = [Skirt(c.Main)],
            HasBareArms = true,
            HasBareLegs = true,
            Shoes = White,
        },
        c => new(c.Skin, Hairdos.Balding(c.Hair), c.Main, Cream)
        {
            Face = [Faces.Shades(Gold)],
            Wears = [Print(White)],
            Girth = 1.25f,
            HasBareArms = true,
            HasBareLegs = true,
            Shoes = Walnut,
            Luggage = Bags.Cooler(c.Trim),
        },
        c => new(c.Skin, Hairdos.Long(c.Hair), c.Main, c.Trim)
        {
            Hat = Hats.Blossom(c.Main),
            Wears = [Skirt(c.Trim), Collar(Lemon)],
            Sleeves = c.Skin,
            HasBareLegs = true,
            Shoes = c.Skin,
        },
        c => new(c.Skin, Hairdos.Spikes(c.Hair), c.Skin, Denim)
        {
            Wears = [SwimRing(c.Main)],
            HasBareLegs = true,
            Shoes = c.Trim,
        },
        c => new(c.Skin, Hairdos.Crop(c.Hair), Navy, Navy)
        {
            Hat = Hats.Goggles(c.Main, Ice),
            Wears = [Band(c.Main, 0.3f, 0.42f)],
            Shoes = c.Main,
            Luggage = Bags.Duffel(c.Trim),
        },
        c => new(c.Skin, Hairdos.Crop(Silver), White, Navy)
        {
            Hat = Hats.Peaked(c.Main.Lighter(0.3f), Navy),
            Face = [Faces.Beard(Silver)],
            Wears = [Stripes(c.Main)],
            Girth = 1.15f,
        },
        c => new(c.Skin, Hairdos.Ponytail(c.Hair), c.Main, White)
        {
            Hat = Hats.Visor(c.Trim),
            Sleeves = c.Skin,
            HasBareLegs = true,
            Shoes = c.Trim,
            Luggage = Bags.Handbag(Sand),
        },
        c => new(c.Skin, Hairdos.Afro(c.Hair), c.Main, White)
        {
            Face = [Faces.Shades(White)],
            Wears = [Print(c.Trim)],
            HasBareArms = true,
            HasBareLegs = true,
            Shoes = Teal,
            Luggage = Bags.Suitcase(c.Trim),
        },
        c => new(c.Skin, Hairdos.Crop(c.Hair), c.Trim, c.Main)
        {
            Hat = Hats.Cap(c.Main, White, isBackwards: true),
            HasBareArms = true,
            HasBareLegs = true,
            Shoes = White,
            Luggage = Bags.Bucket(Gold),
        });

    /// <summary>
    /// No cut here sets HasBareArms or HasBareLegs, as everybody is dressed for the cold. Gloves
    /// recolour the hand itself and add no shape, and a cut without them shows hands in the skin
    /// colour. The fourth cut shows how the colours spread: its first number is 15, which gives
    /// TanSkin, Raven and (Lemon, Purple), so a lemon coat, a raven beard and a fur hat halfway
    /// between Wood and Purple.
    /// </summary>
    public static IReadOnlyList<Look[]> Snowfield { get; } = Colourway.Dye(
        [(Sky, White), (Lemon, Purple), (Pine, Gold), (Pink, Lilac), (Orange, Teal), (Purple, Mint), (Teal, Cream)],
        c => new(c.Skin, Hairdos.Crop(c.Hair), c.Main, Navy)
        {
            Hat = Hats.Beanie(c.Main.Darker(0.15f), White),
            Wears = [Padding(c.Main)],
            Gloves = White,
            Luggage = Bags.Skis(c.Trim),
        },
        c => new(c.Skin, Hairdos.Spikes(c.Hair), c.Main, c.Trim)
        {
            Hat = Hats.Goggles(White, Orange),
            Wears = [Band(c.Trim, 0.3f, 0.4f)],
            Gloves = c.Trim,
            Luggage = Bags.Board(c.Main, White, length: 1.4f),
        },
        c => new(c.Skin, Hairdos.Long(c.Hair), c.Main, White)
        {
            Hat = Hats.Muffs(c.Trim),
            Wears = [Skirt(c.Main), Buttons(c.Trim)],
            Gloves = White,
            Shoes = Walnut,
        },
        c => new(c.Skin, Hairdos.Crop(c.Hair), c.Main, Walnut)
        {
            Hat = Hats.Fur(Color.Lerp(Wood, c.Trim, 0.5f)),
            Face = [Faces.Beard(c.Hair)],
            Wears = [Belt(Walnut)],
            Girth = 1.25f,
            Gloves = Wood,
        },
        c => new(c.Skin, Hairdos.Pigtails(c.Hair), c.Main, c.Trim)
        {
            Hat = Hats.Beanie(c.Trim, c.Main),
            Wears = [Print(White)],
            Gloves = c.Trim,
            Shoes = White,
        },
        c => new(c.Skin, Hairdos.Afro(c.Hair), Cream, Denim)
        {
            Wears = [Stripes(c.Main), Scarf(c.Main)],
            Gloves = c.Trim,
            Shoes = Walnut,
            Luggage = Bags.Suitcase(c.Main),
        },
        c => new(c.Skin, Hairdos.Bun(Color.Lerp(Silver, c.Hair, 0.3f)), c.Main, Navy)
        {
            // This is the seventh cut, so it starts at number 30: WarmSkin, Blond and (Pine,
            // Gold), with the hair 0.3 of the way from Silver to Blond. The collar is 0.12 thick
            // instead of the default 0.085, and Girth widens it together with the coat.
            Face = [Faces.Glasses(Gold)],
            Wears = [Skirt(c.Main), Collar(White, 0.12f)],
            Girth = 1.1f,
            Luggage = Bags.Handbag(Wine),
        },
        c => new(c.Skin, Hairdos.Crop(c.Hair), c.Main, Ink)
        {
            Hat = Hats.Helmet(c.Trim),
            Wears = [Padding(c.Main), Backpack(c.Trim)],
            Gloves = Ink,
            Shoes = Walnut,
        },
        c => new(c.Skin, Hairdos.Ponytail(c.Hair), White, c.Main)
        {
            Hat = Hats.Goggles(c.Main, Ice),
            Wears = [Band(c.Main, 0.28f, 0.4f)],
            Gloves = c.Main,
            Luggage = Bags.Skis(c.Trim),
        },
        c => new(c.Skin, Hairdos.Crop(Silver), Wood, Navy)
        {
            Hat = Hats.Brimmed(c.Main.Darker(0.2f), c.Trim, brim: 0.56f, height: 0.42f),
            Face = [Faces.Moustache(Silver)],
            Wears = [Scarf(c.Main)],
            Luggage = Bags.Briefcase(Wine),
        });

    /// <summary>
    /// A single look with fixed colours that does not go through Dye, so the VIP is the same on
    /// each visit. The cape leaves its transform open, which works because ModelTorso runs each
    /// garment in its own Group. The belt and the buttons stay visible because the front of the
    /// cape lies inside the chest.
    /// </summary>
    public static Look Vip { get; } = new(TanSkin, Hairdos.Parted(Raven), White, White)
    {
        Hat = Hats.Crown,
        Face = [Faces.Shades(Gold)],
        Wears = [Cape(Purple), Collar(Gold, 0.1f), Belt(Gold), Buttons(Gold)],
        Girth = 1.18f,
        Shoes = Gold,
        Luggage = Bags.Briefcase(Gold),
    };
}
