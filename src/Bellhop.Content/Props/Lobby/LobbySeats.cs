/*
 * Builds the lobby's seating and its coffee table as themed props. Sofa and Armchair both come
 * from Couch and differ only in the number of seats and the footprint. CoffeeTable lifts its
 * clutter to Tables.Height * 1.25, so that factor has to change along with the table's scale.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>Where a lobby's guests would sit. Upholstery is in <see cref="ClothSlot"/>, for the shop to repaint.</summary>
public static class LobbySeats
{
    /// <summary>
    /// Couch builds the upholstery in this slot, and whatever repaints it has to use the same
    /// number.
    /// </summary>
    public const int ClothSlot = 3;

    public static readonly ThemedProp Sofa = new((b, theme) => Couch(b, theme, seats: 3)) { Footprint = new(3, 1.1f) };

    public static readonly ThemedProp Armchair = new((b, theme) => Couch(b, theme, seats: 1)) { Footprint = new(1.3f, 1.1f) };

    /// <summary>With magazines and somebody's cup on it.</summary>
    public static readonly ThemedProp CoffeeTable = new((b, theme) => b
        .Put(theme.Pick<Piece>(Tables.Gilded, Tables.Round, Tables.Stump), theme.Scheme(), scale: 1.25f)
        .Push(new(0, Tables.Height * 1.25f, 0))
        .Box(new(-0.2f, 0, -0.08f), new(0.32f, 0.03f, 0.42f), Palette.Coral, new(0, 20, 0))
        .Box(new(-0.16f, 0.03f, -0.05f), new(0.3f, 0.03f, 0.4f), Palette.Sky, new(0, -12, 0))
        .Cylinder(new(0.26f, 0, -0.2f), 0.08f, 0.12f, theme.Primary, sides: 6)
        .Bouquet(new(0.18f, 0, 0.2f), Palette.White, theme.Pick(Palette.Gold, Palette.Pink, Palette.Red))
        .Pop())
    { Radius = 0.6f };

    /// <summary>Narrow enough for the side of a gallery.</summary>
    public static readonly ThemedProp Bench = new((b, theme) => b
        .MirrorX(leg => leg.Box(new(0.75f, 0, 0), new(0.14f, 0.36f, 0.5f), theme.Wood.Darker(0.25f)))
        .Box(new(0, 0.34f, 0), new(1.9f, 0.08f, 0.6f), theme.Wood)
        .RoundedBox(new(0, 0.41f, 0), new(1.8f, 0.15f, 0.54f), 0.06f, theme.Primary)
        .Box(new(0.5f, 0.56f, 0), new(0.36f, 0.03f, 0.28f), Palette.White, new(0, 25, 0)))
    { Footprint = new(1.9f, 0.6f) };

    /// <summary>
    /// Three seats give a width of 2.46, and the arms add 0.27 on each side, which makes the 3 of
    /// the sofa's footprint. A change to seatWidth or the arms therefore affects the footprints
    /// too.
    /// </summary>
    private static void Couch(MeshBuilder b, HotelTheme theme, int seats)
    {
        const float seatWidth = 0.82f;
        var width = seats * seatWidth;
        var cloth = Paint.Shaded(Color.White, 0.2f);
        b.Box(default, new(width + 0.36f, 0.24f, 0.92f), theme.Wood.Darker(0.15f))
            .RoundedBox(new(0.24f - width / 2, 0.52f, 0.06f), new(0.48f, 0.46f, 0.16f), 0.07f, Palette.Gold, new(22, -14, 0));
        // On a single seat the second pillow would run into the first, as each is 0.48 wide and
        // the seat only 0.82.
        if (seats > 1)
            b.RoundedBox(new(width / 2 - 0.26f, 0.52f, 0.06f), new(0.48f, 0.46f, 0.16f), 0.07f, Palette.White, new(22, 14, 0));

        // Comes after frame and pillows, which keep their own colours when the cloth is repainted.
        // Seats are centred by starting at (0.82 - 2.46) / 2 = -0.82 for a sofa and at 0 for an
        // armchair; each is 0.02 narrower than its place, which leaves a seam.
        b.Slot(ClothSlot)
            .RoundedBox(new(0, 0.2f, 0.36f), new(width + 0.2f, 0.95f, 0.32f), 0.14f, cloth, new(6, 0, 0))
            .MirrorX(arm => arm.RoundedBox(new(width / 2 + 0.12f, 0.14f, 0), new(0.3f, 0.66f, 1.02f), 0.14f, cloth))
            .Repeat(seats, new(seatWidth, 0, 0), (seat, _) => seat
                .RoundedBox(new((seatWidth - width) / 2, 0.24f, -0.1f), new(seatWidth - 0.02f, 0.3f, 0.82f), 0.1f, Color.White));
    }
}
