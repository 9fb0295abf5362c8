namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>Moves a piece of scenery as a function of the time alone.</summary>
internal sealed class Flourish : Component
{
    public required Action<SceneObject, double> Pose { get; init; }

    protected override void OnUpdate() => Pose(Owner, Time.Now);
}
