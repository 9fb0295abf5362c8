using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>
/// One way to decorate a guest room: its surfaces, and the piece that fills each place of the <see cref="RoomPlan"/>.
/// </summary>
/// <param name="Level">The room level that offers it. The walls, window and television get finer with it.</param>
/// <param name="Colors">The colours of all its furniture.</param>
public sealed record RoomDesign(int Level, Scheme Colors)
{
    public required Pattern Wallpaper { get; init; }

    public required Pattern Floor { get; init; }

    public required Pattern Duvet { get; init; }

    public required Piece Bed { get; init; }

    /// <summary>The tall piece in the far corner, which gives the room its theme.</summary>
    public required Piece Showpiece { get; init; }

    /// <summary>The low piece beside the door.</summary>
    public required Piece Ornament { get; init; }

    public Piece Rug { get; init; } = Rugs.Round;

    public Piece Bath { get; init; } = Level switch { 1 => Baths.Tin, 2 => Baths.Clawfoot, _ => Baths.Spa };

    public Piece Seat { get; init; } = Level == 1 ? Seats.Chair : Seats.Armchair;

    public Piece Table { get; init; } = Level < 3 ? Tables.Round : Tables.Gilded;

    /// <summary>What hangs along the tops of the walls, if anything.</summary>
    public Piece? Garland { get; init; }
}
