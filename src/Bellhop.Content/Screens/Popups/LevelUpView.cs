/*
 * Builds the level-up popup as one column: crest, unlocked items, reward and ad button. Build
 * keeps references to the pieces that move and passes them to StarsPopupEntrance along with its
 * timings and curves, while StarsPopup itself gets the texts, the button and the slots.
 * AddSideStar makes the two small stars, and BuildSlot is the template for an unlocked item.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Stars;
using static Bellhop.Game.UI.Stars.StarsPopup;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The level-up popup: a crest of stars over what is new, the reward and the offer to multiply it.</summary>
public static class LevelUpView
{
    private static readonly Template<NewItemSlot> Slot = new("Unlocked item", BuildSlot);

    public static StarsPopup Build(SceneObject root)
    {
        root.AddVeil();
        // Children stack in the order they are made. The ad button is added to this column inside
        // the initializer at the end, and so comes last.
        var column = root.AddColumn("Content", Box.Whole, 16);
        var crest = column.AddBox("Crest", Box.Sized(1000, 480));
        crest.AddRays(Box.Square(1250, y: 50), Palette.Gold with { A = 0.75f });
        var smallStars = new[] { AddSideStar(crest, -1), AddSideStar(crest, 1) };
        var bigStar = crest.AddPicture(UiSprites.Star, Box.Square(400, y: 66));
        var level = crest.AddText(140, Box.Sized(210, 180, y: 56));
        // The box around the ribbon exists so that PopIn scales the banner by itself, here from
        // nothing.
        var banner = crest.AddBox("Banner", Box.Sized(900, 180).Bottom(0));
        banner.AddRibbon(LocalizationKeys.level_up_popup_header, Box.Sized(900, 180));
        banner.Add(new PopIn { FromScale = 0 });
        crest.AddSparkle(64, -390, 150);
        crest.AddSparkle(44, -150, 215);
        crest.AddSparkle(54, 370, 180);

        var unlocked = column.AddBox("Unlocked", Box.Sized(1000, 380));
        unlocked.AddText(LocalizationKeys.level_up_popup_available, 50, Box.Sized(900, 76).Top(0));

        var reward = column.AddBox("Reward", Box.Sized(1000, 210));
        // Centred at x = 50, the trail runs from -270 to 370. Its middle lies 16 below the top of
        // the reward box, as does that of the rolling star (-12 + 28), so the star stays on the
        // line.
        var trail = reward.AddPicture(UiSprites.Trail, Box.Sized(640, 16, x: 50).Top(8));
        trail.Fit = ImageFit.Stretch;
        // Starts at x = -280; a MovingStarShift of 620 to the right brings it to 340, near the
        // trail's end. Change the start, the shift and the trail together.
        var rollingStar = reward.AddPicture(UiSprites.Star, Box.Square(56, x: -280).Top(-12));
        // Holds the heading and the amount apart from the trail and the star, so that RewardRoot
        // can be animated without moving those.
        var prize = reward.AddBox("Prize", Box.Sized(900, 170).Bottom(0));
        prize.AddText(LocalizationKeys.level_up_popup_reward, 42, Box.Sized(600, 60).Top(0)).Colored(Palette.Cream);
        var amount = prize.AddRow("Amount", Box.Sized(900, 120).Bottom(0), 14);
        amount.AddPicture(UiSprites.Cash, Box.Square(130));

        // The slot row is 1000 wide and takes four slots: 4 × 232 + 3 × 18 = 982. LevelText and
        // StarsCount refer to the same number on the big star.
        return root.Add(new StarsPopup
        {
            PopupType = PopupType.StarsPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            StarsCount = level,
            Reward = amount.AddText(92, Box.Sized(500, 120)).Hugging().Colored(Dialogs.Highlight),
            ExtraRewardButton = new AdButton(Box.Sized(620, 164))
            {
                Caption = LocalizationKeys.button_get,
                ShowsAmount = true,
                NoThanks = Box.Sized(620, 100),
            }.AddTo(column),
            SlotTemplate = Slot,
            UnlockedItemsFrame = unlocked,
            UnlockedItemsRoot = unlocked.AddRow("Slots", Box.Sized(1000, 290).Bottom(6), 18),
            SlotsShowDelay = 0.55f,
            SlotsShowTime = 0.35f,
            BetweenSlotsShowDelay = 0.14f,
            SlotShowCurve = Ease.OutBack,
            Entrance = new StarsPopupEntrance
            {
                BigStar = bigStar,
                SmallStars = smallStars,
                LevelText = level.Text,
                StarLine = trail,
                StarMoving = rollingStar,
                RewardRoot = prize,
                BounceCurve = Ease.OutBack,
                StarsBounceDuration = 0.55f,
                MovingStarShift = 620,
                MovingStarMoveDuration = 0.6f,
                StarRotationDuration = 0.6f,
                StarMovementEase = Ease.OutCubic,
                StarRotationEase = Ease.OutCubic,
            },
        });
    }

    /// <summary>
    /// Side is -1 for left and 1 for right; it sets the offset (±245) and reverses the tilt, 18 on
    /// the left and -18 on the right, so the pair mirror each other.
    /// </summary>
    private static Image AddSideStar(SceneObject crest, float side)
    {
        var star = crest.AddPicture(UiSprites.Star, Box.Square(220, side * 245, 20));
        star.Owner.LocalRotation = Rotations.Euler(new Vector3(0, 0, -side * 18));
        return star;
    }

    private static NewItemSlot BuildSlot(SceneObject root)
    {
        var card = root.WithSize(232, 290).AddPlate(UiSprites.CardGold, Box.Whole);
        // The card is animated rather than root, so the row can go on laying out a root of
        // constant size. Texts gives a caption key per unlock type, and None reuses the key of the
        // reward heading.
        return root.Add(new NewItemSlot
        {
            AnimationRoot = card,
            Icon = card.AddPicture(null, Box.Sized(196, 170).Top(18)),
            ItemName = card.AddText(32, Box.Sized(204, 80).Bottom(20)).InInk().Wrapping(),
            Texts =
            [
                new(StarsUnlockItemType.None, LocalizationKeys.level_up_popup_reward),
                new(StarsUnlockItemType.Zone, LocalizationKeys.level_up_popup_zone),
                new(StarsUnlockItemType.Transport, LocalizationKeys.level_up_popup_vehicle),
                new(StarsUnlockItemType.Design, LocalizationKeys.level_up_popup_design),
                new(StarsUnlockItemType.Hotel, LocalizationKeys.level_up_popup_hotel),
            ],
        });
    }
}
