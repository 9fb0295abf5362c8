using Bellhop.Engine.Animation;

namespace Bellhop.Game.Core.Animating;

/// <summary>A value mirrored into one parameter of an animator.</summary>
public interface IAnimatorParameter : IDisposable
{
    /// <summary>Writes the remembered value, if the animator is active.</summary>
    void Apply();

    /// <summary>Points at another animator, which receives nothing until <see cref="Apply"/> or the next change.</summary>
    void ChangeAnimator(Animator animator);
}
