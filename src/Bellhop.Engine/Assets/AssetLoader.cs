namespace Bellhop.Engine.Assets;

/// <summary>
/// Loads assets by key. A load always completes on a later frame, so no caller can come to rely on a warm cache.
/// Assets are plain values and need no release.
/// </summary>
public sealed class AssetLoader
{
    private readonly AssetCatalog catalog;
    private readonly Dictionary<string, object> loaded = [];

    internal AssetLoader(AssetCatalog catalog) => this.catalog = catalog;

    private static AssetLoader Current => GameEngine.Current.Loader;

    public static bool Contains(string key) => Current.catalog.Contains(key);

    public static async Routine<T> Load<T>(ILifetime owner, string key) where T : class
    {
        await Loading(owner);
        return Get<T>(key);
    }

    /// <summary>
    /// The wait of a load, after which <see cref="Get{T}"/> gives the asset: the same timing as <see cref="Load{T}"/>
    /// without a routine of its own, for callers that load often.
    /// </summary>
    public static Wait Loading(ILifetime owner) => Wait.ForLoad(owner);

    /// <summary>Loads a template and creates an instance. It ends silently if the parent is destroyed meanwhile.</summary>
    public static async Routine<SceneObject> Spawn(ILifetime owner, string key, SceneObject? parent)
    {
        var template = await Load<Template>(owner, key);
        if (parent is { IsDestroyed: true })
            await Wait.NextFrame(parent);

        return template.Instantiate(parent);
    }

    public static async Routine<T> Spawn<T>(ILifetime owner, string key, SceneObject? parent) where T : class =>
        (await Spawn(owner, key, parent)).FindInChildren<T>()
        ?? throw new InvalidOperationException($"The template \"{key}\" has no {typeof(T).Name}.");

    /// <summary>An asset at once, for hosts and for content that is being built.</summary>
    public static T Get<T>(string key) where T : class
    {
        var loader = Current;
        if (!loader.loaded.TryGetValue(key, out var asset))
            loader.loaded[key] = asset = loader.catalog.Make(key);

        return asset as T ?? throw new InvalidCastException($"The asset \"{key}\" is a {asset.GetType()}, not a {typeof(T)}.");
    }
}
