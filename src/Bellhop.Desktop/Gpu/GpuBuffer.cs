/*
 * Owns one vertex or index buffer and replaces it when a write outgrows it. The first Write
 * allocates exactly what it is given, as static data. A later one that needs more switches to a
 * dynamic buffer with room to spare, and smaller ones reuse what is there. Bind is of use only
 * after a Write, which creates the buffer.
 */
using Raylib_cs;

namespace Bellhop.Desktop.Gpu;

/// <summary>An array on the graphics card that grows to hold what is written to it.</summary>
internal sealed unsafe class GpuBuffer<T>(bool holdsIndices = false) : IDisposable
    where T : unmanaged
{
    private uint id;
    private int capacity;

    /// <summary>Replaces the contents and leaves the buffer bound.</summary>
    public void Write(ReadOnlySpan<T> items)
    {
        fixed (T* data = items)
        {
            if (capacity == 0)
            {
                Allocate(data, items.Length, isDynamic: false);
                return;
            }

            // With room for 100 items, writing 101 allocates 202, left unfilled until the update
            // below.
            if (items.Length > capacity)
                Allocate(null, items.Length * 2, isDynamic: true);

            if (holdsIndices)
                Rlgl.UpdateVertexBufferElements(id, data, items.Length * sizeof(T), 0);
            else
                Rlgl.UpdateVertexBuffer(id, data, items.Length * sizeof(T), 0);
        }
    }

    public void Bind() => Rlgl.EnableVertexBuffer(id);

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);

    private void Allocate(T* data, int length, bool isDynamic)
    {
        // Growing changes the id, so attributes that pointed at the old buffer must be set again.
        Dispose();
        capacity = length;
        id = holdsIndices
            ? Rlgl.LoadVertexBufferElement(data, length * sizeof(T), isDynamic)
            : Rlgl.LoadVertexBuffer(data, length * sizeof(T), isDynamic);
    }
}
