namespace Bellhop.Game.Operations.Characters.Movement;

/// <summary>Keeps its object turned towards a target.</summary>
public sealed class LookAt : Component
{
    public SceneObject? Target { get; set; }

    protected override void OnUpdate()
    {
        if (Target.IsAlive())
            Owner.LookAt(Target.Position);
    }
}
