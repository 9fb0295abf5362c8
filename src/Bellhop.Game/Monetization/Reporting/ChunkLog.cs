/*
 * Keeps a numbered, timed entry for each item on sale and reports when it opens and when it is
 * bought. Start adds an entry, Advance ages them all, and Complete removes one and sends its time.
 * Each change is written to preferences, from which the constructor reads the entries back.
 */
using System.Text.Json;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Reporting;

/// <summary>Times how long each item is on sale before it is first bought. Open chunks survive a restart.</summary>
internal sealed class ChunkLog
{
    private readonly PrefsInt sublevelNumber = new("SublevelNumber", 1);
    private readonly PrefsString chunkItems = new("ChunkItems", "");
    private readonly OrderedDictionary<string, Analytics.ChunkItemInfo> open;
    private float sinceAdvance;

    public ChunkLog()
    {
        open = Read(chunkItems.Value);
        // Saves at once, so entries dropped by Read are gone from storage too.
        Write();
    }

    /// <summary>The number that the next chunk gets.</summary>
    public int NextNumber => sublevelNumber.Value;

    public void Start(string key, UpgradeEventType kind)
    {
        // An item announced again, for instance after a restart, keeps its number and time.
        if (!open.TryAdd(key, new Analytics.ChunkItemInfo { ItemNumber = NextNumber }))
            return;

        PublisherSdk.Analytics.Event("chunk_started", NextNumber, 0, kind.ToLowerName());
        Write();
        // Raised last, so entry and report share a number: chunk 7 is reported as 7, and the next
        // gets 8.
        sublevelNumber.Value++;
    }

    public void Complete(string key, UpgradeEventType kind)
    {
        // Unknown or already completed keys send nothing.
        if (!open.Remove(key, out var chunk))
            return;

        PublisherSdk.Analytics.Event("chunk_completed", chunk.ItemNumber, (int)MathF.Round(chunk.Timer), kind.ToLowerName());
        Write();
    }

    public void Advance(float seconds)
    {
        if (open.Count == 0)
            return;

        // Frames are gathered so that storage is written about every 3 seconds, not every frame.
        // The whole sum is added, so an overshoot such as 3.02 is not lost.
        sinceAdvance += seconds;
        if (sinceAdvance < Analytics.TrackChunksTimer)
            return;

        foreach (var chunk in open.Values)
            chunk.Timer += sinceAdvance;
        sinceAdvance = 0;
        Write();
    }

    private static OrderedDictionary<string, Analytics.ChunkItemInfo> Read(string text)
    {
        try
        {
            var stored = text.Length == 0 ? null : JsonSerializer.Deserialize(text, AnalyticsJson.Default.Chunks);
            // Null entries and timers that are not finite are dropped; the serializer refuses such
            // numbers, so keeping one would make Write throw.
            return new(stored?.Where(chunk => float.IsFinite(chunk.Value?.Timer ?? float.NaN)) ?? []);
        }
        catch (JsonException problem)
        {
            Log.Warning($"The open analytics chunks cannot be read and are dropped: {problem.Message}");
            return [];
        }
    }

    private void Write() => chunkItems.Value = JsonSerializer.Serialize(open, AnalyticsJson.Default.Chunks);
}
