namespace Bellhop.Engine.Animation;

/// <summary>Steps the state machines of all active animators, and poses them when a host is about to draw.</summary>
internal sealed class AnimationSystem
{
    // Listeners, events and poses switch objects on and off, so each pass walks a copy.
    private readonly List<Animator> pass = [];

    public AnimationSystem() => GameEngine.Current.OnPhase(StepPhase.Animation, () => ForEach(static a => a.Step()));

    public List<Animator> Animators { get; } = [];

    public void ApplyPoses() => ForEach(static animator => animator.ApplyPose());

    private void ForEach(Action<Animator> action)
    {
        pass.AddRange(Animators);
        foreach (var animator in pass)
        {
            try
            {
                if (animator.IsActive)
                    action(animator);
            }
            catch (Exception exception)
            {
                Log.Error($"The animator of {animator.Owner.Path} failed", exception);
            }
        }

        pass.Clear();
    }
}
