/*
 * Creates one StaffFamily for its kind of staff and shares it between the hiring and upgrade
 * pages, so both follow the same prices and rules. The rewarded block is placed again whenever the
 * tab changes or the upgrade page reports new state.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.TabGroups;

namespace Bellhop.Game.UI.StaffPopups;

/// <summary>Hires and upgrades one kind of staff, and offers money for an ad underneath.</summary>
public abstract class StaffPopup : PopupBase
{
    private const string MoneyPlace = "rw_button";
    private const float RewardedBlockGap = 30;

    private GameSession session = null!;

    public required Tabs Tabs { get; init; }

    public required HireStaffTab HireTab { get; init; }

    public required UpgradeStaffTab UpgradeTab { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Carries the rewarded button. It shares the pages' anchor, and is kept under the page that shows.</summary>
    public required CanvasRect RwButtonRoot { get; init; }

    public required RewardedButton RwButton { get; init; }

    /// <summary>
    /// Read from the remote data at each use; needs the session that Initialize sets.
    /// </summary>
    private Price AdReward => new(Currency.Dollar, session.GameData.CurrentRemoteData.RwReward);

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        session = ServiceLocator<GameSession>.Instance;
        var family = CreateFamily(session);
        // Both pages get the family before the tabs start, so a page opened by them has one to
        // read.
        HireTab.Initialize(family);
        UpgradeTab.Initialize(family);
        Tabs.Initialize();
        RwButton.Initialize(AdReward, Ads.AdRewardedWorkerPopupMoney, null);
    }

    protected abstract StaffFamily CreateFamily(GameSession session);

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        RwButton.Clicked += _ => session.Earn(AdReward, MoneyPlace);
        Tabs.OnTabChanged += _ => PlaceRewardedBlock();
        UpgradeTab.OnStateUpdated += PlaceRewardedBlock;
    }

    private void PlaceRewardedBlock()
    {
        if (Tabs.ActiveTab?.Owner.Get<CanvasRect>() is not { } page)
            return;

        // The pivot's share of the scaled height is the distance down to the page's bottom edge. A
        // pivot of 0.5 on a page 600 high at scale 1 gives 300, so the block goes 330 below the
        // page's offset, gap included.
        var pivotToBottom = page.Pivot.Y * page.ActualSize.Y * page.Owner.LocalScale.Y;
        RwButtonRoot.AnchorOffset = page.AnchorOffset - new Vector2(0, pivotToBottom + RewardedBlockGap);
    }
}
