namespace Bellhop.Engine.Animation;

/// <summary>A named input of an animator controller. Each starts at zero or false.</summary>
public readonly record struct AnimatorParameter(string Name, AnimatorParameterKind Kind)
{
    public int Hash { get; } = Animator.Hash(Name);
}
