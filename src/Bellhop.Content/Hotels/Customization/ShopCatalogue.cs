/*
 * Turns lists of patterns, paintings and bedding into the items of the lobby's shop and the room
 * shop. Build pairs each kind with a base price and the site's material that the kind changes.
 * Cloths and Looks make kinds that swap one texture, and Beds makes the kind that swaps a mesh and
 * two textures. Both put the hotel's present look first, so an item's position gives its id, and
 * the id gives its price and card.
 */
using Bellhop.Content.Hotels.Apartments;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.UI.Shop;
using Kind = Bellhop.Game.Hotels.Customization.CustomizationItemType;

namespace Bellhop.Content.Hotels.Customization;

/// <summary>
/// What the two shops sell. Item 0 of each kind is the hotel's own look, for nothing; the others get dearer in order.
/// </summary>
public sealed class ShopCatalogue(HotelSite site)
{
    /// <summary>What items 0, 1, 2... cost, in base prices of their kind.</summary>
    private static readonly float[] PriceSteps = [0, 1, 2, 4, 8];

    /// <summary>
    /// These become items 1 to 4, because the hotel's own look is put before them. Their order sets
    /// the ids, prices and cards. A fifth entry in this or a sister list also needs a sixth price
    /// step, or CostOf would index past the end.
    /// </summary>
    public static IReadOnlyList<Pattern> Wallpapers { get; } =
    [
        Motif.Dots.In(0x9FE3D2, 0xFFFDF8), Motif.Flowers.In(0xFFA9BE, 0xFFFDF8),
        Motif.Scales.In(0x4F83E3, 0xC9E4FF), Motif.Trellis.In(0x8447D1, 0xFFD76A),
    ];

    public static IReadOnlyList<Pattern> Floors { get; } =
    [
        Motif.Boards.In(0xF0C488, 0xC98A4B), Motif.Harlequin.In(0xF2FFFA, 0xA8E6D6),
        Motif.Parquet.In(0xE0A868, 0xB57438), Motif.Scales.In(0xF6F0FF, 0xC4B0F2),
    ];

    public static IReadOnlyList<Pattern> Sofas { get; } =
    [
        Motif.Stripes.In(0xFFC53D, 0xFFF3DC), Motif.Tartan.In(0x2F9E6B, 0xFFE08A),
        Motif.Dots.In(0xFF6F9C, 0xFFFDF8), Motif.Trellis.In(0xC92F4F, 0xFFD76A),
    ];

    public static IReadOnlyList<Pattern> Carpets { get; } =
    [
        Motif.Chevrons.In(0x2FB5A8, 0x62D1C4), Motif.Flowers.In(0xF2789F, 0xFFC9D9),
        Motif.Stars.In(0x3F54C4, 0xFFE9A8), Motif.Trellis.In(0x7A3FC4, 0xFFD76A),
    ];

    public static IReadOnlyList<Pattern> Curtains { get; } =
    [
        Motif.Gingham.In(0xFFFDF8, 0xF0504F), Motif.Dots.In(0x2FB5A8, 0xFFFDF8),
        Motif.Stars.In(0x3F54C4, 0xFFE9A8), Motif.Trellis.In(0xC92F6F, 0xFFD76A),
    ];

    public static IReadOnlyList<Pattern> TvCases { get; } =
    [
        Motif.Boards.In(0xE0A060, 0xA5663A), Motif.Dots.In(0x3FD9B8, 0xFFFDF8),
        Motif.Stripes.In(0xFF5C8D, 0xFFFDF8), Motif.Harlequin.In(0xFFC53D, 0xFFE48A),
    ];

    /// <summary>
    /// Names that RoomFinishes.Painting turns into textures, cheapest first.
    /// </summary>
    public static IReadOnlyList<string> Paintings { get; } = ["sunflowers", "balloons", "cat", "night"];

    /// <summary>
    /// Each set changes three things at once: the spread's mesh, its pattern and the plain colour
    /// of the cushions.
    /// </summary>
    public static IReadOnlyList<(Mesh Mesh, Pattern Spread, Color Cushions)> Bedding { get; } =
    [
        (Bedspreads.Country, Motif.Gingham.In(0xFFF3DC, 0xFF8A3D), Palette.Teal),
        (Bedspreads.Hearts, Motif.Hearts.In(0xFFE0EA, 0xF0406F), Palette.Red),
        (Bedspreads.Starry, Motif.Stars.In(0x2F3590, 0xFFD76A), Palette.Gold),
        (Bedspreads.Regal, Motif.Scales.In(0x8E2FC4, 0xE9A8F5), Palette.Gold),
    ];

