/*
 * Turns a click on its button into an OnClick that carries the tab's own TabData, which Tabs
 * listens to, and swaps the sprite when Tabs calls SetActive.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;

namespace Bellhop.Game.UI.TabGroups;

/// <summary>The button of one tab.</summary>
public sealed class TabBtn : Component
{
    private TabData? data;

    public event Action<TabData>? OnClick;

    public required Button Button { get; init; }

    public required Image Image { get; init; }

    public required Sprite ActiveTexture { get; init; }

    public required Sprite InactiveTexture { get; init; }

    public void Initialize(TabData data)
    {
        this.data = data;
        SetActive(false);
    }

    public void SetActive(bool isActive) => Image.Sprite = isActive ? ActiveTexture : InactiveTexture;

    protected override void OnCreate() => Button.Clicked += Choose;

    private void Choose()
    {
        // A click that comes before Initialize has no tab to report and is dropped.
        if (data is not null)
            OnClick?.Invoke(data);
    }
}
