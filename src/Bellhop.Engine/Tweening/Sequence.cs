namespace Bellhop.Engine.Tweening;

/// <summary>Tweens and calls on one timeline. It drives its parts, and killing it kills them.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Part)> parts = [];
    private readonly ILifetime owner;
    private float duration;
    private float lastStart;

    internal Sequence(ILifetime owner) : base(owner, null) => this.owner = owner;

    internal override float Duration => duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = duration;
        return At(duration, tween);
    }

    /// <summary>Plays a tween alongside the last one added with <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float time, Tween tween)
    {
        tween.IsAdopted = true;

        // In order of time, so that a long step still ends each part before the next one reads its starting value.
        var index = parts.Count;
        while (index > 0 && parts[index - 1].Start > time)
            index--;

        parts.Insert(index, (time, tween));
        duration = Math.Max(duration, time + tween.StartDelay + tween.Duration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = duration;
        duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(Tweens.Delay(owner, 0, action));

    private protected override void Show(float time, bool isLast)
    {
        for (var i = 0; i < parts.Count && !HasEnded; i++)
        {
            var (start, part) = parts[i];
            if (isLast)
                part.Complete();
            else
                part.Seek(time - start);
        }
    }

    private protected override void OnEnded()
    {
        foreach (var (_, part) in parts)
            part.Kill();
    }
}
