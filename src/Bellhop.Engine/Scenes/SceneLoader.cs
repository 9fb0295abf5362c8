namespace Bellhop.Engine.Scenes;

/// <summary>Replaces the scene, which is every root that is not persistent, by an instance of a <see cref="Template"/>.</summary>
public static class SceneLoader
{
    /// <summary>The key of the scene that is open.</summary>
    public static string ActiveScene => World.SceneName;

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    private static World World => GameEngine.Current.World;

    /// <summary>Opens a scene on a later frame. The owner must outlive the change.</summary>
    public static async Routine Load(ILifetime owner, string key)
    {
        await Wait.ForLoad(owner);
        Open(key);
    }

    /// <summary>Opens a scene at once, as a host does with the first one.</summary>
    public static void Open(string key)
    {
        var scene = AssetLoader.Get<Template>(key);
        World.UnloadScene();
        World.SceneName = key;
        scene.Instantiate();
    }

    /// <summary>
    /// Keeps the open scene's objects from starting, and so from updating or hearing of contacts, until
    /// <see cref="ReleaseStarts"/> or until the scene closes. For a scene that needs something from outside before it can run;
    /// objects that outlive the scene go on meanwhile, and no contact is looked for.
    /// </summary>
    public static void HoldStarts() => World.AreStartsHeld = true;

    public static void ReleaseStarts() => World.AreStartsHeld = false;

    /// <summary>The first component of a kind on any active object.</summary>
    public static T? Find<T>() where T : class =>
        World.Roots.Select(root => root.FindInChildren<T>(includeInactive: false)).FirstOrDefault(match => match is not null);
}
