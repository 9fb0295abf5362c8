namespace Bellhop.Engine.Tweening;

/// <summary>
/// A change spread over time. It begins on the frame after it was made, reads its starting value only then, ends exactly
/// on its target, and dies silently with its owner.
/// </summary>
public abstract class Tween
{
    private const float Slack = 1e-5f;

    private readonly ILifetime owner;
    private Action? onComplete;
    private double elapsed;
    private bool isUnscaled;
    private bool isLooping;
    private bool isPingPong;

    private protected Tween(ILifetime owner, SceneObject? target)
    {
        (this.owner, Target) = (owner, target);
        BornFrame = Time.Frame;
        GameEngine.Current.Tweens.Add(this);
        if (target is not null)
            target.TweenCount++;
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsRunning => !HasEnded && !owner.IsDestroyed;

    public bool IsPaused { get; set; }

    /// <summary>The object whose <see cref="Tweens.KillTweens(SceneObject, bool)"/> reaches this tween.</summary>
    internal SceneObject? Target { get; }

    internal long BornFrame { get; }

    internal float StartDelay { get; private set; }

    /// <summary>A sequence has taken over the timing.</summary>
    internal bool IsAdopted { get; set; }

    internal abstract float Duration { get; }

    internal bool HasEnded { get; private set; }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween After(float delay)
    {
        StartDelay = delay;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Repeats until killed, from the start each time or there and back. Not for sequences.</summary>
    public Tween Loop(bool pingPong = true)
    {
        (isLooping, isPingPong) = (true, pingPong);
        return this;
    }

    /// <summary>Stops where it is, without the completion step.</summary>
    public void Kill()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        if (Target is not null)
            Target.TweenCount--;

        OnEnded();
    }

    /// <summary>Jumps to the end and runs the completion step.</summary>
    public void Complete()
    {
        if (!IsRunning)
        {
            Kill();
            return;
        }

        Show(Duration, isLast: true);

        // Showing the end runs foreign code, which may have killed this tween.
        if (HasEnded)
            return;

        Kill();
        onComplete?.Invoke();
    }

    public override string ToString() => $"a tween of {owner}";

    internal void Advance(float gameDelta)
    {
        var delta = isUnscaled ? Time.UnscaledDelta : gameDelta;
        if (IsPaused || delta <= 0)
            return;

        elapsed += delta;
        Seek(elapsed);
    }

    /// <summary>Goes to a time counted from before the start delay.</summary>
    internal void Seek(double time)
    {
        time -= StartDelay;
        if (!IsRunning || time < -Slack)
            return;

        if (isLooping && Duration > 0)
        {
            var phase = (float)(time % (isPingPong ? 2 * Duration : Duration));
            Show(phase > Duration ? 2 * Duration - phase : phase, isLast: false);
        }
        else if (time >= Duration - Slack)
        {
            Complete();
        }
        else
        {
            Show((float)time, isLast: false);
        }
    }

    private protected abstract void Show(float time, bool isLast);

    private protected virtual void OnEnded()
    {
    }
}
