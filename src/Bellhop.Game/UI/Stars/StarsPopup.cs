/*
 * Shows the level-up popup from a StarsPopupData: Initialize fills in the level, the reward and
 * the multiplied offer, starts the sound and schedules the slots, while OnShow plays the entrance.
 * The player's choice leaves through Answer, which passes true after a watched ad and false when
 * the popup hides without one. OnShow and Initialize change state outside the popup, namely the
 * touch state and the music level, and OnHide sets both back, so a change to one side needs its
 * counterpart on the other.
 */
using System.Globalization;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Widgets;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.Stars;

/// <summary>Celebrates a new hotel level, lists what it unlocked and offers to multiply its reward for an ad.</summary>
public sealed class StarsPopup : PopupBase
{
    /// <summary>
    /// The share of the music category's level that is left while the popup is up; OnHide sets the
    /// category to 1 again.
    /// </summary>
    private const float DuckedMusicLevel = 0.2f;
    private const float FadeOutSeconds = 0.3f;

    private Action<bool>? onClose;

    /// <summary>The kinds of thing that a level can unlock.</summary>
    public enum StarsUnlockItemType
    {
        None = 0,
        Zone = 1,
        Transport = 2,
        Design = 3,
        Hotel = 4,
    }

    /// <summary>Shows the level number.</summary>
    public required LocalizedText StarsCount { get; init; }

    public required LocalizedText Reward { get; init; }

    public required RewardedButton ExtraRewardButton { get; init; }

    public required StarsPopupEntrance Entrance { get; init; }

    public required Template<NewItemSlot> SlotTemplate { get; init; }

    public required SceneObject UnlockedItemsRoot { get; init; }

    /// <summary>The heading and backing of the slots, which a level that unlocks nothing goes without.</summary>
    public SceneObject? UnlockedItemsFrame { get; init; }

    public required float SlotsShowDelay { get; init; }

    public required float SlotsShowTime { get; init; }

    public required float BetweenSlotsShowDelay { get; init; }

    public Ease SlotShowCurve { get; init; }

    private static SoundService? Sounds => ServiceLocator<SoundService>.Get(false);

    public override void OnShow()
    {
        UIController.Instance.SetTouchState(false);
        Entrance.Play(this, ExtraRewardButton.Owner);
    }

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        var levelUp = (StarsPopupData)data;
        onClose = levelUp.OnClose;
        // Levels count from 0 in the data and from 1 on screen, so a stored 2 is shown as 3.
        StarsCount.SetNumber(levelUp.StarsCount + 1);
        Reward.SetValue(levelUp.Reward.ToPriceString(useZero: true));

        // One multiplier feeds both the prize and its caption, so they agree: 3 gives three times
        // the reward and the text "X3". The invariant culture keeps the number's format the same
        // in every language.
        var multiplier = levelUp.Data.CurrentRemoteData.StarGetRewardMultiplier;
        ExtraRewardButton.Initialize(
            levelUp.Reward * multiplier, Ads.AdRewardedStarsPopup, "X" + multiplier.ToString(CultureInfo.InvariantCulture));
        Sounds?.Play(SoundType.level_up);
        Sounds?.UpdateCategoryLevel(SoundCategory.Music, DuckedMusicLevel);
        PublisherSdk.Ads.ReportRewardedOffer(Ads.AdRewardedStarsPopup, "");
        ShowSlots(levelUp.Infos);
    }

    public override void OnHide()
    {
        // This runs on every hide. After a watched ad the answer has already been given, and
        // TryAnswer must refuse this one for the callback to hear only true.
        Answer(isAdWatched: false);
        UIController.Instance.SetTouchState(true);
        Sounds?.Stop(SoundType.level_up);
        Sounds?.UpdateCategoryLevel(SoundCategory.Music, 1);
        // The base class finishes hiding only when the fade ends, 0.3 seconds later; the answer,
        // touches and sounds above do not wait for it.
        CanvasGroup.FadeTo(0, FadeOutSeconds).OnComplete(base.OnHide);
    }

    protected override void OnEnable()
    {
        ExtraRewardButton.Clicked += OnAdWatched;
        ExtraRewardButton.OnNoThanksButtonClick += Close;
    }

    protected override void OnDisable()
    {
        ExtraRewardButton.Clicked -= OnAdWatched;
        ExtraRewardButton.OnNoThanksButtonClick -= Close;
    }

    private void OnAdWatched(SimpleButton button)
    {
        // The answer has to come before closing, because hiding answers false and the first answer
        // is the one that counts.
        Answer(isAdWatched: true);
        Close();
    }

    private void Answer(bool isAdWatched)
    {
        if (TryAnswer())
            onClose?.Invoke(isAdWatched);
    }

    private void ShowSlots(IReadOnlyList<NewItemSlot.ItemSlotInfo> infos)
    {
        // With nothing unlocked the frame is hidden and the loop below creates no slots.
        UnlockedItemsFrame?.Active = infos.Count > 0;
        Tweens.Sequence(this).Wait(SlotsShowDelay).Call(() =>
        {
            for (var i = 0; i < infos.Count; i++)
            {
                var slot = SlotTemplate.Instantiate(UnlockedItemsRoot);
                slot.Initialize(infos[i]);
                // The slot starts at zero scale, or it would stand at full size while it waits for
                // its turn.
                slot.AnimationRoot.LocalScale = Vector3.Zero;
                // Each slot waits one step longer than the one before: with a step of 0.2 seconds,
                // three slots start growing at 0, 0.2 and 0.4.
                slot.AnimationRoot.ScaleTo(1, SlotsShowTime, SlotShowCurve).After(BetweenSlotsShowDelay * i);
            }
        });
    }

    /// <summary>The arguments of the level-up popup.</summary>
    public sealed class StarsPopupData : PopupData
    {
        public required Price Reward { get; init; }

        /// <summary>The new hotel level, from 0.</summary>
        public required int StarsCount { get; init; }

        public required GameData Data { get; init; }

        /// <summary>Called once: with true if the ad was watched, with false however else the popup closed.</summary>
        public required Action<bool> OnClose { get; init; }

        public required IReadOnlyList<NewItemSlot.ItemSlotInfo> Infos { get; init; }
    }
}
