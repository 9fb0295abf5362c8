using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Hotels.Zones;

/// <summary>A marked area of the floor that fills from 0 to 1 while someone stands in it, then reports completion.</summary>
public class ActivateZone : Component, ITriggerListener
{
    private const float ShortestFill = 0.0001f;

    private Tween? delayTween;
    private Tween? fillTween;

    // Zones fill over and over, so the handlers that their tweens call are made once.
    private Action? activate;
    private Action? complete;
    private Action<float>? showProgress;

    public event Action? OnActivated;

    public event Action? OnStopActivate;

    public bool IsForPlayerOnly { get; init; }

    /// <summary>The trigger volume, on the zone's own object.</summary>
    public required Collider TriggerZone { get; init; }

    /// <summary>Real seconds between the first character entering and the start of the fill.</summary>
    public float ActivationDelay { get; init; } = 1;

    /// <summary>The fill rate: a whole fill lasts one second divided by it.</summary>
    public float TimeToActivate { get; init; } = 1;

    /// <summary>The hotel object that the zone acts for.</summary>
    public BaseObject? LinkedObject { get; set; }

    public string TargetId => LinkedObject?.Id ?? "";

    public bool IsActivated { get; set; }

    public float Progress { get; protected set; }

    public bool HasPlayer => Characters.Exists(static character => character.IsPlayer);

    public int CharactersCount => Characters.Count;

    /// <summary>The characters inside, in order of entry.</summary>
    protected List<InteractionWithZone> Characters { get; } = [];

    protected float CurrentTimeToActivate { get; set; }

    protected override void OnCreate()
    {
        CurrentTimeToActivate = TimeToActivate;
        TriggerZone.Enabled = true;
    }

    /// <summary>The player-only test.</summary>
    protected bool Accepts(InteractionWithZone character) => !IsForPlayerOnly || character.IsPlayer;

    protected virtual void OnCharacterEnter(InteractionWithZone character)
    {
        if (!Accepts(character) || Characters.Contains(character))
            return;

        Characters.Add(character);
        if (Characters.Count == 1)
            StartActivate();
    }

    protected virtual void OnCharacterExit(InteractionWithZone character)
    {
        Characters.Remove(character);
        if (Characters.Count == 0)
            StopActivate();
    }

    protected virtual void StartActivate()
    {
        IsActivated = true;
        if (ActivationDelay > 0)
            ActivateAfterDelay();
        else
            Activate();
    }

    /// <summary>Interrupts the fill, which keeps its progress for the next start.</summary>
    protected virtual void StopActivate()
    {
        delayTween?.Kill();
        KillFill();
        IsActivated = false;
        OnStopActivate?.Invoke();
    }

    protected virtual void Activate()
    {
        if ((1 - Progress) / CurrentTimeToActivate > ShortestFill)
            FillTo(1).OnComplete(complete ??= OnComplete);
        else
            OnComplete();
    }

    protected virtual void OnActivateProgress(float progress) => Progress = progress;

    protected virtual void OnComplete()
    {
        Progress = 0;
        IsActivated = false;
        RaiseActivated();
    }

    protected void ActivateAfterDelay()
    {
        delayTween?.Kill();
        delayTween = Tweens.Delay(Owner, ActivationDelay, activate ??= Activate).Unscaled();
    }

    /// <summary>Moves the progress to a value at the zone's rate, in place of any fill or drain that is running.</summary>
    protected Tween FillTo(float target)
    {
        KillFill();
        var seconds = MathF.Abs(target - Progress) / CurrentTimeToActivate;
        return fillTween = Tweens.Value(Owner, Progress, target, seconds, showProgress ??= OnActivateProgress);
    }

    protected void KillFill() => fillTween?.Kill();

    protected void RaiseActivated() => OnActivated?.Invoke();

    void ITriggerListener.OnContactBegin(Collider other)
    {
        if (other.Owner.Find<InteractionWithZone>() is { } character)
            OnCharacterEnter(character);
    }

    void ITriggerListener.OnContactEnd(Collider other)
    {
        if (other.Owner.Find<InteractionWithZone>() is { } character)
            OnCharacterExit(character);
    }
}
