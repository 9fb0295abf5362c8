/*
 * Passes the cleaning state to the animator's IsCleaning parameter, which is bound in OnCreate, so
 * SetCleaningState must not be called before that.
 */
using Bellhop.Game.Core.Animating;

namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>The animator holder of cleaners and pool cleaners.</summary>
public sealed class CleanerAnimator : WorkerAnimator
{
    private AnimatorBoolParameter isCleaning = null!;

    public void SetCleaningState(bool isOn) => isCleaning.Value = isOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        isCleaning = BindBool("IsCleaning");
    }
}
