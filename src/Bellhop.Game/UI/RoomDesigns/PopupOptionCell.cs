/*
 * Shows one design and turns clicks into two callbacks, one to preview it and one to take it.
 * Initialize picks the plain or the ad look and activates the matching button and star count. Both
 * buttons end in Take, the ad one by way of RewardedButton's Clicked event. The card never marks
 * itself as previewed after a click: whoever receives the callbacks does so through
 * SetChosenState.
 */
using System.Globalization;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.RoomDesigns;

/// <summary>The card of one design: its picture previews it, and its button takes it, for some designs after an ad.</summary>
public sealed class PopupOptionCell : Component
{
    private Action<PopupOptionCell>? previewAction;
    private Action<PopupOptionCell>? chooseAction;

    public required Image Icon { get; init; }

    /// <summary>Shown while the card is previewed.</summary>
    public required SceneObject SelectedRoot { get; init; }

    public required Image SelectionImage { get; init; }

    public required Button ImageButton { get; init; }

    public required Button OkButton { get; init; }

    public required RewardedButton RwButton { get; init; }

    public required Image LensImage { get; init; }

    public required Image LensBack { get; init; }

    public required Image FillImage { get; init; }

    public required Image StarsBack { get; init; }

    public required Image MoneyBack { get; init; }

    public required LocalizedText StarsCount { get; init; }

    public required LocalizedText RwStarsCount { get; init; }

    public required LocalizedText MoneyCount { get; init; }

    public required Look DefaultLook { get; init; }

    public required Look RwLook { get; init; }

    /// <summary>Whether taking this design needs an ad.</summary>
    public bool IsRw { get; private set; }

    /// <summary>
    /// Kept in step with SelectedRoot by SetChosenState, and read by Preview to ignore repeated
    /// clicks.
    /// </summary>
    public bool IsChosen { get; private set; }

    public void Initialize(
        bool isRw,
        Sprite? icon,
        Action<PopupOptionCell> previewAction,
        Action<PopupOptionCell> okAction,
        Color selectionColor,
        int starsReward,
        float moneyMultiplier)
    {
        (IsRw, this.previewAction, chooseAction) = (isRw, previewAction, okAction);
        // Clears the mark, so a card that is initialized again does not come up as previewed.
        SetChosenState(false);
        Icon.Sprite = icon;
        SelectionImage.Color = selectionColor;
        Apply(isRw ? RwLook : DefaultLook);

        // The two kinds of card are exclusive: a plain one shows OkButton and StarsCount, one with
        // an ad shows RwButton and RwStarsCount.
        OkButton.Owner.Active = StarsCount.Owner.Active = !isRw;
        RwButton.Owner.Active = RwStarsCount.Owner.Active = isRw;
        // The invariant culture keeps the numbers alike on every device: a reward of 3 reads "+3"
        // and a multiplier of 1.5 reads "x1.5", never "x1,5". Both star texts are filled, though
        // one of them is hidden.
        var stars = "+" + starsReward.ToString(CultureInfo.InvariantCulture);
        StarsCount.SetValue(stars);
        RwStarsCount.SetValue(stars);
        MoneyCount.SetValue("x" + moneyMultiplier.ToString(CultureInfo.InvariantCulture));
        // A plain card's rewarded button is inactive and is left uninitialized. The price is zero
        // dollars, as the design itself is the reward and okAction grants it.
        if (isRw)
            RwButton.Initialize(new Price(Currency.Dollar, 0), Ads.AdRewardedRoomUpgrade, null);
    }

    public void SetChosenState(bool isChosen) => SelectedRoot.Active = IsChosen = isChosen;

    protected override void OnEnable()
    {
        ImageButton.Clicked += Preview;
        OkButton.Clicked += Take;
        RwButton.Clicked += TakeAfterAd;
    }

    /// <summary>
    /// Mirrors OnEnable, so that a card switched off and on again does not answer one click twice.
    /// </summary>
    protected override void OnDisable()
    {
        ImageButton.Clicked -= Preview;
        OkButton.Clicked -= Take;
        RwButton.Clicked -= TakeAfterAd;
    }

    /// <summary>
    /// A card already previewed ignores the click, which spares the receiver a repeated preview.
    /// </summary>
    private void Preview()
    {
        if (!IsChosen)
            previewAction?.Invoke(this);
    }

    /// <summary>
    /// Does not ask for IsChosen, so a design can be taken without having been previewed.
    /// </summary>
    private void Take() => chooseAction?.Invoke(this);

    private void TakeAfterAd(SimpleButton button) => Take();

    /// <summary>
    /// Both looks set the same six properties, so a card that changes kind keeps nothing of its
    /// former look.
    /// </summary>
    private void Apply(Look look)
    {
        LensImage.Color = look.LensColor;
        LensBack.Color = look.LensFill;
        FillImage.Sprite = look.Fill;
        StarsBack.Sprite = look.StarsBack;
        MoneyBack.Sprite = look.MoneyBack;
        MoneyCount.Font = look.Font;
    }

    /// <summary>What tells a plain card from one that needs an ad.</summary>
    public sealed record Look(Color LensColor, Color LensFill, Sprite Fill, Sprite StarsBack, Sprite MoneyBack, TextStyle Font);
}
