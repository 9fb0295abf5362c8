namespace Bellhop.Game.UI.TabGroups;

/// <summary>A group of tabs, of which one shows its page.</summary>
public sealed class Tabs : Component
{
    private TabData? currentActive;

    public event Action<TabContent>? OnTabChanged;

    public required IReadOnlyList<TabData> Data { get; init; }

    public TabContent? ActiveTab => currentActive?.Content;

    public IEnumerable<TabContent> TabContents => Data.Select(row => row.Content);

    /// <summary>Binds the buttons and shows the first page. Called once for a group.</summary>
    public void Initialize()
    {
        foreach (var row in Data)
        {
            row.Button.Initialize(row);
            row.Button.OnClick += SetActiveTab;
        }

        SetActiveTab(Data[0]);
    }

    /// <summary>Shows a page. Choosing the current one again hides and shows it, which refreshes it.</summary>
    public void SetActiveTab(TabData row)
    {
        currentActive?.Button.SetActive(false);
        currentActive?.Content.SetActive(false);
        currentActive = row;
        row.Button.SetActive(true);
        row.Content.SetActive(true);
        OnTabChanged?.Invoke(row.Content);
    }
}
