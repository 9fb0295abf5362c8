/*
 * Checks journeys between hotels, and that whatever a journey interrupts leaves nothing behind in
 * the next hotel. HotelsController.LoadHotel covers the screen, leaves the old hotel, passes
 * through a transition scene and opens the new one, while services such as sounds, input and
 * popups live on. The tests start a journey during a camera show or a payment and then check those
 * services. The last test follows the money that a hotel earns while the player is elsewhere.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Settings;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Core.Startup;

public sealed class TravelTests : IDisposable
{
    private readonly TestGame game = Start();

    /// <summary>
    /// Looked up at each use instead of being kept, as the services belong to the running game.
    /// </summary>
    private static HotelsController Controller => ServiceLocator<HotelsController>.Instance;

    private static IReadOnlyList<SoundWrapper> Sounds => ServiceLocator<SoundService>.Instance.ActiveSounds;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_journey_covers_the_hotel_before_leaving_it_and_ignores_a_second_request()
    {
        var (first, record) = (game.Hotel, game.Data.CurrentHotel);
        List<string> scenes = [];
        // Notes the active scene after each step; Distinct later reduces the notes to the order in
        // which the scenes came.
        game.Stepped += () => scenes.Add(SceneLoader.ActiveScene);

        // The journey needs steps of the game to move on, so the test does not await it but steps
        // the game itself.
        Controller.LoadHotel("Hotel_2").Detach();
        game.Step(2);
        // A request during a journey is over at once, without waiting for anything, and the
        // journey still ends in Hotel_2.
        Assert.True(Controller.LoadHotel("Hotel_3").IsCompleted);
        game.RunUntil(() => first.IsDestroyed);
        // The cover must be fully opaque at the moment the old hotel goes, or the player would see
        // it vanish.
        Assert.Equal(1, UIController.Instance.ScreenManager.LoaderScreen!.CanvasGroup.Alpha);
        game.RunUntilPlayable();
        game.Run(3);

        Assert.Equal(["Hotel_1", "TransitionScene", "Hotel_2"], scenes.Distinct());
        Assert.Equal(("Hotel_2", 1), (Prefs.GetString("currentHotelId"), Prefs.GetInt("WasNewHotelVisited")));
        // The leaving time is noted on the hotel that was left, while the hotel now played has
        // none.
        Assert.NotEmpty(record.TimeHotelWasLeft);
        Assert.Empty(game.Data.CurrentHotel.TimeHotelWasLeft);
    }

    [Fact]
    public void A_camera_show_that_a_journey_cuts_short_leaves_touches_and_popups_working()
    {
        // The tutorial greets the second hotel with a flight of its camera.
        game.TravelTo(HotelId.Hotel_2);
        game.RunUntil(() => UIController.Instance.InputManager.AreTouchesBlocked);
        // Holds popups back as a running show would. The journey has to lift both this and the
        // block on touches, or the settings popup below could not open.
        game.Popups.PopupCreationAllowed = false;

        game.TravelTo(HotelId.Hotel_3);

        game.Player.StandAtDesk();
        game.Player.Tap(game.Hud.SettingsButton);
        game.WaitForPopup<SettingsPopup>();
    }

    [Fact]
    public void A_payment_that_a_journey_cuts_short_leaves_only_the_music_playing()
    {
        game.Upgrader(SecondRoom).NextUpgradeCost!.SetAllPrice(100_000);
        game.SetMoney(100_000);
        game.StepOnto(SecondRoom);
        // The sound of paying shows that the payment is under way but not yet complete.
        game.RunUntil(() => Sounds.Any(sound => sound.Type == SoundType.depositing_money));

        // Stands for any loop whose owner does not stop it on its way out.
        Assert.True(ServiceLocator<SoundService>.Instance.Play(SoundType.cleaning_process)!.IsLoop);
        game.TravelTo(HotelId.Hotel_3);

        // Some of the 100,000 has been paid and some is left, so the journey really did cut the
        // payment short.
        Assert.InRange(game.Money, 1, 99_999);
        Assert.Equal(SoundType.bg_music, Assert.Single(Sounds, sound => sound.IsLoop).Type);
    }

    [Fact]
    public void What_a_hotel_earns_meanwhile_lies_on_its_stack_up_to_the_limit_and_only_once()
    {
        game.Build(SecondRoom, Desk);
        // A limit far below what 200 seconds bring in, so the stored amount must stop at exactly
        // 12.
        game.Data.HotelsData.HotelAccumulationLimit = 12;
        game.TravelTo(HotelId.Hotel_3);
        game.Run(200);

        game.TravelTo(HotelId.Hotel_1);
        Assert.Equal(12, BaseObject.GetStoredMoney(Desk, "Hotel_1"));
        // During this second the desk may go on earning, so the takings are compared with the
        // stored amount and no longer with 12.
        game.Run(1);
        var takings = game.Hotel.Reception!.MoneyStack.Total;
        Assert.Equal(BaseObject.GetStoredMoney(Desk, "Hotel_1"), takings);

        // A day away must add nothing to the takings that already lie there.
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(takings, BaseObject.GetStoredMoney(Desk, "Hotel_1"));
    }
}
