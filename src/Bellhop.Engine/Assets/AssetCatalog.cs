namespace Bellhop.Engine.Assets;

/// <summary>What can be loaded, by key. It holds only recipes, so one catalog can serve many engines.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> recipes = [];

    public IEnumerable<string> Keys => recipes.Keys;

    /// <summary>Adds an asset that each engine makes once, when it is first loaded.</summary>
    public AssetCatalog Add(string key, Func<object> recipe)
    {
        recipes.Add(key, recipe);
        return this;
    }

    public AssetCatalog Add(string key, Template template) => Add(key, () => template);

    /// <summary>Adds a template under its own name.</summary>
    public AssetCatalog Add(Template template) => Add(template.Name, template);

    public bool Contains(string key) => recipes.ContainsKey(key);

    internal object Make(string key) =>
        recipes.TryGetValue(key, out var recipe) ? recipe() : throw new KeyNotFoundException($"No asset has the key \"{key}\".");
}
