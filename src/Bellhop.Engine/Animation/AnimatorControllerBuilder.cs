namespace Bellhop.Engine.Animation;

/// <summary>Describes an <see cref="AnimatorController"/>. Transitions are tried in the order they are written.</summary>
/// <example><code>
/// new AnimatorControllerBuilder()
///     .Bool("IsOpen")
///     .State("Shut", AnimationClip.Rest)
///     .State("Open", AnimationClip.Still(pose => pose.Turn("Door", y: 90)))
///     .FromAny("Open", 0.3f, When.On("IsOpen"))
///     .FromAny("Shut", 0.3f)
///     .Build();
/// </code></example>
public sealed class AnimatorControllerBuilder
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<(string Name, AnimationClip Clip, StateListener[] Listeners)> states = [];
    private readonly List<(string? From, string To, float BlendSeconds, When[] Conditions)> transitions = [];

    public AnimatorControllerBuilder Float(params string[] names) => Declare(AnimatorParameterKind.Float, names);

    public AnimatorControllerBuilder Int(params string[] names) => Declare(AnimatorParameterKind.Int, names);

    public AnimatorControllerBuilder Bool(params string[] names) => Declare(AnimatorParameterKind.Bool, names);

    public AnimatorControllerBuilder Trigger(params string[] names) => Declare(AnimatorParameterKind.Trigger, names);

    /// <summary>Adds a state. An animator starts in the first.</summary>
    public AnimatorControllerBuilder State(string name, AnimationClip clip, params StateListener[] listeners)
    {
        states.Add((name, clip, [.. listeners]));
        return this;
    }

    /// <summary>Adds a transition that is taken when all its conditions hold.</summary>
    public AnimatorControllerBuilder Transition(string from, string to, float blendSeconds, params When[] conditions)
    {
        transitions.Add((from, to, blendSeconds, conditions));
        return this;
    }

    /// <summary>
    /// Adds a transition out of every state. While its conditions hold it also keeps the animator in its target, so a series
    /// of these reads as a list of priorities, and a last one without conditions as "otherwise".
    /// </summary>
    public AnimatorControllerBuilder FromAny(string to, float blendSeconds, params When[] conditions)
    {
        transitions.Add((null, to, blendSeconds, conditions));
        return this;
    }

    /// <exception cref="InvalidOperationException">There is no state, or a transition names something undeclared.</exception>
    public AnimatorController Build()
    {
        if (states.Count == 0)
            throw new InvalidOperationException("An animator controller needs a state.");

        var resolved = transitions
            .Select(t => (
                From: t.From is null ? (int?)null : StateIndex(t.From),
                Transition: new Transition(StateIndex(t.To), t.BlendSeconds, [.. t.Conditions.Select(Resolve)])))
            .ToList();

        return new AnimatorController([.. parameters], [.. states.Select((state, index) => new AnimatorState(
            state.Name, state.Clip, state.Listeners,
            [.. resolved.Where(t => t.From is null || t.From == index).Select(t => t.Transition)]))]);
    }

    private AnimatorControllerBuilder Declare(AnimatorParameterKind kind, string[] names)
    {
        parameters.AddRange(names.Select(name => new AnimatorParameter(name, kind)));
        return this;
    }

    private int StateIndex(string name) => states.FindIndex(state => state.Name == name) is >= 0 and var index
        ? index
        : throw new InvalidOperationException($"The animator controller has no state \"{name}\".");

    private Transition.Test Resolve(When condition)
    {
        if (condition.Parameter is null)
            return new(Animation.Transition.Progress, IsTrigger: false, condition.Lower, condition.Upper);

        var index = parameters.FindIndex(parameter => parameter.Name == condition.Parameter);
        return index >= 0
            ? new(index, parameters[index].Kind == AnimatorParameterKind.Trigger, condition.Lower, condition.Upper)
            : throw new InvalidOperationException($"The animator controller has no parameter \"{condition.Parameter}\".");
    }
}
