/*
 * Hands the float held under the name to the base, which remembers it only if the animator is
 * active.
 */
using Bellhop.Engine.Animation;

namespace Bellhop.Game.Core.Animating;

/// <summary>A binding to an animator's float parameter.</summary>
public sealed class AnimatorFloatParameter(string paramName, Animator animator)
    : AnimatorBinding<float>(paramName, animator, animator.GetFloat(paramName))
{
    protected override void Write(Animator target, int hash, float value) => target.SetFloat(hash, value);
}
