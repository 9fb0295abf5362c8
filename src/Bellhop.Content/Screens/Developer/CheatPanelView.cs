/*
 * Builds a hidden panel of cheat buttons and the spanner that shows or hides it. Every entry is
 * made by AddEntry, which looks up CheatOptions when pressed and hands it to the entry's callback.
 * AddAction runs a command, while AddChoice only stores the next value and shows it. Loading the
 * hotel or changing the language therefore takes a second press, on the action placed right after
 * the choice.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.UI.Localization;
using Bellhop.Publisher;
using static Bellhop.Game.Core.Developer.DebugPanelHelper;

namespace Bellhop.Content.Screens.Developer;

/// <summary>A spanner in the corner that folds out the cheat options. It is built only in a developer's run.</summary>
public static class CheatPanelView
{
    private static readonly Vector2 Cell = new(330, 92);

    public static void Build(SceneObject layer)
    {
        var panel = layer.AddElement("Cheats", Anchors.BottomLeft, new Vector2(30, 150), Vector2.Zero, pivot: Vector2.Zero);
        panel.Hidden().Add(new Image { Sprite = UiSprites.Panel });
        panel.Add(new GridLayout
        {
            CellSize = Cell,
            Columns = 2,
            Spacing = 12,
            Padding = new Insets(36, 40, 36, 52),
            FitsWidth = true,
            FitsHeight = true,
        });

        AddAction(panel, "Add money", cheats => cheats.AddMoney());
        AddAction(panel, "Add tickets", cheats => cheats.AddTickets());
        AddAction(panel, "Add stars", cheats => cheats.AddStars());
        AddAction(panel, "Unlock all", cheats => cheats.UnlockAll());
        AddAction(panel, "Switch skin", cheats => cheats.SwitchSkin());
        AddAction(panel, "Permanent ride", cheats => cheats.SetPermanentTransport());
        // The first caption is fixed text and is not read from CheatOptions; the label follows the
        // stored value from the first press on.
        AddChoice(panel, nameof(HotelId.Hotel_1), NextHotel);
        AddAction(panel, "Load hotel", cheats => cheats.LoadHotel());
        AddChoice(panel, nameof(CorvaneLanguage.English), NextLanguage);
        AddAction(panel, "Change language", cheats => cheats.ChangeLanguage());
        AddAction(panel, "Complete tutorial", cheats => cheats.CompleteTutorial());
        // Calls AddEntry directly because AddAction would give it the blue plate of the ordinary
        // actions.
        AddEntry(panel, "Clear preferences", UiSprites.ButtonCoral, (cheats, _) => cheats.ClearPreferences());

        // The spanner belongs to the layer and not to the panel, so it can still be clicked while
        // the panel is hidden.
        var spanner = layer.AddIconButton("Spanner", UiSprites.ButtonGray, UiSprites.Wrench, Box.Square(100).Bottom(30).Left(30));
        spanner.Clicked += () => panel.Active = !panel.Active;
    }

    private static string NextHotel(CheatOptions cheats)
    {
        // Hotels count from 1, so the remainder is taken before adding 1: with three hotels, 1
        // becomes 2 and 3 returns to 1.
        cheats.Hotel = cheats.Hotel % HotelIdExtends.All.Count + 1;
        return ((HotelId)cheats.Hotel).ToString();
    }

    private static string NextLanguage(CheatOptions cheats)
    {
        // Languages are list positions from 0, so 1 is added before the remainder is taken: with
        // three languages, 2 returns to 0. The list must not be empty.
        cheats.Language = (cheats.Language + 1) % cheats.Languages.Count;
        return cheats.Languages[cheats.Language].ToString();
    }

    private static void AddAction(SceneObject panel, string caption, Action<CheatOptions> run) =>
        AddEntry(panel, caption, UiSprites.ButtonBlue, (cheats, _) => run(cheats));

    /// <summary>A button that steps to the next value of a setting and shows it.</summary>
    private static void AddChoice(SceneObject panel, string first, Func<CheatOptions, string> next) =>
        AddEntry(panel, first, UiSprites.ButtonTeal, (cheats, label) => label.SetValue(next(cheats)));

    private static void AddEntry(SceneObject panel, string caption, Sprite plate, Action<CheatOptions, LocalizedText> press)
    {
        var button = panel.AddButton(caption, plate, Box.Sized(Cell.X, Cell.Y));
        var label = button.Owner.AddText(caption, 30, Buttons.Face);
        button.Clicked += () =>
        {
            // Looked up at each press and not while building, so the panel can be built before the
            // service exists. Without it the press does nothing.
            if (ServiceLocator<CheatOptions>.Get() is { } cheats)
                press(cheats, label);
        };
    }
}
