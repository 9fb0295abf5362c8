using System.Diagnostics.CodeAnalysis;

namespace Bellhop.Engine.Scenes;

/// <summary>
/// Objects put away by kind, switched off and outside every object of the scene, so that searches do not find them, to be
/// taken out again in place of new ones. The shelf is an object of the scene that is open when something is first put on
/// it, and it goes with that scene, together with all that is on it.
/// </summary>
/// <param name="name">The name of the shelf's object.</param>
/// <param name="objectOf">The object that carries one of the things that are kept.</param>
public sealed class Shelf<TKey, T>(string name, Func<T, SceneObject> objectOf) where TKey : notnull where T : class, ILifetime
{
    private readonly Dictionary<TKey, Stack<T>> kinds = [];
    private SceneObject? root;

    private bool IsOpen => root is { IsDestroyed: false };

    public void Put(TKey key, T item)
    {
        if (!IsOpen)
        {
            kinds.Clear();
            root = SceneObject.Create(name);
            root.Active = false;
        }

        objectOf(item).SetParent(root, keepWorld: false);
        if (!kinds.TryGetValue(key, out var kind))
            kinds[key] = kind = [];

        kind.Push(item);
    }

    /// <summary>Takes out the last of a kind that was put away, still on the shelf, for the caller to place.</summary>
    public bool TryTake(TKey key, [MaybeNullWhen(false)] out T item)
    {
        item = null;
        if (!IsOpen || !kinds.TryGetValue(key, out var kind))
            return false;

        while (kind.TryPop(out var kept))
        {
            if (kept.IsDestroyed)
                continue;

            item = kept;
            return true;
        }

        return false;
    }

    /// <summary>Destroys the shelf and all that is on it.</summary>
    public void Clear()
    {
        kinds.Clear();
        root?.Destroy();
        root = null;
    }
}
