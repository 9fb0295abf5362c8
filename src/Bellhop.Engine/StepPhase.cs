namespace Bellhop.Engine;

/// <summary>The points of a step at which engine systems run, in order. See <see cref="GameEngine.Step"/>.</summary>
public enum StepPhase
{
    Input,

    /// <summary>Skipped while game time stands still.</summary>
    Physics,
    Navigation,
    Animation,
    Cameras,

    /// <summary>After all that was destroyed in the step has gone.</summary>
    End,
}