    /// <summary>
    /// Call it while the materials still wear the hotel's own textures. Item 0 is read from them
    /// here, so a look already swapped in would be sold as the free one.
    /// </summary>
    public List<CustomizationTarget> Build()
    {
        // The hotel's kinds change the lobby's finishes and the room's kinds the rooms' finishes,
        // so the two shops touch separate sets of materials.
        var (lobby, room) = (site.Finishes, site.RoomFinishes);
        return
        [
            new(CustomizeTargetType.Hotel,
            [
                Cloths(Kind.Wallpaper, 100, lobby.Wallpaper, Wallpapers),
                Cloths(Kind.Floor, 150, lobby.LobbyFloor, Floors),
                Cloths(Kind.Sofa, 60, lobby.Sofa, Sofas),
                Cloths(Kind.Carpet, 80, lobby.Carpet, Carpets),
            ]),
            new(CustomizeTargetType.Room,
            [
                Beds(200, room),
                Looks(Kind.Picture, 60, room.Picture, Paintings.Select(RoomFinishes.Painting)),
                Cloths(Kind.Curtains, 80, room.Curtains, Curtains),
                Cloths(Kind.TV, 120, room.TvCase, TvCases),
            ]),
        ];
    }

    private CustomizationCollection Cloths(Kind kind, float basePrice, Material material, IEnumerable<Pattern> patterns) =>
        Looks(kind, basePrice, material, patterns.Select(pattern => pattern.Texture));

    /// <summary>
    /// Every item holds the same material and differs in its texture. Prepending comes before
    /// numbering, so the material's present texture gets id 0 and the first pattern id 1. That
    /// first texture may be null, if the hotel's own look has none.
    /// </summary>
    private CustomizationCollection Looks(Kind kind, float basePrice, Material material, IEnumerable<Texture?> textures) =>
        new(kind, [.. textures.Prepend(material.Texture).Select((texture, id) => new ShopItemData
        {
            Type = kind,
            Id = id,
            Cost = CostOf(basePrice, id),
            ActiveSprite = CardOf(kind, id),
            DeactiveSprite = CardOf(kind, id),
            Material = material,
            Texture = texture,
        })]);

    /// <summary>
    /// Beds can't go through Looks, since an item here carries a mesh and a second material with
    /// its own texture.
    /// </summary>
    private CustomizationCollection Beds(float basePrice, RoomFinishes room)
    {
        // The casts to nullable textures give the sets the same shape as the hotel's own, whose
        // textures may be null. That one goes first and so becomes item 0.
        var sets = Bedding
            .Select(set => (set.Mesh, Spread: (Texture?)set.Spread.Texture, Cushions: (Texture?)Texture.Solid(set.Cushions)))
            .Prepend((Mesh: BedLinen.Mints, Spread: room.Bedspread.Texture, Cushions: room.Cushions.Texture));

        return new(Kind.Bed, [.. sets.Select((set, id) => new ShopItemData
        {
            Type = Kind.Bed,
            Id = id,
            Cost = CostOf(basePrice, id),
            ActiveSprite = CardOf(Kind.Bed, id),
            DeactiveSprite = CardOf(Kind.Bed, id),
            Mesh = set.Mesh,
            Material = room.Bedspread,
            Texture = set.Spread,
            Material2 = room.Cushions,
            Texture2 = set.Cushions,
        })]);
    }

    /// <summary>
    /// Multiplies the base price by the item's step and the theme's factor. Where the factor is 3,
    /// wallpaper 3 costs 100 * 4 * 3 = 1200 dollars. Item 0 is free through its step of 0.
    /// </summary>
    private Cost CostOf(float basePrice, int id) => Cost.Dollars(basePrice * PriceSteps[id] * site.Theme.Pick(1, 3, 5));

    /// <summary>
    /// Item 0 of wallpaper, floor, sofa, carpet and picture has a card for each theme, ending in
    /// inn, beach or lodge. Beds, curtains and televisions use a card ending in 0 in every hotel.
    /// The other items end in their id, so each needs a sprite of that name.
    /// </summary>
    private Sprite CardOf(Kind kind, int id) => new(id == 0 && kind is not (Kind.Bed or Kind.Curtains or Kind.TV)
        ? $"shop/{kind.ToLowerName()}-{site.Theme.Pick("inn", "beach", "lodge")}"
        : FormattableString.Invariant($"shop/{kind.ToLowerName()}-{id}"));
}
