namespace Bellhop.Game.Hotels.Designs;

/// <summary>One design of a room: the objects it shows and the materials it swaps.</summary>
public sealed class UpgradeItemInfo
{
    public List<SceneObject> ObjectsToEnable { get; init; } = [];

    public List<RendererMaterialSwitchInfo> RenderersToChange { get; init; } = [];
}
