namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>An upgrader of one level that swaps two lists of objects. Its owner saves the level.</summary>
public class SimpleUpgrader : BaseUpgrader
{
    public List<SceneObject> ShowObjectsOnUnlock { get; init; } = [];

    public List<SceneObject> HideObjectsOnUnlock { get; init; } = [];

    public override bool IsFullyUpgraded => IsUnlocked;

    /// <summary>Before the item is bought, its two lists stay as the scene has them.</summary>
    public override void Initialize(BaseUpgradeData data)
    {
        base.Initialize(data);
        if (IsUnlocked)
            ShowBuilt(true);
    }

    protected override void OnCreate() => ShowBuilt(false);

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        if (IsUnlocked)
            ShowBuilt(true);
    }

    private void ShowBuilt(bool isBuilt)
    {
        HideObjectsOnUnlock.SetActive(!isBuilt);
        ShowObjectsOnUnlock.SetActive(isBuilt);
    }
}
