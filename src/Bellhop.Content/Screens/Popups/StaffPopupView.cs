/*
 * Builds the cleaner and receptionist popups, which share one layout and differ in title,
 * portrait, popup type and component class. A public builder runs the private constructor, which
 * adds the frame, two pages, tabs, title, close button and ad button under the root and keeps
 * references in fields. The builder then copies those fields into the popup component it adds to
 * the same root. The view object has no further use after that; the scene objects and the popup
 * carry on.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Game.UI.TabGroups;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The staff popup. It has no veil, so the player sees the balance and can simply walk away from the stand.</summary>
public sealed class StaffPopupView
{
    /// <summary>
    /// Together with the frame's right margin of 65 this fills the 1080 reference width: 65 + 950 +
    /// 65, which is why the frame is centred in an upright window.
    /// </summary>
    private const float Width = 950;

    /// <summary>
    /// Used as the pivot for elements that hang from the frame's top edge, so that a page grows
    /// downwards as rows are added. Box cannot express this, because its pivot is the middle.
    /// </summary>
    private static readonly Vector2 TopEdge = new(0.5f, 1);

    private readonly HireStaffTab hire;
    private readonly UpgradeStaffTab upgrade;
    private readonly Tabs tabs;
    private readonly Button close;
    private readonly CanvasRect adBlock;
    private readonly RewardedButton adButton;

    private StaffPopupView(SceneObject root, LocalizationKeys title, Sprite portrait)
    {
        // Centred in an upright window, and beside the bellhop in a wide one.
        var frame = root.AddBox("Frame", Box.Sized(Width, 1050, y: -90).Right(65));
        frame.Add(new PopIn());
        hire = AddWorkers(AddPage(frame, "Hire"), portrait);
        upgrade = AddUpgrades(AddPage(frame, "Upgrade"));
        // The row spans 108 to 216 below the frame's top, and the pages' padding of 240 keeps
        // their rows clear of it.
        var row = frame.AddRow("Tabs", Box.Sized(Width, 108).Top(108), 16);
        // Pairs each button with its page, so both pages must be built first; they start hidden.
        tabs = frame.Add(new Tabs
        {
            Data =
            [
                new(AddTab(row, LocalizationKeys.staff_popup_hire), hire),
                new(AddTab(row, LocalizationKeys.staff_popup_upgrade), upgrade),
            ],
        });
        frame.AddTitle(title);
        close = frame.AddCloseButton();
        // Starts at the top of the frame. The rectangle itself goes to the popup as RwButtonRoot,
        // separately from the button inside it.
        adBlock = frame.AddElement("Money for an ad", Anchors.Top, Vector2.Zero, new(520, 140), TopEdge).Get<CanvasRect>();
        adButton = new AdButton(Box.Sized(520, 140)) { ShowsAmount = true, ShowsBill = true }.AddTo(adBlock.Owner);
    }

    public static CleanerUpgradePopup BuildForCleaners(SceneObject root)
    {
        var view = new StaffPopupView(root, LocalizationKeys.staff_popup_cleaners_header, UiSprites.Cleaner);
        return root.Add(new CleanerUpgradePopup
        {
            PopupType = PopupType.CleanerPopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            HireTab = view.hire,
            UpgradeTab = view.upgrade,
            Tabs = view.tabs,
            CloseButton = view.close,
            RwButtonRoot = view.adBlock,
            RwButton = view.adButton,
        });
    }

    /// <summary>
    /// The popup type here must stay the same as in this builder's row of ScreenCatalog.Popups.
    /// </summary>
    public static ReceptionUpgradePopup BuildForReceptionists(SceneObject root)
    {
        var view = new StaffPopupView(root, LocalizationKeys.staff_popup_receptionists_header, UiSprites.Receptionist);
        return root.Add(new ReceptionUpgradePopup
        {
            PopupType = PopupType.ConciergePopup,
            CanvasGroup = root.Add(new CanvasGroup()),
            HireTab = view.hire,
            UpgradeTab = view.upgrade,
            Tabs = view.tabs,
            CloseButton = view.close,
            RwButtonRoot = view.adBlock,
            RwButton = view.adButton,
        });
    }

    /// <summary>Each page is the whole panel, and is as tall as its rows make it.</summary>
    private static SceneObject AddPage(SceneObject frame, string name)
    {
        // The height of 0 is a starting value that the fitting column layout replaces.
        var page = frame.AddElement(name, Anchors.Top, Vector2.Zero, new Vector2(Width, 0), TopEdge);
        page.Add(new Image { Sprite = UiSprites.Panel });
        page.Add(new ColumnLayout { FitsHeight = true, Spacing = 16, Padding = new Insets(0, 240, 0, 56) });
        return page.Hidden();
    }

    /// <summary>
    /// The page is its own items holder, so workers' rows join its column and lengthen the panel.
    /// The template captures the portrait for use whenever a row is built.
    /// </summary>
    private static HireStaffTab AddWorkers(SceneObject page, Sprite portrait) => page.Add(new HireStaffTab
    {
        ItemsHolder = page,
        ItemTemplate = new("Worker", row => BuildWorkerRow(row, portrait)),
        Portrait = portrait,
        LockedIcon = UiSprites.Lock,
    });

    /// <summary>
    /// A template's root has no rectangle yet, so it is sized before BuyRow stretches its plates
    /// over it.
    /// </summary>
    private static BuyItem BuildWorkerRow(SceneObject row, Sprite portrait)
    {
        // A long title shrinks, where wrapping would leave the worker's number alone on a line.
        var item = BuyRow.Build(row.WithSize(BuyRow.Width, BuyRow.Height), portrait);
        item.NameText.Wraps = false;
        item.NameTextInactive?.Wraps = false;
        return item;
    }

    /// <summary>
    /// The note is added before the two buy rows and has their size, so it can stand in for a row
    /// in the column.
    /// </summary>
    private static UpgradeStaffTab AddUpgrades(SceneObject page)
    {
        var row = Box.Sized(BuyRow.Width, BuyRow.Height);
        var note = page.AddPlate(UiSprites.Well, row).Hidden();
        var words = note.AddRow("Words", Box.Whole, 16);
        words.AddPicture(UiSprites.Tick, Box.Square(90));
        words.AddText(LocalizationKeys.staff_popup_all_upgraded, 50, Box.Sized(680, 130)).InInk().Hugging();
        return page.Add(new UpgradeStaffTab
        {
            FastBtn = BuyRow.Build(page.AddBox("Faster", row), UiSprites.Bolt),
            CollectMoneyBtn = BuyRow.Build(page.AddBox("Collect money", row), UiSprites.Cash),
            AllBoughtNote = note,
        });
    }

    private static TabBtn AddTab(SceneObject tabs, LocalizationKeys caption)
    {
        // Two tabs of 422 and the gap of 16 make 860, the width of a buy row.
        var tab = tabs.AddTab(caption.ToString(), Box.Sized(422, 108));
        tab.Owner.AddText(caption, 46, Buttons.Face);
        return tab;
    }
}
