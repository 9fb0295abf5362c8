/*
 * Creates resources on demand through the given function and owns them from then on. The indexer
 * marks an entry as used, and EndFrame, meant to be called once per frame, periodically disposes
 * of the unmarked ones and clears the other marks. Callers should ask again each frame instead of
 * keeping a resource.
 */
namespace Bellhop.Desktop.Gpu;

/// <summary>Makes the graphics card's copy of a description on first use, and frees it once it has long gone unused.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frames;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));

            entry.WasUsed = true;
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        // An unused resource lasts 1800 to 3600 frames, since the first sweep after its last use
        // merely clears the mark.
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Resource.Dispose();
                // A dictionary allows removal while it is enumerated, but not adding.
                entries.Remove(key);
            }

            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Resource.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;

        public bool WasUsed { get; set; }
    }
}
