/*
 * Switches a design's objects on and off. Show grows each object from zero height to full scale
 * unless the switch is immediate, then applies the material changes; Hide deactivates the objects
 * but leaves those materials applied.
 */
namespace Bellhop.Game.Hotels.Designs;

/// <summary>One design of a room: the objects it shows and the materials it swaps.</summary>
public sealed class UpgradeItemInfo
{
    public List<SceneObject> ObjectsToEnable { get; init; } = [];

    public List<RendererMaterialSwitchInfo> RenderersToChange { get; init; } = [];

    internal void Show(RoomUpgradeData settings, bool isImmediate)
    {
        foreach (var item in ObjectsToEnable)
        {
            item.Active = true;
            if (isImmediate)
                continue;

            // Completing a running tween first makes the scale read next the full one, not a
            // height caught halfway.
            item.KillTweens(complete: true);
            var fullScale = item.LocalScale;
            item.LocalScale = fullScale with { Y = 0 };
            item.ScaleTo(fullScale, settings.RoomItemScaleDuration, settings.RoomItemScaleCurve);
        }

        foreach (var change in RenderersToChange)
            change.Apply();
    }

    internal void Hide()
    {
        foreach (var item in ObjectsToEnable.Where(item => item.Active))
        {
            item.KillTweens(complete: true);
            item.Active = false;
        }
    }
}
