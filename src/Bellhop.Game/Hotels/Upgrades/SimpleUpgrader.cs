namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>An upgrader of one level that swaps two lists of objects. Its owner saves the level.</summary>
public class SimpleUpgrader : BaseUpgrader
{
    public List<SceneObject> ShowObjectsOnUnlock { get; init; } = [];

    public List<SceneObject> HideObjectsOnUnlock { get; init; } = [];

    public override bool IsFullyUpgraded => IsUnlocked;

    public override void Initialize(BaseUpgradeData data)
    {
        base.Initialize(data);
        SwitchObjects();
    }

    protected override void OnCreate() => SwitchObjects();

    protected override void UpgradeActions(bool isImmediate, bool force) => SwitchObjects();

    private void SwitchObjects()
    {
        HideObjectsOnUnlock.SetActive(!IsUnlocked);
        ShowObjectsOnUnlock.SetActive(IsUnlocked);
    }
}
