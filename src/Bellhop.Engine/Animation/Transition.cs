namespace Bellhop.Engine.Animation;

/// <summary>A way into a state, with its conditions resolved to the indices of the controller's parameters.</summary>
internal sealed record Transition(int Target, float BlendSeconds, Transition.Test[] Tests)
{
    /// <summary>Stands for the number of times the clip has played where a test names no parameter.</summary>
    public const int Progress = -1;

    /// <summary>Whether the transition is an occurrence, which restarts its target, rather than a lasting condition.</summary>
    public bool Restarts { get; } = Tests.Any(test => test.IsTrigger || test.Parameter == Progress);

    public bool IsOpen(double[] values, double progress)
    {
        foreach (var test in Tests)
        {
            var value = test.Parameter == Progress ? progress : values[test.Parameter];
            if (value <= test.Lower || value >= test.Upper)
                return false;
        }

        return true;
    }

    public void ClearTriggers(double[] values)
    {
        foreach (var test in Tests)
        {
            if (test.IsTrigger)
                values[test.Parameter] = 0;
        }
    }

    public readonly record struct Test(int Parameter, bool IsTrigger, double Lower, double Upper);
}
