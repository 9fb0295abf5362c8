/*
 * Builds the map popup and the template for its hotel cards. Build makes the panel and an empty
 * column, which MapPopup receives as SlotsRoot together with Slot. BuildSlot stacks three
 * full-size looks, current, unlocked and locked, in one card and hands them to MapLocationSlot,
 * with a name that belongs to none of them.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The map: a card for each hotel.</summary>
public static class MapView
{
    /// <summary>
    /// Static fields are initialized from top to bottom, so the boxes below are not set yet at this
    /// point. Passing the method is fine, but BuildSlot must not run before they are.
    /// </summary>
    private static readonly Template<MapLocationSlot> Slot = new("Hotel", BuildSlot);
    /// <summary>
    /// Ends at 24 + 300 = 324, so the heading and footer, which start at 350, stand clear of it.
    /// </summary>
    private static readonly Box Postcard = Box.Sized(300, 264, y: 5).Left(24);
    private static readonly Box Heading = Box.Sized(540, 84).Top(22).Left(350);
    private static readonly Box Footer = Box.Sized(540, 116).Bottom(34).Left(350);

    public static MapPopup Build(SceneObject root)
    {
        root.AddVeil();
        var panel = root.AddPlate(UiSprites.Panel, Box.Sized(1000, 1180, y: -50));
        panel.Add(new PopIn());
        panel.AddTitle(LocalizationKeys.choose_hotel_popup_header);
        // The column is 1180 - 110 - 54 = 1016 high, room for three cards: 3 × 320 + 2 × 20 =
        // 1000.
        return root.Add(new MapPopup
        {
            PopupType = PopupType.MapPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            SlotTemplate = Slot,
            SlotsRoot = panel.AddColumn("Hotels", Box.Inside(40, 110, 40, 54), 20),
            CloseButton = panel.AddCloseButton(),
        });
    }

    private static MapLocationSlot BuildSlot(SceneObject root)
    {
        root.WithSize(916, 320);
        // The three looks fill the same space and start hidden, so a new card shows just its name
        // until one is turned on.
        var current = root.AddPlate(UiSprites.CardGold, Box.Whole).Hidden();
        var unlocked = root.AddPlate(UiSprites.CardBlue, Box.Whole).Hidden();
        var locked = root.AddPlate(UiSprites.CardGray, Box.Whole).Hidden();
        // The icons and level texts below are made from this array, so index 0 belongs to current
        // and 1 to unlocked. Locked has neither.
        SceneObject[] open = [current, unlocked];

        var here = current.AddRow("Here", Footer, 14);
        here.Get<RowLayout>().Alignment = Alignment.Left;
        here.AddPicture(UiSprites.Pin, Box.Sized(66, 88)).Owner.Bob(10, 0.5f);
        here.AddText(LocalizationKeys.choose_hotel_popup_here, 44, Box.Sized(450, 90)).InInk().Aligned(Alignment.Left);

        var blank = locked.AddPicture(UiSprites.Rounded, Postcard, Palette.Ink with { A = 0.25f }).Owner;
        blank.AddPicture(UiSprites.Lock, Box.Square(150));
        locked.AddText(LocalizationKeys.choose_hotel_popup_locked, 44, Footer).InInk().Aligned(Alignment.Left);

        var buttons = unlocked.AddBox("Buttons", Footer);
        var travel = buttons.AddTextButton(LocalizationKeys.button_go, UiSprites.ButtonGreen, Box.Sized(190, 116).Right(0));
        // The caption sits above this box but is its child, so RwAnimationRoot moves caption and
        // ad button as one.
        var collect = buttons.AddBox("Collect", Box.Sized(336, 116).Left(0));
        collect.AddText(LocalizationKeys.button_collect, 38, Box.Sized(324, 52).Top(-54)).InInk().Aligned(Alignment.Left);

        // The name is added to root after the looks, so one text serves all three and comes later
        // in child order.
        return root.Add(new MapLocationSlot
        {
            ActiveRoot = current,
            UnlockedRoot = unlocked,
            LockedRoot = locked,
            Icon = [.. open.Select(look => look.AddPicture(null, Postcard))],
            HotelLevelTexts = [.. open.Select(look => look.AddNumberedStar(Box.Square(124).Top(-14).Left(-10)))],
            Names = [root.AddText(62, Heading).InInk().Aligned(Alignment.Left)],
            Button = travel.WithStates(),
            RwButton = new AdButton(Box.Sized(336, 116)) { ShowsAmount = true, ShowsBill = true }.AddTo(collect),
            RwAnimationRoot = collect,
            ScaleTime = 0.8f,
            ScaleCurve = Ease.InOutSine,
        });
    }
}
