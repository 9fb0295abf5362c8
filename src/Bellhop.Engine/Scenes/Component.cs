namespace Bellhop.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. It pays only for the per-step hooks that it overrides.</summary>
public abstract class Component : ILifetime
{
    private bool enabled = true;
    private bool isCreated;

    protected Component() => Hooks = HookTable.Of(GetType());

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public Vector3 Position => Owner.Position;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the component is enabled and its object is active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Hook Hooks { get; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hook Listed { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void Destroy() => Owner.World.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    internal void Attach(SceneObject owner) => Owner = owner;

    internal void Create()
    {
        if (isCreated)
            return;

        isCreated = true;
        Run(Hook.Create);
    }

    internal void RefreshActivity()
    {
        var isActive = isCreated && enabled && Owner.IsActive && !IsDestroyed;
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        if (isActive)
            Owner.World.Enlist(this);

        Run(isActive ? Hook.Enable : Hook.Disable);
    }

    /// <summary>
    /// Runs the start hook now if it is still owed; systems call it before any callback of their own, and call none while
    /// it returns false, which it does while the scene holds its objects back from starting.
    /// </summary>
    internal bool TryStart()
    {
        if (HasStarted || !IsActive)
            return true;

        if (Owner.World.HoldsBack(Owner))
            return false;

        HasStarted = true;
        if ((Hooks & Hook.Start) != 0)
            Run(Hook.Start);

        return true;
    }

    internal void NotifyMoved()
    {
        if (IsActive && (Hooks & Hook.Moved) != 0)
            OnMoved();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        IsDestroyed = true;
        if (isCreated)
            Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"On{hook} of {this} failed", failure);
        }
    }

    /// <summary>Once, when the scene or template is complete, whether the object is active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or trigger callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// The world placement has changed since it was last read. Only take note here: reading it later is what
    /// arms the next call.
    /// </summary>
    protected virtual void OnMoved() { }

    protected Wait NextFrame() => Wait.NextFrame(this);

    protected Wait EndOfFrame() => Wait.EndOfFrame(this);

    protected Wait Until(Func<bool> condition) => Wait.Until(this, condition);

    protected Wait Delay(float seconds) => Wait.Delay(this, seconds);

    protected Routine<T> Load<T>(string key) where T : class => AssetLoader.Load<T>(this, key);

    protected Routine<T> Spawn<T>(string key, SceneObject? parent) where T : class => AssetLoader.Spawn<T>(this, key, parent);
}
