/*
 * Opens the saved game in up to three attempts: the current text, then the store's previous text,
 * then a fresh start with the key deleted. Whichever record opens goes through SaveRepair before
 * the caller gets it.
 */
using System.Text.Json;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Storage;

namespace Bellhop.Game.Core.Progress;

/// <summary>Reads the save record at start-up, falling back step by step when it is damaged.</summary>
internal static class SaveRecord
{
    private const string Key = "savedGame";
    private const string DamagedKey = "savedGame_damaged";

    public static PrefsJson<SavedGameData> Open()
    {
        var record = TryOpen(out var problem) ?? Recover(problem);
        SaveRepair.Apply(record.Value);
        return record;
    }

    private static PrefsJson<SavedGameData> Recover(string problem)
    {
        // Must come before the key is overwritten below; a later recovery replaces this copy.
        Prefs.SetString(DamagedKey, Prefs.GetString(Key, ""));
        Log.Warning($"The saved game cannot be read and is kept as \"{DamagedKey}\": {problem}");

        Prefs.SetString(Key, Prefs.Store.GetPreviousString(Key) ?? "");
        if (TryOpen(out _) is { } previous)
            return previous;

        // Neither text parsed, so the key is cleared before a last read that has no catch around
        // it.
        Prefs.Delete(Key);
        return Read();
    }

    private static PrefsJson<SavedGameData>? TryOpen(out string problem)
    {
        // Only a JsonException leads to recovery; any other exception leaves Open.
        try
        {
            problem = "";
            return Read();
        }
        catch (JsonException error)
        {
            problem = error.Message;
            return null;
        }
    }

    private static PrefsJson<SavedGameData> Read() => new(Key, new SavedGameData(), SaveJson.Default.SavedGameData);
}
