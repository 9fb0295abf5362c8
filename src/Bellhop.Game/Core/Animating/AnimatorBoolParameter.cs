/*
 * Reads the bool by name before the base constructor runs, which remembers it only if the animator
 * is active.
 */
using Bellhop.Engine.Animation;

namespace Bellhop.Game.Core.Animating;

/// <summary>A binding to an animator's bool parameter.</summary>
public sealed class AnimatorBoolParameter(string paramName, Animator animator)
    : AnimatorBinding<bool>(paramName, animator, animator.GetBool(paramName))
{
    protected override void Write(Animator target, int hash, bool value) => target.SetBool(hash, value);
}
