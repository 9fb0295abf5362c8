namespace Bellhop.Engine.Animation;

/// <summary>What an animator's parameter holds.</summary>
public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that is cleared by the transition it sets off.</summary>
    Trigger,
}
