/*
 * Saves a snapshot in three steps: a draft is written through to the device, the current file
 * becomes the backup, and the draft takes the current name. Loading tries the current file, then
 * the backup, and renames one that cannot be read or parsed. Writes share one buffer and one JSON
 * writer, so they must run one at a time, as FileMedium ensures by chaining its tasks.
 */
using System.Buffers;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Bellhop.Engine.Preferences;

/// <summary>
/// "prefs.json" and the write before it. Whenever a write is cut short, one of the two is a whole snapshot.
/// </summary>
public sealed class PreferenceFile(string folder, IDisk disk, ILogger logger)
{
    public const string Name = "prefs.json";

    private readonly string path = Path.Combine(folder, Name);

    // Every snapshot is serialised into the same buffer; writes never overlap.
    private readonly ArrayBufferWriter<byte> buffer = new();
    private Utf8JsonWriter? writer;

    private string PreviousPath => path + ".bak";

    private string DraftPath => path + ".tmp";

    public PreferenceValues? Read() => ReadOrSetAside(path) ?? ReadPrevious();

    public PreferenceValues? ReadPrevious() => ReadOrSetAside(PreviousPath);

    /// <summary>Returns whether the snapshot is on disk; a failure is logged.</summary>
    public bool TryWrite(PreferenceValues snapshot)
    {
        try
        {
            disk.WriteThrough(DraftPath, Serialize(snapshot));
            // The old file moves only once the draft is complete. If the process stops between the
            // two renames, the current name is missing and Read falls back to the backup.
            if (disk.Exists(path))
                disk.Rename(path, PreviousPath);

            disk.Rename(DraftPath, path);
            return true;
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            logger.LogWarning("Could not write {Name}, and will try again: {Reason}", Name, failure.Message);
            return false;
        }
    }

    /// <summary>
    /// The span points into the shared buffer, so it holds only until the next call.
    /// </summary>
    private ReadOnlySpan<byte> Serialize(PreferenceValues snapshot)
    {
        buffer.ResetWrittenCount();
        if (writer is null)
            writer = new Utf8JsonWriter(buffer);
        else
            writer.Reset(buffer);

        JsonSerializer.Serialize(writer, snapshot, PreferenceJson.Default.PreferenceValues);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static bool IsDiskTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private PreferenceValues? ReadOrSetAside(string file)
    {
        try
        {
            if (disk.Read(file) is not { } bytes)
                return null;

            var values = JsonSerializer.Deserialize(bytes, PreferenceJson.Default.PreferenceValues);
            // The serializer's nullability checks do not reach dictionary values, so a string
            // stored as null is caught here and handled like malformed JSON.
            return values is null || values.Strings.ContainsValue(null!) ? throw new JsonException("A value is null.") : values;
        }
        catch (Exception failure) when (failure is JsonException || IsDiskTrouble(failure))
        {
            SetAside(file, failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Moving the file frees its name, so the next TryWrite cannot rename damaged contents over a
    /// good backup. If "unreadable-1" is taken, "unreadable-2" is tried.
    /// </summary>
    private void SetAside(string file, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !disk.Exists(name));
        disk.Rename(file, aside);
        logger.LogWarning(
            "{Name} is unreadable and was set aside as {Aside}; the previous write is used, if there is one: {Reason}",
            Path.GetFileName(file), Path.GetFileName(aside), reason);
    }
}
