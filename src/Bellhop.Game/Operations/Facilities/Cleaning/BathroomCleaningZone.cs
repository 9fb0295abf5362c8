/*
 * Plays the extra fittings' effects when the spot turns dirty and destroys them once it is ready.
 * Each effect arrives through a callback, which collects it in a list for that cleanup. The
 * Cleaning state leaves them running.
 */
using Bellhop.Game.Core.Effects;

namespace Bellhop.Game.Operations.Facilities.Cleaning;

/// <summary>A spot whose fittings drip and spout while it is dirty.</summary>
public sealed class BathroomCleaningZone : CleaningZone
{
    private readonly List<SceneObject> dirtyVfx = [];

    public required IReadOnlyList<DirtyItemVfxInfo> AdditionalDirtyItems { get; init; }

    protected override void OnChangeState(FurnitureState previous, FurnitureState current)
    {
        if (current == FurnitureState.Dirty)
        {
            foreach (var dirty in AdditionalDirtyItems)
                Vfx.PlayLocalVfx(dirty.VfxType, dirty.Item, Vector3.Zero, KeepWhileDirty);
        }
        else if (current == FurnitureState.Ready)
        {
            foreach (var effect in dirtyVfx)
                effect.Destroy();

            dirtyVfx.Clear();
        }

        base.OnChangeState(previous, current);
    }

    /// <summary>
    /// An effect that arrives after the spot became ready has missed the cleanup, so it is
    /// destroyed here instead of being kept.
    /// </summary>
    private void KeepWhileDirty(SceneObject effect)
    {
        if (IsReady)
            effect.Destroy();
        else
            dirtyVfx.Add(effect);
    }

    /// <summary>A fitting and the effect that it shows.</summary>
    public sealed record DirtyItemVfxInfo(SceneObject Item, VfxType VfxType);
}
