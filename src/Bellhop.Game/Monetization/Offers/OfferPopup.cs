/*
 * Presents a rewarded offer and hands a single answer back to whoever asked for it. A caller fills
 * an OfferPopupData and calls its Show, which has the popup manager pass the data to Initialize;
 * that reports the placement and fills the layout. The button's Clicked event leads to Answer with
 * true, and hiding the popup leads to Answer with false. Both go through TryAnswer, so the first
 * one decides what CloseAction receives.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>The one popup in which every rewarded offer is presented. It answers once: earned, or not.</summary>
public sealed class OfferPopup : PopupBase
{
    private const float HideDuration = 0.4f;

    /// <summary>
    /// Null until Initialize has run. The handlers that read it are attached in OnCreate, hence
    /// their null checks.
    /// </summary>
    private OfferPopupData? popupData;

    /// <summary>The layouts of the reward's description.</summary>
    public enum PopupRewardType
    {
        None = 0,
        RootMoney = 1,
        TextFront = 2,
        /// <summary>
        /// Shares one root with TextBackLong; ShowReward treats the two alike.
        /// </summary>
        TextBack = 3,
        TextBackLong = 4,
    }

    public required Image Icon { get; init; }

    public required LocalizedText OfferText { get; init; }

    /// <summary>
    /// One text per layout. ShowReward fills them all, so it need not know which of them is
    /// visible.
    /// </summary>
    public required IReadOnlyList<LocalizedText> RewardText { get; init; }

    public required IReadOnlyList<LocalizedText> RewardAdditionText { get; init; }

    public required SceneObject RewardRootLong { get; init; }

    public required SceneObject RewardRootShort { get; init; }

    public required SceneObject RewardRootPlainTextFront { get; init; }

    public required SceneObject RewardRootPlainTextBackLong { get; init; }

    public required RewardedButton Button { get; init; }

    public required SceneObject TimeObject { get; init; }

    public required LocalizedText TimeText { get; init; }

    public required Button CloseButton { get; init; }

    public required Image Background { get; init; }

    public required CanvasRect Content { get; init; }

    public required CanvasGroup ContentCanvasGroup { get; init; }

    public required float FadeDuration { get; init; }

    /// <summary>How far above its place the content starts.</summary>
    public required float ContentOffset { get; init; }

    public required float ContentShowDuration { get; init; }

    /// <summary>
    /// Holds back both the slide and the fade of the content; the background starts to fade in at
    /// once.
    /// </summary>
    public float ContentShowDelay { get; init; }

    public Ease ContentShowCurve { get; init; }

    public Ease FadeCurve { get; init; }

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        popupData = (OfferPopupData)data;
        PublisherSdk.Ads.ReportRewardedOffer(popupData.Placement, "");
        ShowReward(popupData);

        TimeObject.Active = popupData.TimeText is not null;
        if (popupData.TimeText is { } time)
            TimeText.SetValue(stringParams: [time]);
        // An offer without a sprite of its own keeps the one the icon already has.
        Icon.Sprite = popupData.Sprite ?? Icon.Sprite;
        OfferText.SetValue(popupData.Text);
        Button.Initialize(Price.Dollars(0), popupData.Placement);
    }

    public override void OnShow()
    {
        base.OnShow();
        Background.Alpha = 0;
        Background.FadeTo(1, FadeDuration);

        // The resting place must be read before the content is moved, as it is the target of the
        // slide. With a place at y 20 and an offset of 100, the content starts at 120 and slides
        // back to 20.
        var place = Content.AnchorOffset;
        Content.AnchorOffset = place + Vector2.UnitY * ContentOffset;
        Content.SlideTo(place, ContentShowDuration, ContentShowCurve).After(ContentShowDelay);
        ContentCanvasGroup.Alpha = 0;
        ContentCanvasGroup.FadeTo(1, ContentShowDuration, FadeCurve).After(ContentShowDelay);
    }

    public override void OnHide()
    {
        // The base class finishes hiding only after the fade, so the popup stays visible while it
        // fades out.
        CanvasGroup.FadeTo(0, HideDuration).OnComplete(base.OnHide);
        // Hiding counts as a refusal unless an answer was given before. It does not wait for the
        // fade.
        Answer(wasEarned: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.OnTryWatch += ReportClick;
        Button.Clicked += _ => Answer(wasEarned: true);
        // Closing gives no answer here; the refusal comes from OnHide.
        CloseButton.Clicked += Close;
    }

    private void ShowReward(OfferPopupData data)
    {
        // IsLongOffer matters only for RootMoney, where it picks between the two money roots. For
        // None all four roots end up inactive.
        RewardRootLong.Active = data is { RwType: PopupRewardType.RootMoney, IsLongOffer: true };
        RewardRootShort.Active = data is { RwType: PopupRewardType.RootMoney, IsLongOffer: false };
        RewardRootPlainTextFront.Active = data.RwType == PopupRewardType.TextFront;
        RewardRootPlainTextBackLong.Active = data.RwType is PopupRewardType.TextBack or PopupRewardType.TextBackLong;

        if (data.RwType == PopupRewardType.None)
            return;

        foreach (var text in RewardText)
            text.SetValue(data.RewardText);
        // The money layouts have no additional text, so those fields are left as they are.
        if (data.RwType == PopupRewardType.RootMoney)
            return;

        foreach (var text in RewardAdditionText)
            text.SetValue(data.AdditionalRewardText ?? "");
    }

    /// <summary>
    /// Without data the whole call is skipped, its arguments included.
    /// </summary>
    private void ReportClick() => popupData?.Events.Emit(
        new AnalyticsRewardOfferEvent(popupData.AnalyticsId, RewardOfferState.OfferClick, popupData.RewardAmount));

    private void Answer(bool wasEarned)
    {
        // An earned reward closes the popup, and hiding calls this method again with false. The
        // answer must therefore be claimed before Close, or the nested call could report the
        // reward as not earned.
        if (!TryAnswer())
            return;

        Close();
        popupData?.CloseAction(wasEarned);
    }

    /// <summary>What an offer shows, and how it hears the answer.</summary>
    public sealed class OfferPopupData : PopupData
    {
        public required LocalizationKeys Text { get; init; }

        public required string RewardText { get; init; }

        /// <summary>
        /// Used by the three text layouts; null is shown as an empty text.
        /// </summary>
        public string? AdditionalRewardText { get; init; }

        public required PopupRewardType RwType { get; init; }

        public bool IsLongOffer { get; init; }

        public required string Placement { get; init; }

        /// <summary>The duration in minutes, for offers that have one.</summary>
        public string? TimeText { get; init; }

        public Sprite? Sprite { get; init; }

        /// <summary>Called once, with true when the reward was earned. The popup is already closing.</summary>
        public required Action<bool> CloseAction { get; init; }

        /// <summary>The bus on which the click is reported.</summary>
        public required GameEventSystem Events { get; init; }

        public required string AnalyticsId { get; init; }

        public float RewardAmount { get; init; }

        /// <summary>Asks for the popup with these arguments.</summary>
        public void Show() => UIController.Instance.PopupManager.Show(PopupType.OfferPopup, popup => popup.Initialize(this));
    }
}
