namespace Bellhop.Engine.Animation;

/// <summary>Runs when an animator enters or leaves a state. Many animators share one, so it must hold no state.</summary>
public abstract class StateListener
{
    public virtual void OnEntered(Animator animator)
    {
    }

    public virtual void OnLeft(Animator animator)
    {
    }
}
