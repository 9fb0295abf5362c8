namespace Bellhop.Game.Core.Progress;

/// <summary>The hotels. A member's name is its scene's key and the suffix of its preference keys.</summary>
public enum HotelId
{
    None = 0,
    Hotel_1 = 1,
    Hotel_2 = 2,
    Hotel_3 = 3,
}
