using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Game.UI.TabGroups;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Content.Screens.Popups;

/// <summary>The staff popup. It has no veil, so the player sees the balance and can simply walk away from the stand.</summary>
public static class StaffPopupView
{
    private const float Width = 950;

    private static readonly Vector2 TopEdge = new(0.5f, 1);

    public static StaffPopup BuildForCleaners(SceneObject root) => Build(
        root,
        PopupType.CleanerPopup,
        LocalizationKeys.staff_popup_cleaners_header,
        UiSprites.Cleaner,
        session => new CleanerFamily(session));

    public static StaffPopup BuildForReceptionists(SceneObject root) => Build(
        root,
        PopupType.ConciergePopup,
        LocalizationKeys.staff_popup_receptionists_header,
        UiSprites.Receptionist,
        session => new ConciergeFamily(session));

    private static StaffPopup Build(
        SceneObject root, PopupType type, LocalizationKeys title, Sprite portrait, Func<GameSession, StaffFamily> family)
    {
        // Centred in an upright window, and beside the bellhop in a wide one.
        var frame = root.AddBox("Frame", Box.Sized(Width, 1050, y: -90).Right(65));
        frame.Add(new PopIn());
        var hirePage = AddPage(frame, "Hire");
        var hire = hirePage.Add(new HireStaffTab
        {
            ItemsHolder = hirePage,
            ItemTemplate = new("Worker", row => BuildWorkerRow(row, portrait)),
        });
        var upgrade = AddUpgrades(AddPage(frame, "Upgrade"));
        var tabs = frame.AddRow("Tabs", Box.Sized(Width, 108).Top(108), 16);
        frame.AddTitle(title);
        var adBlock = frame.AddElement("Money for an ad", Anchors.Top, Vector2.Zero, new Vector2(520, 140), TopEdge);

        return root.Add(new StaffPopup
        {
            PopupType = type,
            CanvasGroup = root.Add(new CanvasGroup()),
            Family = family,
            HireTab = hire,
            UpgradeTab = upgrade,
            Tabs = frame.Add(new Tabs
            {
                Data =
                [
                    new(AddTab(tabs, LocalizationKeys.staff_popup_hire), hire),
                    new(AddTab(tabs, LocalizationKeys.staff_popup_upgrade), upgrade),
                ],
            }),
            CloseButton = frame.AddCloseButton(),
            RwButtonRoot = adBlock.Get<CanvasRect>(),
            RwButton = new AdButton(Box.Sized(520, 140)) { ShowsAmount = true, ShowsBill = true }.AddTo(adBlock),
        });
    }

    /// <summary>Each page is the whole panel, and is as tall as its rows make it.</summary>
    private static SceneObject AddPage(SceneObject frame, string name)
    {
        var page = frame.AddElement(name, Anchors.Top, Vector2.Zero, new Vector2(Width, 0), TopEdge);
        page.Add(new Image { Sprite = UiSprites.Panel });
        page.Add(new ColumnLayout { FitsHeight = true, Spacing = 16, Padding = new Insets(0, 240, 0, 56) });
        return page.Hidden();
    }

    private static BuyItem BuildWorkerRow(SceneObject row, Sprite portrait)
    {
        // A long title shrinks, where wrapping would leave the worker's number alone on a line.
        var item = BuyRow.Build(row.WithSize(BuyRow.Width, BuyRow.Height), portrait);
        item.NameText.Wraps = false;
        item.NameTextInactive?.Wraps = false;
        return item;
    }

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
        var tab = tabs.AddTab(caption.ToString(), Box.Sized(422, 108));
        tab.Owner.AddText(caption, 46, Buttons.Face);
        return tab;
    }
}
