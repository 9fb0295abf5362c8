using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Animating;
using Bellhop.Game.Hotels;
using Bellhop.Game.Operations.Characters.Cameras;

namespace Bellhop.Game.Operations.Characters.Movement;

/// <summary>
/// The animator holder of a walking character. It keeps the values of all parameters, so that the animator can be swapped,
/// or switched off while far off screen, and still show the present state.
/// </summary>
public class BaseMovementAnimator : Component
{
    private const float CheckPeriod = 1;

    private readonly List<IAnimatorParameter> parameters = [];
    private AnimatorFloatParameter speed = null!;
    private IsItemOnScreenChecker? checker;
    private float currentCheckTime;
    private Hotel? hotel;

    /// <summary>The animator that is driven now. Change it through <see cref="UpdateAnimator"/>.</summary>
    public required Animator Anim { get; set; }

    public bool DisableOffScreen { get; init; } = true;

    /// <summary>Whether the animator is running.</summary>
    public bool IsAnimating => Anim.IsActive;

    public void Initialize(Hotel ownHotel)
    {
        if (!DisableOffScreen)
            return;

        hotel = ownHotel;
        if (!TryCheckVisibility())
            hotel.OnInitialized += OnHotelInitialized;
    }

    /// <summary>Sets the animator's "Speed".</summary>
    public void Move(float value) => speed.Value = value;

    /// <summary>Whether the animator is in its standing and walking state.</summary>
    public bool IsIdle() => Anim.IsInState("Movement");

    public virtual void UpdateAnimator(Animator animator)
    {
        Anim = animator;
        if (checker is not null)
            animator.Enabled = checker.IsVisible;

        foreach (var parameter in parameters)
            parameter.ChangeAnimator(animator);

        ApplyParameters();
    }

    protected override void OnCreate()
    {
        speed = Anim.CreateFloat("Speed");
        parameters.Add(speed);
    }

    protected override void OnEnable()
    {
        if (!DisableOffScreen)
            return;

        checker = Owner.Add(new IsItemOnScreenChecker());
        checker.OnVisibleStateChanged += Checker_OnVisibleStateChanged;

        // A new checker starts out visible and reports only changes, whatever its predecessor left the animator at.
        Checker_OnVisibleStateChanged(true);
        TryCheckVisibility();
    }

    protected override void OnUpdate()
    {
        // The checker hears of the camera's moves, but not of the character's own.
        currentCheckTime += Time.Delta;
        if (currentCheckTime < CheckPeriod)
            return;

        currentCheckTime = 0;
        checker?.CheckState();
    }

    protected override void OnDisable()
    {
        if (checker is null)
            return;

        checker.OnVisibleStateChanged -= Checker_OnVisibleStateChanged;
        checker.Destroy();
        checker = null;
    }

    protected override void OnDestroy()
    {
        foreach (var parameter in parameters)
            parameter.Dispose();

        parameters.Clear();
        hotel?.OnInitialized -= OnHotelInitialized;
    }

    protected virtual void Checker_OnVisibleStateChanged(bool isVisible)
    {
        Anim.Enabled = isVisible;
        currentCheckTime = 0;
        if (isVisible)
            ApplyParameters();
    }

    /// <summary>Binds a flag of the animator and keeps it among those that are applied again.</summary>
    protected AnimatorBoolParameter BindBool(string name)
    {
        var parameter = Anim.CreateBool(name);
        parameters.Add(parameter);
        return parameter;
    }

    private void ApplyParameters()
    {
        foreach (var parameter in parameters)
            parameter.Apply();
    }

    private bool TryCheckVisibility()
    {
        if (hotel?.CameraController is not { } rig)
            return false;

        checker?.CheckState(rig.Camera);
        return true;
    }

    private void OnHotelInitialized()
    {
        hotel!.OnInitialized -= OnHotelInitialized;
        TryCheckVisibility();
    }
}
