namespace Bellhop.Game.Operations.Staff;

/// <summary>What the "20% Faster" upgrades are worth.</summary>
public static class StaffPace
{
    private const float GainPerLevel = 0.2f;

    /// <summary>The factor on the rate of work after that many bought levels.</summary>
    public static float AtLevel(int level) => 1 + GainPerLevel * level;
}
