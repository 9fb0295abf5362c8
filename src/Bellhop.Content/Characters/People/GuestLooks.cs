using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Characters.People.Garments;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Characters.People;

/// <summary>Who comes to stay at each hotel. Nobody wears the bellhop's red, so the player is found at a glance.</summary>
internal static class GuestLooks
{
    public static IReadOnlyList<Look> Town { get; } =
    [
        new(WarmSkin, Hairdos.Parted(Raven), Navy, Navy)
        {
            Wears = [ShirtFront(White), Tie(Coral)], Shoes = Walnut, Luggage = Bags.Briefcase(Walnut),
        },
        new(FairSkin, Hairdos.Bun(Silver), Lilac, Lilac)
        {
            Face = [Faces.Glasses(Wine)], Wears = [Skirt(Purple), Buttons(White)], Girth = 1.08f, Luggage = Bags.Handbag(Pink),
        },
        new(DeepSkin, Hairdos.Afro(Raven), Lemon, Denim)
        {
            Wears = [Stripes(White)], HasBareArms = true, Shoes = White, Luggage = Bags.Suitcase(Teal),
        },
        new(FairSkin, Hairdos.Pigtails(Ginger), White, Leaf)
        {
            Wears = [Dungarees(Leaf)], HasBareArms = true, Shoes = Orange, Luggage = Bags.Suitcase(Orange),
        },
        new(TanSkin, Hairdos.Crop(Chestnut), Teal, Sand)
        {
            Hat = Hats.Cap(Orange, White), Wears = [PhotoCamera, Backpack(Gold)], HasBareLegs = true, Shoes = Walnut,
        },
        new(WarmSkin, Hairdos.Bob(Raven), White, Navy)
        {
            Hat = Hats.Beret(Coral), Wears = [Stripes(Navy)], Luggage = Bags.Handbag(Gold),
        },
        new(FairSkin, Hairdos.Crop(Silver), Pine, Walnut)
        {
            Hat = Hats.Brimmed(Wood, Walnut, brim: 0.58f, height: 0.36f), Face = [Faces.Moustache(Silver)],
            Wears = [Buttons(Gold)], Girth = 1.2f, Luggage = Bags.Suitcase(Walnut),
        },
        new(BrownSkin, Hairdos.Long(Chestnut), Pink, Pink)
        {
            Wears = [Skirt(Pink), Belt(White)], HasBareArms = true, HasBareLegs = true, Shoes = White,
            Luggage = Bags.Suitcase(Purple),
        },
        new(FairSkin, Hairdos.Spikes(Sky), Purple, Ink)
        {
            Wears = [ShirtFront(Lemon), Belt(Steel)], Shoes = Coral, Luggage = Bags.Guitar,
        },
        new(WarmSkin, Hairdos.Ponytail(Blond), Sky, Denim)
        {
            Wears = [Band(White, 0.3f, 0.38f)], Shoes = White, Luggage = Bags.Duffel(Coral),
        },
        new(BrownSkin, Hairdos.Bun(Raven), Orange, Orange)
        {
            Wears = [Skirt(Orange), Collar(White)], HasBareLegs = true, Shoes = Teal, Luggage = Bags.Handbag(Teal),
        },
        new(FairSkin, Hairdos.Balding(Ginger), Cream, Denim)
        {
            Face = [Faces.Moustache(Ginger)], Wears = [Dungarees(Denim)], Girth = 1.22f, Luggage = Bags.Duffel(Leaf),
        },
        new(TanSkin, Hairdos.Long(Blond), Lilac, White)
        {
            Hat = Hats.Brimmed(Cream, Purple, brim: 0.66f, height: 0.28f), Wears = [Belt(Gold)], Luggage = Bags.Suitcase(Pink),
        },
        new(DeepSkin, Hairdos.Crop(Silver), Sand, Pine)
        {
            Face = [Faces.Glasses(Gold)], Wears = [ShirtFront(White), Tie(Teal)], Shoes = Walnut, Luggage = Bags.Briefcase(Navy),
        },
        new(WarmSkin, Hairdos.Quiff(Chestnut), Leaf, Navy)
        {
            Face = [Faces.Shades(Ink)], Wears = [Stripes(Lemon)], Shoes = White, Luggage = Bags.Suitcase(Sky),
        },
        new(FairSkin, Hairdos.Bob(Pink), Teal, Navy)
        {
            Wears = [Skirt(Navy), Backpack(Lemon)], HasBareLegs = true, Shoes = Pink,
        },
    ];

