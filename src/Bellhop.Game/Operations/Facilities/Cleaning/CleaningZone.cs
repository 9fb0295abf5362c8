using Bellhop.Engine.Animation;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Animating;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Staff.Cleaners;

namespace Bellhop.Game.Operations.Facilities.Cleaning;

/// <summary>A spot that gets dirty, and is cleaned by whoever stands in its zone until the fill completes.</summary>
public class CleaningZone : ActivateZone
{
    private static readonly HapticKind[] FillHaptics = [HapticKind.Selection, HapticKind.LightImpact];

    private readonly State<FurnitureState> state = new();
    private GameSession session = null!;
    private AnimatorBoolParameter? isDirtyAnim;
    private SoundWrapper? progressSound;
    private int hapticIndex;
    private bool isActivatedByChar;

    public event Action<CleaningZone, FurnitureState>? OnStateChanged;

    /// <summary>The states of a spot.</summary>
    public enum FurnitureState
    {
        Ready,
        Dirty,

        /// <summary>Dirty, and a cleaner has been sent.</summary>
        Cleaning,
    }

    /// <summary>The furniture's animator, with the bool "IsDirty".</summary>
    public required Animator Animator { get; init; }

    /// <summary>Where a worker stands to clean.</summary>
    public required SceneObject Target { get; init; }

    /// <summary>The progress marker above the furniture.</summary>
    public required Indicator CleanIndicator { get; init; }

    /// <summary>The anchor of the effect that shows the spot clean.</summary>
    public required SceneObject Fx { get; init; }

    public Vector3 TargetPoint => Target.Position;

    /// <summary>The apartment that the spot is in, if any.</summary>
    public Apartment? Apartment { get; private set; }

    /// <summary>A blocked zone does not get dirty.</summary>
    public bool IsBlocked { get; set; }

    public FurnitureState CurrentState => state.CurrentState;

    public bool IsReady => CurrentState == FurnitureState.Ready;

    protected static VfxService Vfx => ServiceLocator<VfxService>.Instance;

    public void Initialize(Camera worldCamera)
    {
        session = ServiceLocator<GameSession>.Instance;
        Apartment = Owner.FindInParents<Apartment>();
        isDirtyAnim = Animator.CreateBool("IsDirty");
        state.OnChangeState += OnChangeState;
        CleanIndicator.Owner.AddFollowing(worldCamera.Owner, inverse: false);
        CleanIndicator.Owner.Active = false;
    }

    public void SetDirty()
    {
        if (!IsBlocked)
            state.SetState(FurnitureState.Dirty);
    }

    public void SetCleaning() => state.SetState(FurnitureState.Cleaning);

    /// <summary>Makes the spot clean at once. A fill under way is dropped, or it would count towards the next mess.</summary>
    public void ForceSetClean()
    {
        if (IsActivated)
            StopFill();

        Progress = 0;
        state.SetState(FurnitureState.Ready);
    }

    protected override void StartActivate()
    {
        if (IsReady)
            return;

        IsActivated = true;
        ActivateAfterDelay();
    }

    protected override void Activate()
    {
        var worker = Characters[0].Owner.Find<CleaningWorker>();
        CurrentTimeToActivate = worker?.CleaningSpeed ?? TimeToActivate;
        isActivatedByChar = worker is null;
        if (isActivatedByChar)
            progressSound = ServiceLocator<SoundService>.Instance.Play(SoundType.cleaning_process);

        base.Activate();
    }

    protected override void OnActivateProgress(float progress)
    {
        base.OnActivateProgress(progress);
        if (isActivatedByChar && ServiceLocator<VibrationService>.Instance.PlayVibration(FillHaptics[hapticIndex], 0))
            hapticIndex = (hapticIndex + 1) % FillHaptics.Length;

        CleanIndicator.SetProgress(progress);
    }

    protected override void StopActivate()
    {
        StopFill();
        if (CurrentState == FurnitureState.Cleaning)
            state.SetState(FurnitureState.Dirty);
    }

    protected override void OnComplete()
    {
        base.OnComplete();
        EndPlayerFeedback();
        state.SetState(FurnitureState.Ready);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EndPlayerFeedback();
        state.OnChangeState -= OnChangeState;
        isDirtyAnim?.Dispose();
    }

    protected virtual void OnChangeState(FurnitureState previous, FurnitureState current)
    {
        CleanIndicator.Owner.Active = !IsReady;
        isDirtyAnim!.Value = !IsReady;
        if (current == FurnitureState.Ready)
        {
            Vfx.PlayLocalVfx(VfxType.StarsPoof, Fx, Vector3.Zero);
            session.Events.Emit(new ClearedZoneEvent(this));
        }
        else if (current == FurnitureState.Dirty)
        {
            CleanIndicator.SetProgress(0);
        }

        OnStateChanged?.Invoke(this, current);

        // Somebody who stood here before the spot got dirty starts cleaning without stepping in again.
        if (!IsActivated && CharactersCount > 0)
            StartActivate();
    }

    private void StopFill()
    {
        base.StopActivate();
        EndPlayerFeedback();
    }

    private void EndPlayerFeedback()
    {
        isActivatedByChar = false;
        if (progressSound is not null)
            ServiceLocator<SoundService>.Instance.Stop(progressSound);

        progressSound = null;
    }
}
