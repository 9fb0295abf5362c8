namespace Bellhop.Engine;

/// <summary>The game's one source of chance, in two streams so that a new sparkle never changes a playthrough.</summary>
public static class Chance
{
    /// <summary>For draws that decide what happens.</summary>
    public static RandomStream Rules => GameEngine.Current.RulesChance;

    /// <summary>For draws that only decide how it looks or sounds.</summary>
    public static RandomStream Decoration => GameEngine.Current.DecorationChance;
}
