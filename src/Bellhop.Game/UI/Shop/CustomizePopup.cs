using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.TabGroups;

namespace Bellhop.Game.UI.Shop;

/// <summary>A shop of design items with one page for each kind. The hotel's and the rooms' differ only in their pages.</summary>
public abstract class CustomizePopup : PopupBase
{
    public required Button CloseButton { get; init; }

    public required Tabs Tabs { get; init; }

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        Tabs.Initialize();
    }

    protected override void OnCreate() => CloseButton.Clicked += Close;
}
