/*
 * Checks the popup that offers three room designs, the first of them for an ad. Show opens it with
 * callbacks that write "ready", "preview n" and "take n" to one list, where n is the card's index
 * from zero. The tests then tap cards or close the popup and compare that list, running the
 * interface for a second to get past the entrance or the closing.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Input;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.RoomDesigns;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.UI.RoomDesigns;

public sealed class DesignChoiceTests : IDisposable
{
    private readonly TestInterface ui = new();
    private readonly List<string> heard = [];

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1920, 1080)]
    public void CardsAnswerOnlyBetweenTheEntranceAndTheFirstChoice(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        var popup = Show();
        // Calls the handler directly, so it is the popup's own state and not a blocked tap that
        // has to refuse the choice.
        popup.ItemChosen(popup.Cells[2]);
        Assert.Empty(heard);

        ui.Test.Run(1);
        ui.Tap(popup.Cells[2].ImageButton);
        ui.Tap(popup.Cells[2].ImageButton);
        ui.Tap(popup.Cells[2].OkButton);
        ui.Tap(popup.Cells[1].OkButton);
        ui.Root.PopupManager.CloseAll();
        ui.Test.Run(1);

        // "preview 0" comes without a tap, from the card selected at the start. The second tap on
        // card 2 adds no preview, and after "take 2" neither the other card's button nor CloseAll
        // adds another choice.
        Assert.Equal(["ready", "preview 0", "preview 2", "take 2"], heard);
        Assert.Empty(ui.Root.PopupManager.ActivePopups);
    }

    [Fact]
    public void ClosedFromOutsideEvenBeforeItsEntranceItTakesTheFirstDesignWithoutAnAd()
    {
        Show();
        ui.Root.PopupManager.CloseAll();
        ui.Test.Run(1);

        // Index 0 is the ad card, so the first design that can be had without an ad is index 1.
        Assert.Equal(["ready", "take 1"], heard);
    }

    [Fact]
    public void EachCardReadsItsOwnStarsAndTheLevelsMultiplierAndTheAdCardIsAnnouncedOnce()
    {
        var offers = 0;
        ui.Publisher.Analytics.Reported += report => offers += report.Kind == ReportKind.RewardedOffer ? 1 : 0;
        var popup = Show();
        ui.Test.Run(1);

        Assert.Equal(1, offers);
        // The ad card shows its stars in a label of its own, fed by RwStarsReward (4); the other
        // two show StarsReward (2).
        Assert.Equal(["+4", "+2", "+2"], popup.Cells.Select(cell => (cell.IsRw ? cell.RwStarsCount : cell.StarsCount).Text.Text));
        Assert.All(popup.Cells, cell => Assert.Equal("x1.5", cell.MoneyCount.Text.Text));
        Assert.Equal([true, false, false], popup.Cells.Select(cell => cell.RwButton.Owner.Active && !cell.OkButton.Owner.Active));
        Assert.Equal([true, false, false], popup.Cells.Select(cell => cell.SelectedRoot.Active));
    }

    private static RoomUpgradeData.PopupOptionInfo Option(bool isRw) =>
        new() { Sprite = UiSprites.Star, SelectionColor = Color.White, IsRw = isRw };

    private SeveralOptionsPopup Show() => ui.Show<SeveralOptionsPopup>(
        PopupType.SeveralOptionsPopup,
        new SeveralOptionsPopup.OptionsPopupData
        {
            OptionsInfo = [Option(isRw: true), Option(isRw: false), Option(isRw: false)],
            RoomNextNumber = 2,
            MoneyMultiplier = 1.5f,
            StarsReward = 2,
            RwStarsReward = 4,
            OnInitialized = () => heard.Add("ready"),
            OnPreviewClicked = index => heard.Add($"preview {index}"),
            OnOptionChosen = index => heard.Add($"take {index}"),
        });
}
