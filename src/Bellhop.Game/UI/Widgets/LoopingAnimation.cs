namespace Bellhop.Game.UI.Widgets;

/// <summary>An endless tween that a template prepares. It runs from creation on, until code pauses it.</summary>
public sealed class LoopingAnimation : Component
{
    private Tween? tween;

    /// <summary>Starts the looping tween on the object that it is given.</summary>
    public required Func<SceneObject, Tween> Loop { get; init; }

    public bool IsPlaying => tween is { IsPaused: false };

    public void Play() => tween?.IsPaused = false;

    public void Pause() => tween?.IsPaused = true;

    protected override void OnCreate() => tween = Loop(Owner);
}
