namespace Bellhop.Engine.Scenes;

/// <summary>All living objects of one engine: their roots, their per-step hooks and their deferred destruction.</summary>
internal sealed class World
{
    private readonly HookList starts = new(Hook.Start);
    private readonly HookList physicsSteps = new(Hook.PhysicsStep);
    private readonly HookList updates = new(Hook.Update);
    private readonly HookList lateUpdates = new(Hook.LateUpdate);
    private readonly Queue<ILifetime> doomed = [];

    public List<SceneObject> Roots { get; } = [];

    public int ObjectCount { get; set; }

    public string SceneName { get; set; } = "";

    /// <summary>Whether the scene's objects wait to start; see <see cref="SceneLoader.HoldStarts"/>.</summary>
    public bool AreStartsHeld { get; set; }

    public void Enlist(Component component)
    {
        starts.Enlist(component);
        physicsSteps.Enlist(component);
        updates.Enlist(component);
        lateUpdates.Enlist(component);
    }

    public void Start() => starts.Run();

    public void PhysicsStep() => physicsSteps.Run();

    public void Update() => updates.Run();

    public void LateUpdate() => lateUpdates.Run();

    /// <summary>Whether an object of the scene, as opposed to one that outlives it, must wait to start.</summary>
    public bool HoldsBack(SceneObject sceneObject) => AreStartsHeld && !sceneObject.Root.IsPersistent;

    public void Doom(ILifetime thing) => doomed.Enqueue(thing);

    public void Sweep()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is SceneObject sceneObject)
            {
                sceneObject.DestroyNow();
            }
            else if (thing is Component { IsDestroyed: false } component)
            {
                component.DestroyNow();
                component.Owner.Remove(component);
            }
        }
    }

    /// <summary>Disables the whole scene before destroying any of it, so that every disable hook finds its neighbours.</summary>
    public void UnloadScene()
    {
        AreStartsHeld = false;
        foreach (var root in Roots.FindAll(root => !root.IsPersistent))
            root.Active = false;

        foreach (var root in Roots.FindAll(root => !root.IsPersistent))
            root.DestroyNow();
    }
}
