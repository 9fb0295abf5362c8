using Bellhop.Engine.Preferences;

namespace Bellhop.Game.Core.Storage;

/// <summary>Money in the preference store.</summary>
internal static class StoredAmount
{
    /// <summary>The amount under the key; one that no play could have left there reads as 0.</summary>
    public static float Read(string key, float whenAbsent = 0) => Sound(Prefs.GetFloat(key, whenAbsent));

    public static float Sound(float amount) => float.IsFinite(amount) && amount > 0 ? amount : 0;
}
