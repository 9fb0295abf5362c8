/*
 * The integer is read once, at construction; after that, values only flow from the binding to the
 * animator.
 */
using Bellhop.Engine.Animation;

namespace Bellhop.Game.Core.Animating;

/// <summary>A binding to an animator's integer parameter.</summary>
public sealed class AnimatorIntParameter(string paramName, Animator animator)
    : AnimatorBinding<int>(paramName, animator, animator.GetInt(paramName))
{
    protected override void Write(Animator target, int hash, int value) => target.SetInt(hash, value);
}
