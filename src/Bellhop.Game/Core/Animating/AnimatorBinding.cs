using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Core.Animating;

/// <summary>
/// An observable value that writes its changes into an animator. It starts at the type's default, whatever the animator holds.
/// </summary>
public abstract class AnimatorBinding<T> : Observable<T>, IAnimatorParameter
    where T : struct
{
    private readonly int hashName;
    private Animator animator;
    private T remembered;

    protected AnimatorBinding(string paramName, Animator animator, T held)
        : base(default)
    {
        hashName = Animator.Hash(paramName);
        this.animator = animator;
        remembered = animator.IsActive ? held : default;
    }

    public void Apply()
    {
        if (animator.IsActive)
            Write(animator, hashName, remembered);
    }

    public void ChangeAnimator(Animator animator) => this.animator = animator;

    protected abstract void Write(Animator target, int hash, T value);

    protected override void OnChangeValue(T value)
    {
        remembered = value;
        Apply();
        base.OnChangeValue(value);
    }
}
