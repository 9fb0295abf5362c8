namespace Bellhop.Game.Operations.Staff.Concierges;

/// <summary>The desk positions of the reception, and the concierges who stand at them. Stored by value.</summary>
public enum ConciergeId
{
    None = 0,
    Reception_1 = 1,
    Reception_2 = 2,
    Reception_3 = 3,
}
