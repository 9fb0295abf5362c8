namespace Bellhop.Engine.Animation;

/// <summary>Runs when an animator enters or leaves a state. Many animators share one, so it must hold no state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
