using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>The designs of one hotel's guest rooms.</summary>
/// <param name="Colourways">The first level's one design in several colours, which neighbours take in turn.</param>
/// <param name="Choices">The options of the later levels, in the order of their cards. The last of a level is the ad's.</param>
public sealed record RoomDesigns(IReadOnlyList<RoomDesign> Colourways, IReadOnlyList<RoomDesign> Choices)
{
    public static RoomDesigns Of(HotelTheme theme) => theme.Pick(InnRooms.Designs, BeachRooms.Designs, LodgeRooms.Designs);

    /// <summary>The designs of the room with an id such as "zone_2.room_03", from the first level up.</summary>
    public IEnumerable<RoomDesign> For(string roomId) =>
        Choices.Prepend(Colourways[roomId.Where(char.IsAsciiDigit).Sum(digit => digit - '0') % Colourways.Count]);
}
