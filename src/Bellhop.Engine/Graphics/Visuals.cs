using System.Runtime.InteropServices;

namespace Bellhop.Engine.Graphics;

/// <summary>All that there is to draw in an engine's world.</summary>
public sealed class Visuals
{
    private readonly List<Visual> active = [];

    /// <summary>The active renderers and emitters, in no particular order. Valid until the engine next steps.</summary>
    public ReadOnlySpan<Visual> Active => CollectionsMarshal.AsSpan(active);

    internal void Add(Visual visual)
    {
        visual.ListIndex = active.Count;
        active.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        if (visual.ListIndex < 0)
            return;

        var last = active[^1];
        active[visual.ListIndex] = last;
        last.ListIndex = visual.ListIndex;
        active.RemoveAt(active.Count - 1);
        visual.ListIndex = -1;
    }
}