    public static IReadOnlyList<Look> Beach { get; } =
    [
        new(TanSkin, Hairdos.Quiff(Blond), TanSkin, Teal)
        {
            Wears = [Belt(White)], HasBareLegs = true, Shoes = TanSkin, Luggage = Bags.Board(Lemon, Coral, length: 1.7f),
        },
        new(FairSkin, Hairdos.Bob(Ginger), Lemon, Lemon)
        {
            Hat = Hats.Brimmed(Sand, Coral, brim: 0.74f, height: 0.3f), Wears = [Skirt(Lemon)],
            HasBareArms = true, HasBareLegs = true, Shoes = White,
        },
        new(WarmSkin, Hairdos.Balding(Chestnut), Orange, Cream)
        {
            Face = [Faces.Shades(Gold)], Wears = [Print(White)], Girth = 1.25f,
            HasBareArms = true, HasBareLegs = true, Shoes = Walnut, Luggage = Bags.Cooler(Sky),
        },
        new(BrownSkin, Hairdos.Long(Raven), Pink, Leaf)
        {
            Hat = Hats.Blossom(Coral), Wears = [Skirt(Leaf), Collar(Lemon)], Sleeves = BrownSkin, HasBareLegs = true,
            Shoes = BrownSkin,
        },
        new(FairSkin, Hairdos.Spikes(Ginger), FairSkin, Denim)
        {
            Wears = [SwimRing(Coral)], HasBareLegs = true, Shoes = Lemon,
        },
        new(DeepSkin, Hairdos.Crop(Raven), Navy, Navy)
        {
            Hat = Hats.Goggles(Lemon, Ice), Wears = [Band(Mint, 0.3f, 0.42f)], Shoes = Lemon, Luggage = Bags.Duffel(Teal),
        },
        new(WarmSkin, Hairdos.Crop(Silver), White, Navy)
        {
            Hat = Hats.Peaked(White, Navy), Face = [Faces.Beard(Silver)], Wears = [Stripes(Denim)], Girth = 1.15f,
        },
        new(TanSkin, Hairdos.Ponytail(Chestnut), Mint, White)
        {
            Hat = Hats.Visor(Pink), Sleeves = TanSkin, HasBareLegs = true, Shoes = Pink, Luggage = Bags.Handbag(Sand),
        },
        new(DeepSkin, Hairdos.Afro(Chestnut), Lilac, White)
        {
            Face = [Faces.Shades(White)], Wears = [Print(Lemon)], HasBareArms = true, HasBareLegs = true, Shoes = Teal,
            Luggage = Bags.Suitcase(Coral),
        },
        new(WarmSkin, Hairdos.Crop(Blond), Leaf, Orange)
        {
            Hat = Hats.Cap(Sky, White, isBackwards: true), HasBareArms = true, HasBareLegs = true, Shoes = White,
            Luggage = Bags.Bucket(Gold),
        },
    ];

    public static IReadOnlyList<Look> Snowfield { get; } =
    [
        new(FairSkin, Hairdos.Crop(Blond), Sky, Navy)
        {
            Hat = Hats.Beanie(Denim, White), Wears = [Padding(Sky)], Gloves = White, Luggage = Bags.Skis(Coral),
        },
        new(BrownSkin, Hairdos.Spikes(Raven), Lemon, Purple)
        {
            Hat = Hats.Goggles(White, Orange), Wears = [Band(Purple, 0.3f, 0.4f)], Gloves = Purple,
            Luggage = Bags.Board(Teal, White, length: 1.4f),
        },
        new(FairSkin, Hairdos.Long(Ginger), Mint, White)
        {
            Hat = Hats.Muffs(White), Wears = [Skirt(Mint), Buttons(Pine)], Gloves = White, Shoes = Walnut,
        },
        new(WarmSkin, Hairdos.Crop(Chestnut), Pine, Walnut)
        {
            Hat = Hats.Fur(Wood), Face = [Faces.Beard(Chestnut)], Wears = [Belt(Walnut)], Girth = 1.25f, Gloves = Wood,
        },
        new(WarmSkin, Hairdos.Pigtails(Raven), Pink, Lilac)
        {
            Hat = Hats.Beanie(Pink, White), Wears = [Print(White)], Gloves = Lilac, Shoes = White,
        },
        new(DeepSkin, Hairdos.Afro(Raven), Cream, Denim)
        {
            Wears = [Stripes(Teal), Scarf(Orange)], Gloves = Orange, Shoes = Walnut, Luggage = Bags.Suitcase(Pine),
        },
        new(FairSkin, Hairdos.Bun(Silver), Purple, Navy)
        {
            Face = [Faces.Glasses(Gold)], Wears = [Skirt(Purple), Collar(White, 0.12f)], Girth = 1.1f,
            Luggage = Bags.Handbag(Wine),
        },
        new(TanSkin, Hairdos.Crop(Raven), Orange, Ink)
        {
            Hat = Hats.Helmet(Teal), Wears = [Padding(Orange), Backpack(Leaf)], Gloves = Ink, Shoes = Walnut,
        },
        new(WarmSkin, Hairdos.Ponytail(Blond), White, Teal)
        {
            Hat = Hats.Goggles(Pink, Sky), Wears = [Band(Pink, 0.28f, 0.4f)], Gloves = Pink, Luggage = Bags.Skis(Purple),
        },
        new(BrownSkin, Hairdos.Crop(Silver), Wood, Navy)
        {
            Hat = Hats.Brimmed(Pine, Gold, brim: 0.56f, height: 0.42f), Face = [Faces.Moustache(Silver)],
            Wears = [Scarf(Denim)], Luggage = Bags.Briefcase(Wine),
        },
    ];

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
