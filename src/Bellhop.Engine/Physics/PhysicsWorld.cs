namespace Bellhop.Engine.Physics;

/// <summary>The engine's physics step: loose bodies move, then contacts are reported.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private int groundVersion;

    public PhysicsWorld() => GameEngine.Current.OnPhase(StepPhase.Physics, Step);

    public static PhysicsWorld Current => GameEngine.Local<PhysicsWorld>();

    public TriggerSystem Triggers { get; } = new();

    public void Simulate(Body body)
    {
        if (body.IsSimulated)
            return;

        body.IsSimulated = true;
        bodies.Add(body);
    }

    private void Step()
    {
        MoveBodies();

        // Listeners that may not start could not hear of a contact, so contacts are looked for once they may.
        if (!GameEngine.Current.World.AreStartsHeld)
            Triggers.Step();
    }

    private void MoveBodies()
    {
        // Something may have been built on top of a resting body.
        var groundChanged = groundVersion != Ground.Current.Version;
        groundVersion = Ground.Current.Version;

        var kept = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.IsSimulated = !body.IsPinned && !body.IsDestroyed;
            if (!body.IsSimulated)
                continue;

            bodies[kept++] = body;
            if ((groundChanged || !body.IsResting) && body.IsActive)
                body.Step();
        }

        bodies.RemoveRange(kept, bodies.Count - kept);
    }
}
