/*
 * Assembles the HUD's objects under root and ties them together in one HudScreen. Build places the
 * left buttons, the stars bar, the dollar counter and a right-hand column, while AddCounter,
 * AddMapButton, StarsBarView and FingerHint fill in the parts. That column goes as
 * NotificationRoot to the HudScreen and to both controllers, so the ticket counter and the
 * notifications share one layout.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Screens;

namespace Bellhop.Content.Screens.Hud;

/// <summary>The HUD: buttons down the left, the stars bar in the middle, and balances and countdowns down the right.</summary>
public static class HudView
{
    private const float Margin = 30;

    private static readonly Box LeftButton = Box.Square(112).Left(Margin);

    public static HudScreen Build(SceneObject root)
    {
        // The column sits flush with the right edge and is Width + Margin = 200 across, which
        // leaves room for the margin inside it.
        var side = root.AddBox("Side", Box.Sized(NotificationView.Width + Margin, 1000).Top(178).Right(0));
        side.Add(new ColumnLayout { Spacing = 18, Alignment = Alignment.TopRight });
        // Made before the column is handed out as NotificationRoot, so the ticket counter precedes
        // the notifications among its children.
        var tickets = side.AddBox("Tickets", Box.Sized(170, 72, x: -Margin));
        var dollars = root.AddBox("Dollars", Box.Sized(260, 84).Top(52).Right(Margin));

        // The initializer runs in written order and before the outer Add: the children and sibling
        // components exist by the time HudScreen is attached, and moving a property that creates
        // objects changes their order under root.
        return root.Add(new HudScreen
        {
            ScreenType = ScreenType.Hud,
            CanvasGroup = root.Add(new CanvasGroup()),
            FingerTutorial = FingerHint.AddTo(root),
            SettingsButton = root.AddIconButton("Settings", UiSprites.ButtonBlue, UiSprites.Gear, LeftButton.Top(40)),
            MapButton = AddMapButton(root, LeftButton.Top(190)),
            MoneyCounters =
            [
                AddCounter(dollars, Currency.Dollar, UiSprites.Cash),
                AddCounter(tickets, Currency.Ticket, UiSprites.Ticket),
            ],
            StarsBar = StarsBarView.Build(root.AddBox("Stars", Box.Sized(420, 80, x: -46).Top(54))),
            NotificationRoot = side,
            NotificationTemplates = [new(HudScreen.NotificationType.Vip, NotificationView.Vip)],
            TimeLimitedOffersController = root.Add(new TimeLimitedOffersUiController
            {
                OfferTemplate = NotificationView.BoosterOffered,
                OfferActiveTemplate = NotificationView.BoosterRunning,
                NotificationRoot = side,
            }),
            TransportController = root.Add(
                new TransportUiController { TransportTemplate = NotificationView.Ride, NotificationRoot = side }),
            PopupsToHideFrom = [PopupType.SeveralOptionsPopup, PopupType.StarsPopup],
        });
    }

    private static MoneyCounter AddCounter(SceneObject counter, Currency currency, Sprite icon)
    {
        // Icon, font and insets scale with the height, so the counter needs an explicit size
        // beforehand. At 84 the icon is 121.8 wide from -46.2, ending at 75.6, and the text starts
        // just past it at 77.28.
        var height = counter.Get<CanvasRect>().Size.Y;
        counter.AddPicture(UiSprites.Pill, Box.Whole);
        counter.AddPicture(icon, Box.Square(height * 1.45f).Left(-height * 0.55f));
        return counter.Add(new MoneyCounter
        {
            Currency = currency,
            Text = counter.AddText(height * 0.6f, Box.Inside(height * 0.92f, 4, 18, 6)),
        });
    }

    private static MapButton AddMapButton(SceneObject root, Box box)
    {
        var button = root.AddIconButton("Map", UiSprites.ButtonBlue, UiSprites.Map, box);
        var element = button.Owner;
        // The pivot at the bottom centre holds the pin's foot in place when the element is turned
        // or scaled.
        var pin = element.AddElement(
            "Pin", Anchors.Center, new Vector2(12, -2), new Vector2(45, 60), pivot: new Vector2(0.5f, 0));
        pin.AddPicture(UiSprites.Pin, Box.Whole);
        var coins = element.AddBox("Coins", Box.Sized(112, 48).Bottom(-30));

        return element.Add(new MapButton
        {
            Button = button,
            NotificationRoots = [coins],
            Attention = element.Add(new MapButtonAttention
            {
                Money = [AddCoin(-32), AddCoin(0), AddCoin(32)],
                Pointer = new(pin),
            }),
        });

        // Coins are 50 wide but 32 apart, so neighbours overlap by 18.
        MapButtonAttention.ItemsPair AddCoin(float x) => new(coins.AddPicture(UiSprites.Coin, Box.Square(50, x)).Owner);
    }
}
