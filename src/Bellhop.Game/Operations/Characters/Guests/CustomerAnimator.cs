/*
 * Shows a guest's state through animator parameters: OnCreate binds one bool parameter to each
 * flag, and each setter writes its own. Customer calls the setters and decides which flags change
 * together. No setter clears another flag, so a pose stays on until its own setter gets false.
 */
using Bellhop.Game.Core.Animating;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Operations.Characters.Guests;

/// <summary>The animator holder of a guest, with a flag for each thing that a guest can be seen doing.</summary>
public sealed class CustomerAnimator : BaseMovementAnimator
{
    /// <summary>
    /// These fields are null until OnCreate binds them, so a setter called earlier throws.
    /// </summary>
    private AnimatorBoolParameter isSleeping = null!;
    private AnimatorBoolParameter wantToilet = null!;
    private AnimatorBoolParameter isSittingInToilet = null!;
    private AnimatorBoolParameter isHappy = null!;
    private AnimatorBoolParameter isSittingAtTheTable = null!;
    private AnimatorBoolParameter isEatingAtTheTable = null!;
    private AnimatorBoolParameter isBrowsing = null!;
    private AnimatorBoolParameter isSunbedLaying = null!;
    private AnimatorBoolParameter hasBoxes = null!;
    private AnimatorBoolParameter isWalkingWithCan = null!;

    public void SetSleep(bool isOn) => isSleeping.Value = isOn;

    public void SetWantToilet(bool isOn) => wantToilet.Value = isOn;

    /// <summary>
    /// Serves the fire too: Customer.SetLayingOnSunbed calls this for FireZone, and the sunbed flag
    /// only for Pool.
    /// </summary>
    public void SetSittingOnToilet(bool isOn) => isSittingInToilet.Value = isOn;

    public void SetIsHappy(bool isOn) => isHappy.Value = isOn;

    public void SetTableSitting(bool isOn) => isSittingAtTheTable.Value = isOn;

    public void SetEating(bool isOn) => isEatingAtTheTable.Value = isOn;

    public void SetBrowsing(bool isOn) => isBrowsing.Value = isOn;

    public void SetLayingOnSunbed(bool isOn) => isSunbedLaying.Value = isOn;

    public void SetHasBoxes(bool isOn) => hasBoxes.Value = isOn;

    /// <summary>
    /// Customer.ExitCabin turns this on right after it turns browsing off, for a Can cabin.
    /// </summary>
    public void SetWalkingWithCan(bool isOn) => isWalkingWithCan.Value = isOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Binding goes by these strings, not by field names: isEatingAtTheTable, for one, is bound
        // to TableEating.
        isSleeping = BindBool("IsSleeping");
        wantToilet = BindBool("WantToilet");
        isSittingInToilet = BindBool("SittingInToilet");
        isHappy = BindBool("IsHappy");
        isSittingAtTheTable = BindBool("SittingAtTheTable");
        isEatingAtTheTable = BindBool("TableEating");
        isBrowsing = BindBool("IsBrowsing");
        isSunbedLaying = BindBool("IsSunbedLaying");
        hasBoxes = BindBool("HasBoxes");
        isWalkingWithCan = BindBool("WalkingWithCan");
    }
}
