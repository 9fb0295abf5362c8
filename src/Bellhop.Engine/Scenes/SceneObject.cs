namespace Bellhop.Engine.Scenes;

/// <summary>
/// A named node of the world with a placement, children and components.
/// While a template is still building it, none of its hooks run.
/// </summary>
public sealed class SceneObject : Transform, ILifetime
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    internal SceneObject(string name, World world) => (Name, World) = (name, world);

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object and everything above it is switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root outlives changes of scene.</summary>
    public bool IsPersistent { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The topmost object above this one, or this one itself.</summary>
    internal SceneObject Root => Parent?.Root ?? this;

    internal World World { get; }

    internal bool IsLive { get; private set; }

    /// <summary>How many tweens drive this object, so that asking about an idle one costs nothing.</summary>
    internal int TweenCount { get; set; }

    private protected override Transform? Space => Parent;

    /// <summary>Creates an empty object in the running scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) =>
        new Template(name, static _ => { }).Instantiate(parent);

    public SceneObject AddChild(string name, Vector3 localPosition = default, float yaw = 0)
    {
        var child = new SceneObject(name, World) { LocalPosition = localPosition, LocalRotation = Rotations.Yaw(yaw) };
        child.SetParent(this, keepWorld: false);
        if (IsLive)
            child.BringToLife();

        return child;
    }

    /// <summary>Attaches a component whose fields are set. On a running object its hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        if (IsLive)
        {
            component.Create();
            component.RefreshActivity();
        }

        if (IsDestroyed)
            component.Destroy();

        return component;
    }

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent == Parent)
            return;

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Attach();
        Invalidate();

        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One, LocalScale));

        RefreshActivity();
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public override string ToString() => Path;

    /// <summary>Brings a finished subtree to life: every creation hook first, then the enable hooks.</summary>
    internal void BringToLife()
    {
        CreateComponents();
        MarkLive();
        if (Parent is null)
            World.Roots.Add(this);

        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        MarkDestroyed();
        Detach();
    }

    private protected override void OnInvalidated()
    {
        foreach (var child in children)
            child.Invalidate();

        foreach (var component in components)
            component.NotifyMoved();
    }

    private void Attach()
    {
        if (Parent is not null)
            Parent.children.Add(this);
        else if (IsLive)
            World.Roots.Add(this);
    }

    private void Detach() => (Parent?.children ?? World.Roots).Remove(this);

    // Hooks may add to either list while it is walked, hence the indices.
    private void CreateComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Create();

        for (var i = 0; i < children.Count; i++)
            children[i].CreateComponents();
    }

    private void MarkLive()
    {
        if (IsLive)
            return;

        IsLive = true;
        World.ObjectCount++;

        // A creation hook may have added to a part of the tree that had already been walked.
        for (var i = 0; i < components.Count; i++)
            components[i].Create();

        for (var i = 0; i < children.Count; i++)
            children[i].MarkLive();
    }

    private void RefreshActivity()
    {
        var isActive = active && IsLive && !IsDestroyed && (Parent?.IsActive ?? true);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshActivity();

            // A hook may have moved this child or an earlier one elsewhere; visiting one twice is harmless.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        if (IsLive)
            World.ObjectCount--;

        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();

        for (var i = 0; i < children.Count; i++)
            children[i].MarkDestroyed();
    }
}
