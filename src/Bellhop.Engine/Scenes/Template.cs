namespace Bellhop.Engine.Scenes;

/// <summary>A recipe for an object tree: a function that fills in an empty root.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Creates the objects on the parent's origin. Their creation and enable hooks have run when it returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Create(parent, null, default);

    /// <summary>Creates the objects at a world position, unturned unless a world rotation is given.</summary>
    public SceneObject Instantiate(SceneObject? parent, Vector3 position, Quaternion? rotation = null) =>
        Create(parent, position, rotation ?? Quaternion.Identity);

    private SceneObject Create(SceneObject? parent, Vector3? position, Quaternion rotation)
    {
        var root = new SceneObject(name, GameEngine.Current.World);
        build(root);
        root.SetParent(parent, keepWorld: false);
        if (position is { } place)
            (root.Position, root.Rotation) = (place, rotation);

        // Inside another template's build, the whole tree comes to life together later.
        if (parent is null or { IsLive: true })
            root.BringToLife();

        return root;
    }
}

/// <summary>A template whose instances are handled through one of their components.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)) where T : Component
{
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).FindInChildren<T>()!;

    public new T Instantiate(SceneObject? parent, Vector3 position, Quaternion? rotation = null) =>
        base.Instantiate(parent, position, rotation).FindInChildren<T>()!;
}
