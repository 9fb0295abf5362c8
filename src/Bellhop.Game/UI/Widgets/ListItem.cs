namespace Bellhop.Game.UI.Widgets;

/// <summary>A list row with two looks, of which exactly one shows.</summary>
public class ListItem : Component
{
    public required SceneObject ActiveState { get; init; }

    public required SceneObject InactiveState { get; init; }

    public void SetActiveState(bool value)
    {
        ActiveState.Active = value;
        InactiveState.Active = !value;
    }
}
