using System.Collections.Concurrent;

namespace Bellhop.Engine.Graphics;

/// <summary>The variants of one recipe, such as a sofa by colour or a wall by size. Equal keys share a mesh.</summary>
public sealed class MeshFamily<TKey>(Action<MeshBuilder, TKey> recipe)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Mesh> variants = new();

    public Mesh this[TKey key] =>
        variants.GetOrAdd(key, static (key, recipe) => new Mesh(builder => recipe(builder, key)), recipe);
}
