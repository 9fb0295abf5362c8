namespace Bellhop.Engine.Preferences;

/// <summary>The running engine's preference store. A key that holds another type of value reads as absent.</summary>
public static class Prefs
{
    public static PreferenceStore Store => GameEngine.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Values.Strings.GetValueOrDefault(key, fallback);

    /// <summary>A yes or no, which is stored as the integer 1 or 0.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Values.Contains(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes a snapshot now and waits for it.</summary>
    public static void Flush() => Store.Flush();
}
