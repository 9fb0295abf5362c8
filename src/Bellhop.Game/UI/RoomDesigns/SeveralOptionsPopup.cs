using Bellhop.Engine.Canvas;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.RoomDesigns;

/// <summary>Lets the player preview and take one of the designs of a room's next level.</summary>
public sealed class SeveralOptionsPopup : PopupBase
{
    /// <summary>Gives the camera a head start towards the room.</summary>
    private const float EntranceDelay = 0.3f;

    private readonly List<PopupOptionCell> cells = [];
    private OptionsPopupData? optionsData;
    private Tween? becomingReady;

    public required Template<PopupOptionCell> CellTemplate { get; init; }

    public required CanvasRect CellsRoot { get; init; }

    /// <summary>Its key's text takes the level being bought.</summary>
    public required LocalizedText LevelNumber { get; init; }

    public required float ShowDuration { get; init; }

    public required float ShiftDuration { get; init; }

    public required float HideDuration { get; init; }

    public Ease FadeCurve { get; init; }

    public Ease ShiftCurve { get; init; }

    /// <summary>How far below their place the cards start and end.</summary>
    public required float StartShift { get; init; }

    public IReadOnlyList<PopupOptionCell> Cells => cells;

    /// <summary>Whether the cards answer: from the end of the entrance delay until a design is taken.</summary>
    public bool IsReady => becomingReady is { IsRunning: false } && !IsClosing;

    private Vector2 Shift => new(0, -StartShift);

    public override void OnShow()
    {
        CanvasGroup.Alpha = 0;
        CanvasGroup.Interactable = false;
        CanvasGroup.FadeTo(1, ShowDuration, FadeCurve).After(EntranceDelay);
        var place = CellsRoot.AnchorOffset;
        CellsRoot.AnchorOffset += Shift;
        CellsRoot.SlideTo(place, ShiftDuration, ShiftCurve).After(EntranceDelay);
    }

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        var options = optionsData = (OptionsPopupData)data;
        LevelNumber.SetValue([options.RoomNextNumber]);
        foreach (var option in options.OptionsInfo)
        {
            var cell = CellTemplate.Instantiate(CellsRoot.Owner);
            var stars = option.IsRw ? options.RwStarsReward : options.StarsReward;
            cell.Initialize(
                option.IsRw, option.Sprite, PreviewClicked, ItemChosen, option.SelectionColor, stars, options.MoneyMultiplier);
            cells.Add(cell);
        }

        if (cells.Exists(cell => cell.IsRw))
            PublisherSdk.Ads.ReportRewardedOffer(Ads.AdRewardedRoomUpgrade, "");

        becomingReady = Tweens.Delay(this, EntranceDelay, () =>
        {
            CanvasGroup.Interactable = !IsClosing;
            options.OnInitialized?.Invoke();
            PreviewClicked(cells[0]);
        }).Unscaled();
    }

    public void PreviewClicked(PopupOptionCell cell)
    {
        if (!IsReady)
            return;

        foreach (var other in cells)
            other.SetChosenState(other == cell);
        optionsData?.OnPreviewClicked(cells.IndexOf(cell));
    }

    public void ItemChosen(PopupOptionCell cell)
    {
        if (!IsReady)
            return;

        Answer(cells.IndexOf(cell));
        Close();
    }

    public override void OnHide()
    {
        // The level is paid for. Closed from outside, the popup still tells its opener everything in the usual order.
        becomingReady?.Complete();
        Answer(Math.Max(0, cells.FindIndex(cell => !cell.IsRw)));

        CanvasGroup.KillTweens();
        CellsRoot.KillTweens();
        CanvasGroup.FadeTo(0, HideDuration, FadeCurve);
        CellsRoot.SlideTo(CellsRoot.AnchorOffset + Shift, HideDuration, ShiftCurve).OnComplete(base.OnHide);
    }

    private void Answer(int option)
    {
        if (TryAnswer())
            optionsData?.OnOptionChosen(option);
    }

    /// <summary>The arguments of the design choice.</summary>
    public sealed class OptionsPopupData : PopupData
    {
        public required IReadOnlyList<RoomUpgradeData.PopupOptionInfo> OptionsInfo { get; init; }

        /// <summary>The level being bought.</summary>
        public required int RoomNextNumber { get; init; }

        public required float MoneyMultiplier { get; init; }

        public required int StarsReward { get; init; }

        public required int RwStarsReward { get; init; }

        public required Action<int> OnPreviewClicked { get; init; }

        /// <summary>Called once. A popup closed from outside takes the first option that needs no ad.</summary>
        public required Action<int> OnOptionChosen { get; init; }

        /// <summary>Called before any preview or choice.</summary>
        public Action? OnInitialized { get; init; }
    }
}
