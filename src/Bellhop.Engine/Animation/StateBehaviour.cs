namespace Bellhop.Engine.Animation;

/// <summary>Runs when an animator enters or leaves a state. All animators of a controller share it, so it holds no state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
