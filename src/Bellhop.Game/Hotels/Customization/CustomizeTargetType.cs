namespace Bellhop.Game.Hotels.Customization;

/// <summary>The part of the hotel that a design item is sold for.</summary>
public enum CustomizeTargetType
{
    None = 0,
    Hotel = 1,
    Room = 2,
}
