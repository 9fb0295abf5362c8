using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Operations.Staff;

/// <summary>Shows the skin of a worker's level, and roller skates with their trail while a booster runs.</summary>
public sealed class WorkerSkinHandler : Component
{
    private const float UpgradeEffectLead = 0.3f;
    private const float RollersHeight = 0.15f;
    private const string RollerNamePart = "Roller";

    private Animator? currentSkin;
    private float animatorPositionY;
    private bool isWearingRollers;
    private bool isTrailLoading;
    private SceneObject? trail;

    /// <summary>One skin per level; the last one serves all higher levels.</summary>
    public required IReadOnlyList<Animator> Skins { get; init; }

    public required BaseMovementAnimator Animator { get; init; }

    public required SceneObject RollersVfxRoot { get; init; }

    private static VfxService Vfx => ServiceLocator<VfxService>.Instance;

    /// <summary>Changes the skin on the next frame or, with the effect, once its puff hides the change.</summary>
    public void UpdateLevel(int currentLevel, bool useVfx)
    {
        if (useVfx)
            Vfx.PlayLocalVfx(VfxType.WorkerUpgrade, Owner, Vector3.Zero);

        var skin = Skins[Math.Clamp(currentLevel - 1, 0, Skins.Count - 1)];
        Tweens.Delay(Owner, useVfx ? UpgradeEffectLead : 0, () => Wear(skin)).Unscaled();
    }

    public void SetWearingRollers(bool isWearing)
    {
        isWearingRollers = isWearing;
        if (currentSkin is null)
            return;

        ShowRollers(currentSkin.Owner);
        SetSkinHeight(currentSkin, isWearing ? animatorPositionY + RollersHeight : animatorPositionY);
        UpdateTrail();
    }

    private static void SetSkinHeight(Animator skin, float height) =>
        skin.Owner.LocalPosition = skin.Owner.LocalPosition with { Y = height };

    private void Wear(Animator skin)
    {
        // The skin may be the one already worn, and its height on skates must not pass for its resting height.
        if (currentSkin is not null)
            SetSkinHeight(currentSkin, animatorPositionY);

        currentSkin = skin;
        animatorPositionY = skin.Owner.LocalPosition.Y;
        skin.Owner.Active = true;
        SetWearingRollers(isWearingRollers);
        Animator.UpdateAnimator(skin);

        foreach (var other in Skins)
            other.Owner.Active = other == skin;
    }

    private void ShowRollers(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name.Contains(RollerNamePart, StringComparison.Ordinal))
                child.Active = isWearingRollers;

            ShowRollers(child);
        }
    }

    private void UpdateTrail()
    {
        if (!isWearingRollers)
        {
            trail?.Destroy();
            trail = null;
        }
        else if (trail is null && !isTrailLoading)
        {
            isTrailLoading = true;
            Vfx.PlayLocalVfx(VfxType.VfxWorkerReactive, RollersVfxRoot, Vector3.Zero, OnTrailLoaded);
        }
    }

    private void OnTrailLoaded(SceneObject effect)
    {
        isTrailLoading = false;
        trail = effect;
        UpdateTrail();
    }
}
