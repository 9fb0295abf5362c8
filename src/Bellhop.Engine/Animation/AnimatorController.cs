using System.Collections.Immutable;

namespace Bellhop.Engine.Animation;

/// <summary>
/// The parameters, states and transitions of a state machine. It never changes, so any number of animators can share one.
/// Made by an <see cref="AnimatorControllerBuilder"/>.
/// </summary>
public sealed class AnimatorController
{
    internal AnimatorController(ImmutableArray<AnimatorParameter> parameters, ImmutableArray<AnimatorState> states) =>
        (Parameters, States) = (parameters, states);

    /// <summary>Has no parameters and moves nothing.</summary>
    public static AnimatorController Empty { get; } = new AnimatorControllerBuilder().State("Rest", AnimationClip.Rest).Build();

    public ImmutableArray<AnimatorParameter> Parameters { get; }

    internal ImmutableArray<AnimatorState> States { get; }

    /// <summary>The index of the parameter of that hash and kind, or -1.</summary>
    internal int IndexOf(int hash, AnimatorParameterKind kind)
    {
        var parameters = Parameters.AsSpan();
        for (var i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].Hash == hash && parameters[i].Kind == kind)
                return i;
        }

        return -1;
    }
}
