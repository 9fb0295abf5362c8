namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>A hallway's room cleaner. It decides nothing itself: the cleaning manager sends it.</summary>
public sealed class Cleaner : CleaningWorker
{
    public override float CleaningSpeed => base.CleaningSpeed * StaffPace.AtLevel(Session.GameData.CurrentHotel.CleanerLevel);
}
