namespace Bellhop.Engine.Animation;

/// <summary>One condition of a transition: a value must lie strictly between two bounds.</summary>
public readonly record struct When
{
    private When(string? parameter, double lower, double upper) => (Parameter, Lower, Upper) = (parameter, lower, upper);

    /// <summary>The state's clip has played to its end at least once.</summary>
    public static When Finished => new(null, Math.BitDecrement(1d), double.PositiveInfinity);

    /// <summary>The parameter that is tested, or none for the number of times the clip has played.</summary>
    internal string? Parameter { get; }

    internal double Lower { get; }

    internal double Upper { get; }

    /// <summary>A bool is true, or a trigger is set.</summary>
    public static When On(string parameter) => Above(parameter, 0.5f);

    public static When Above(string parameter, float value) => new(parameter, value, double.PositiveInfinity);

    public static When Is(string parameter, int value) => new(parameter, value - 0.5, value + 0.5);
}
