/*
 * Plays the customize shop in a running game: buying looks, going back to owned ones, previewing,
 * dragging the shelf and unlocking by ad. Open visits a stand and keeps its popup in the shop
 * field, which the other helpers read, so it must be called first and again after a restart or a
 * journey. Cells follows the page that is active at that moment. AssertInUse compares the cell's
 * state, its button, the material's texture and the renderers in the scene, so a look counts as
 * chosen when they agree.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Shop;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.UI.Shop;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame game = TestInn.Start();
    private CustomizePopup shop = null!;

    private IReadOnlyList<ShopItem> Cells => ((CustomizeTabContent)shop.Tabs.ActiveTab!).Items;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PopupType.CustomizeHotelPopup)]
    [InlineData(PopupType.CustomizeRoomPopup)]
    public void A_look_bought_on_any_page_shows_at_once_and_after_a_restart_but_in_no_other_hotel(PopupType stand)
    {
        game.SetMoney(10_000);
        Open(stand);
        ForEachPage(() =>
        {
            // Cell and balance are read inside the callback, after ForEachPage has switched the
            // page, so each page is charged against its own starting money.
            var (cell, money) = (Cells[2], game.Money);
            game.Player.Tap(cell.BuyButton.Button);
            Assert.Equal(money - cell.Data.Cost.MaxValue(), game.Money);
            AssertInUse(2);
        });

        game.Restart();
        Open(stand);
        ForEachPage(() => AssertInUse(2));

        // The purchases belong to the hotel they were made in, so here each page is back at look
        // 0.
        game.TravelTo(HotelId.Hotel_2);
        Open(stand);
        ForEachPage(() => AssertInUse(0));
    }

    [Fact]
    public void Going_back_to_an_owned_look_is_free_and_is_saved_although_nothing_else_changed()
    {
        game.SetMoney(10_000);
        Open(PopupType.CustomizeHotelPopup);
        game.Player.Tap(Cells[1].BuyButton.Button);
        game.Run(10);
        // Taken after the purchase has been paid, so an equal balance at the end shows that
        // returning to look 0 cost nothing.
        var money = game.Money;

        game.Player.Tap(Cells[0].UseButton.Button);
        // These five seconds are all the time the change of look has to reach the save before the
        // abrupt restart.
        game.Run(5);
        game.RestartAbruptly();

        Open(PopupType.CustomizeHotelPopup);
        AssertInUse(0);
        Assert.Equal((money, ShopItem.ItemState.Unlock), (game.Money, Cells[1].CurrentState));
    }

    [Fact]
    public void A_preview_ends_with_its_page_and_never_undoes_a_later_choice()
    {
        game.SetMoney(10_000);
        Open(PopupType.CustomizeHotelPopup);
        // Keeps the first page's cells, because Cells would return those of the second page once
        // the tab changes.
        var cells = Cells;
        game.Player.Tap(cells[2].Example.Button);
        Assert.Equal(2, Shown(cells));
        game.Choose(shop.Tabs, 1);
        Assert.Equal(0, Shown(cells));

        game.Choose(shop.Tabs, 0);
        game.Player.Tap(cells[0].Example.Button);
        game.Player.Tap(cells[2].Example.Button);
        // The purchase falls between previews. When the last preview ends, the look must go back
        // to 1, not to look 0, which was in use when the previews began.
        game.Player.Tap(cells[1].BuyButton.Button);
        game.Player.Tap(cells[3].Example.Button);
        game.StepAside();
        game.RunUntil(() => shop.IsDestroyed, seconds: 1);

        Assert.Equal(1, Shown(cells));
    }

    [Fact]
    public void A_pressed_picture_shakes_its_magnifier_ten_times_a_second_in_ever_turning_directions_and_settles_back()
    {
        Open(PopupType.CustomizeRoomPopup);
        var magnifier = Cells[1].Example.MagnifierIcon.Owner;
        var start = magnifier.LocalScale;
        List<Vector3> offsets = [];
        game.Stepped += () => offsets.Add(magnifier.LocalScale - start);

        game.Player.Tap(Cells[1].Example.Button);
        game.Run(1);

        // Frames in which the icon hardly moved are dropped, since they have no usable direction
        // and would break the normalizing below.
        var moves = offsets.Zip(offsets.Skip(1), (from, to) => to - from).Where(move => move.Length() > 1e-4f).ToList();
        // A negative dot product means that two successive moves point more against each other
        // than along, which counts as one turn.
        var turns = moves.Zip(moves.Skip(1)).Count(pair => Vector3.Dot(pair.First, pair.Second) < 0);
        // The cross product of two unit vectors has the length of the sine of their angle. Shaking
        // along one line would give 0; at least 0.2 asks for a bend of about 12 degrees somewhere.
        var sideways = moves.Zip(moves.Skip(1))
            .Max(pair => Vector3.Cross(Vector3.Normalize(pair.First), Vector3.Normalize(pair.Second)).Length());
        Assert.InRange(turns, 4, 6);
        Assert.InRange(sideways, 0.2f, 1);
        Assert.All(offsets, offset => Assert.InRange(offset.Length(), 0, 1.0001f));
        Assert.Equal(start, magnifier.LocalScale);
    }

    [Fact]
    public void Dragging_the_shelf_by_a_price_buys_nothing_and_brings_the_last_look_within_reach()
    {
        // With enough money for a purchase, a look left unbought after the drag shows that the
        // drag was not taken for a tap.
        game.SetMoney(10_000);
        Open(PopupType.CustomizeRoomPopup);
        var grip = Cells[3].BuyButton.Owner.ScreenRect().Center;
        Pointer.Press(grip);
        Pointer.MoveTo(grip with { X = 0 });
        Pointer.Release(grip with { X = 0 });
        game.Run(1);
        AssertInUse(0);
        // The last cell's right edge must lie within the tabs' right edge, so that its button can
        // be tapped next.
        Assert.InRange(Cells[^1].Owner.ScreenRect().Max.X, 0, shop.Tabs.Owner.ScreenRect().Max.X);

        game.Player.Tap(Cells[^1].BuyButton.Button);

        AssertInUse(Cells[^1].Id);
    }

    [Fact]
    public void Without_the_money_a_look_is_had_only_for_an_ad_that_was_watched()
    {
        Open(PopupType.CustomizeRoomPopup);
        var (cell, money) = (Cells[3], game.Money);
        // Poke taps the spot even though the price is out of reach; a plain check of the button
        // would not show that the tap is refused.
        game.Poke(cell.BuyButton);
        game.Publisher.Ads.Supply = AdSupply.Failing;
        game.Player.Tap(cell.UnlockButton.Button);
        game.Run(1);
        AssertInUse(0);

        game.Publisher.Ads.Supply = AdSupply.Ready;
        game.Player.Tap(cell.UnlockButton.Button);
        // Waits out the ad's own length and half a second more, so that the reward has arrived.
        game.Run(game.Publisher.Ads.Card!.Seconds + 0.5f);

        AssertInUse(3);
        Assert.Equal(money, game.Money);
    }

    /// <summary>The item whose texture the hotel wears.</summary>
    private static int Shown(IReadOnlyList<ShopItem> cells) =>
        cells.Single(cell => cell.Data.Material!.Texture == cell.Data.Texture).Id;

    private void Open(PopupType stand) => shop = game.Visit<CustomizePopup>(stand);

    private void ForEachPage(Action check)
    {
        for (var page = 0; page < shop.Tabs.Data.Count; page++)
        {
            game.Choose(shop.Tabs, page);
            check();
        }
    }

    private void AssertInUse(int id)
    {
        // Shown throws unless exactly one cell's texture is on its material, so this also fails if
        // two looks claim to be worn or none does.
        var used = Assert.Single(Cells, cell => cell.CurrentState == ShopItem.ItemState.Use);
        Assert.Equal((id, id), (used.Id, Shown(Cells)));
        Assert.Equal(("Using", false), (((UseCustomizeButton)used.UseButton).Text.Text.Text, used.UseButton.Button.Interactable));
        Assert.Contains(game.All<MeshRenderer>(), renderer => renderer.Materials.Contains(used.Data.Material!));
    }
}
