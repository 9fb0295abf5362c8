using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.Developer;

/// <summary>The developer stand's popup: one button that raises the hotel's level without stars, reward or payment.</summary>
public sealed class UpgradeRoomPopup : PopupBase
{
    public required Button CloseButton { get; init; }

    public required BuyItem Item { get; init; }

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        Item.Initialize(0, static _ => ServiceLocator<GameSession>.Get(false)?.UpHotelLevel());
    }

    protected override void OnCreate() => CloseButton.Clicked += Close;
}
