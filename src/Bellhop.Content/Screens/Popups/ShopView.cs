/*
 * Builds the two decor popups, one for the hotel and one for rooms, from a common sheet. AddSheet
 * takes a title, a target and a list of pages, and makes a tab and a hidden scrolling page for
 * each entry, paired in a Tabs component. The pages get the shared Cell template and a shelf to
 * hold the items, and BuildCell lays out one item with its preview and buttons.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Shop;
using Bellhop.Game.UI.TabGroups;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The decor shop: a sheet at the foot of the screen, so that a preview shows in the hotel above it.</summary>
public static class ShopView
{
    private static readonly Template<ShopItem> Cell = new("Item", BuildCell);

    /// <summary>
    /// The order here is the order of the tabs. Four fit the row: 4 × 228 + 3 × 12 = 948 of 980; a
    /// fifth would need narrower tabs.
    /// </summary>
    private static readonly (CustomizationItemType Kind, Sprite Icon)[] HotelPages =
    [
        (CustomizationItemType.Wallpaper, UiSprites.DecorWallpaper),
        (CustomizationItemType.Floor, UiSprites.DecorFloor),
        (CustomizationItemType.Sofa, UiSprites.DecorSofa),
        (CustomizationItemType.Carpet, UiSprites.DecorCarpet),
    ];

    private static readonly (CustomizationItemType Kind, Sprite Icon)[] RoomPages =
    [
        (CustomizationItemType.Bed, UiSprites.DecorBed),
        (CustomizationItemType.Picture, UiSprites.DecorPicture),
        (CustomizationItemType.Curtains, UiSprites.DecorCurtains),
        (CustomizationItemType.TV, UiSprites.DecorTv),
    ];

    /// <summary>
    /// AddSheet must come first: it returns the Tabs component, whose Owner is the sheet, and the
    /// close button is added to that.
    /// </summary>
    public static CustomizeHotelPopup BuildForHotel(SceneObject root)
    {
        var tabs = AddSheet(root, LocalizationKeys.shop_popup_hotel_header, CustomizeTargetType.Hotel, HotelPages);
        return root.Add(new CustomizeHotelPopup
        {
            PopupType = PopupType.CustomizeHotelPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            Tabs = tabs,
            CloseButton = tabs.Owner.AddCloseButton(),
        });
    }

    public static CustomizeRoomPopup BuildForRooms(SceneObject root)
    {
        var tabs = AddSheet(root, LocalizationKeys.shop_popup_room_header, CustomizeTargetType.Room, RoomPages);
        return root.Add(new CustomizeRoomPopup
        {
            PopupType = PopupType.CustomizeRoomPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            Tabs = tabs,
            CloseButton = tabs.Owner.AddCloseButton(),
        });
    }

    private static Tabs AddSheet(
        SceneObject root, LocalizationKeys title, CustomizeTargetType target, (CustomizationItemType Kind, Sprite Icon)[] pages)
    {
        // Centred in an upright window, and beside the bellhop in a wide one.
        var sheet = root.AddPlate(UiSprites.Panel, Box.Sized(1020, 700).Bottom(20).Right(30));
        sheet.Add(new PopIn());
        sheet.AddTitle(title);
        // This is the row of tab buttons, which AddTab fills, and not the Tabs component returned
        // below.
        var tabs = sheet.AddRow("Tabs", Box.Sized(980, 112).Top(102), 12);
        // For each entry the tab is made first and then its page, so a button and its content
        // cannot get out of step.
        return sheet.Add(
            new Tabs { Data = [.. pages.Select(page => new TabData(AddTab(page.Kind, page.Icon), AddPage(page.Kind)))] });

        TabBtn AddTab(CustomizationItemType kind, Sprite icon)
        {
            var tab = tabs.AddTab(kind.ToString(), Box.Sized(228, 112));
            tab.Owner.AddPicture(icon, Box.Square(88, y: 6));
            return tab;
        }

        CustomizeTabContent AddPage(CustomizationItemType kind)
        {
            // Pages lie over one another in the same box and start hidden. They begin at 700 - 46
            // - 424 = 230, which is 16 below the tabs.
            var page = sheet.AddBox($"{kind} page", Box.Sized(1004, 424).Bottom(46)).Hidden();
            // Starts with no width and is fixed by its left edge, so as FitsWidth widens it for
            // its items it grows to the right and the first item stays at the start.
            var shelf = page.AddElement("Items", Anchors.Left, Vector2.Zero, new Vector2(0, 424), pivot: new Vector2(0, 0.5f));
            // The padding and four cells with their gaps take 28 + 4 × 218 = 900 of the page's
            // 1004, leaving 104 for the fifth cell, about half of its 210.
            shelf.Add(new RowLayout { FitsWidth = true, Spacing = 8, Padding = new Insets(28, 0) });
            page.Add(new ScrollView { Content = shelf.Get<CanvasRect>() });
            return page.Add(
                new CustomizeTabContent { Holder = shelf, ItemTemplate = Cell, TargetType = target, ItemType = kind });
        }
    }

    private static ShopItem BuildCell(SceneObject root)
    {
        // Four and a half fit the sheet, and the half shows that the shelf can be dragged.
        var card = root.WithSize(210, 424).AddPlate(UiSprites.Card, Box.Whole);
        var picture = card.AddBox("Preview", Box.Square(182).Top(18));
        picture.AddPicture(UiSprites.Rounded, Box.Whole, Palette.Sky.Lighter(0.75f));
        // Also the base for the buy button, which keeps the size but sits at 118 from the bottom.
        // This one reaches up to 22 + 92 = 114, so the two are 4 apart.
        var lowerButton = Box.Sized(188, 92).Bottom(22);

        var unlock = card.AddButton("Unlock", UiSprites.ButtonPurple, lowerButton);
        var face = unlock.Owner.AddRow("Face", Buttons.Face, 2);
        face.AddPicture(UiSprites.Ad, Box.Square(42));
        face.AddText(LocalizationKeys.button_free, 36, Box.Sized(124, 60)).Hugging();

        // Spans 60 to 168 from the bottom and so overlaps both the buy and unlock buttons; it is
        // laid out to take their place, not to stand beside them.
        var use = card.AddButton("Use", UiSprites.ButtonBlue, Box.Sized(188, 108).Bottom(60));
        // ExampleButton goes on the preview box, so the whole box is pressable and not just the
        // picture. UseCustomizeButton goes on the button's own object and gets that object's
        // Image, so its two state sprites apply to the plate itself.
        return root.Add(new ShopItem
        {
            Example = picture.Add(new ExampleButton
            {
                Sprite = picture.AddPicture(null, Box.Inside(4, 4)),
                MagnifierIcon = picture.AddPicture(UiSprites.Magnifier, Box.Square(56).Bottom(-2).Right(-2)),
                Button = picture.MakePressable(),
            }),
            BuyButton = card.AddPriceButton(lowerButton.Bottom(118)),
            UnlockButton = unlock.WithStates(),
            UseButton = use.Owner.Add(new UseCustomizeButton
            {
                Button = use,
                Image = use.Owner.Get<Image>(),
                ActiveStateSprite = UiSprites.ButtonGreen,
                DeactiveStateSprite = UiSprites.ButtonGold,
                Text = use.Owner.AddText(40, Buttons.Face),
            }),
        });
    }
}
