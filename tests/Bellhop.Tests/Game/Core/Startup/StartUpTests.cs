/*
 * Checks the way from launch to a playable hotel, and what is stored while it is played. The
 * start-up tests hook into OnLaunched, which runs early enough to see the first phase, and record
 * or disturb the phases from there. The later tests start from a ready inn and use restarts,
 * killed runs and stopped game time to find out what reaches the preferences without help. The
 * last one drives the player by touch and checks wall sliding, the camera and the return to the
 * spawn point.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher.Offline;
using static Bellhop.Game.Core.Startup.HotelsController;

namespace Bellhop.Tests.Game.Core.Startup;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_goes_through_its_phases_to_the_first_hotel_with_music()
    {
        List<LoadState> phases = [];
        List<ReportKind> reports = [];
        using var game = TestGame.Start(new HeadlessOptions
        {
            OnLaunched = launched =>
            {
                // Subscribed during the launch, because the first phases would be over by the time
                // TestGame.Start returns.
                GameEngine.Local<State<LoadState>>().OnChangeState += (_, phase) => phases.Add(phase);
                launched.Publisher.Analytics.Reported += report => reports.Add(report.Kind);
            },
        });

        Assert.Equal([LoadState.Corvane, LoadState.SceneLoad, LoadState.Init, LoadState.None], phases);
        Assert.Single(reports, ReportKind.ApplicationLoaded);
        // The key is missing, not just zero: being placed in the first hotel does not count as a
        // visit to a new one.
        Assert.Equal(("Hotel_1", false), (Prefs.GetString("currentHotelId"), Prefs.HasKey("WasNewHotelVisited")));
        Assert.Contains(ServiceLocator<SoundService>.Instance.ActiveSounds, sound => sound.Type == SoundType.bg_music);
    }

    [Fact]
    public void The_start_up_begins_as_the_first_scene_is_made_before_any_step()
    {
        // Made directly and not through TestGame.Start, which would run the game on. No step is
        // taken, so what is asserted here was done while the scene was being made.
        using var game = new HeadlessGame(new HeadlessOptions());

        Assert.Equal((LoadState.Corvane, true), (CurrentState, UIController.Instance.WasInitialized));
    }

    [Theory]
    [InlineData(LoadState.SceneLoad)]
    [InlineData(LoadState.Corvane)]
    public void A_game_started_inside_a_hotel_plays_that_hotel_without_loading_a_scene(LoadState opening)
    {
        // Filled by OpenHotel. It also keeps the Stepped handler from opening the hotel again in
        // later frames of the same phase.
        Hotel? opened = null;
        using var game = TestGame.Start(new HeadlessOptions
        {
            // The hotel's scene is open, and its objects not yet started, when the first hotel is looked for: at once, or
            // after the frames that the publisher takes, in which its objects must wait for their session. Those frames
            // begin while the boot scene is still being made, so the hotel comes after the first of them.
            OnLaunched = launched =>
            {
                var phases = GameEngine.Local<State<LoadState>>();
                phases.OnChangeState += (_, phase) =>
                {
                    // Opens the hotel inside the change of phase itself, before the start-up goes
                    // on to look for a hotel.
                    if (phase == opening && opening == LoadState.SceneLoad)
                        OpenHotel();
                };
                launched.Stepped += () =>
                {
                    // Waits for the end of a frame instead of the change of phase, since that
                    // change comes while the boot scene is still being made.
                    if (opened is null && phases.CurrentState == opening && opening == LoadState.Corvane)
                        OpenHotel();
                };
            },
        });

        Assert.NotNull(opened);
        // The same object, not just the same hotel: a loaded scene would have brought a new Hotel.
        Assert.Same(opened, game.Hotel);
        Assert.Equal(("Hotel_2", false), (Prefs.GetString("currentHotelId"), Prefs.HasKey("WasNewHotelVisited")));
        Assert.Empty(game.Data.CurrentHotel.TimeHotelWasLeft);

        void OpenHotel()
        {
            // Boot drives the start-up, so it must outlive the change of scene that the next line
            // makes.
            SceneLoader.Find<Boot>()!.Owner.IsPersistent = true;
            SceneLoader.Open(nameof(HotelId.Hotel_2));
            opened = SceneLoader.Find<Hotel>();
        }
    }

    [Fact]
    public void The_clock_of_offline_income_is_stored_every_three_seconds_of_game_time()
    {
        using var game = TestInn.Start();
        // The first wait only finds a moment of saving, as the start may fall anywhere within an
        // interval. The second wait then spans one whole interval, which is measured.
        var first = GameSavedTime;
        game.RunUntil(() => GameSavedTime != first, seconds: 3.1f);
        var second = GameSavedTime;
        game.RunUntil(() => GameSavedTime != second, seconds: 3.1f);
        Assert.Equal(3, (GameSavedTime - second).TotalSeconds, 0.001);

        var stored = Prefs.GetString("LastTimeGameSaved");
        // The time is stored as a JSON string, quotes included, in UTC with a trailing Z and up to
        // seven digits of a second's fraction.
        Assert.Matches("""^"\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d(\.\d{1,7})?Z"$""", stored);
        // The interval counts game time, so ten seconds with the scale at 0 must bring no save.
        Time.Scale = 0;
        game.Run(10);
        Assert.Equal(stored, Prefs.GetString("LastTimeGameSaved"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Money_and_what_it_bought_are_stored_together_without_the_auto_save(bool isKilled)
    {
        using var game = TestInn.Start();
        var bed = game.Hotel.Customizator.GetCustomizeData(CustomizeTargetType.Room, CustomizationItemType.Bed)!
            .First(item => !item.Cost.IsZero);
        // The price plus 7, so a balance of 7 after the restart proves that the payment was
        // stored, and the bed below that the purchase was stored with it.
        game.SetMoney(bed.Cost.MaxValue() + 7);

        // Stopped game time holds the auto-save back, but not the store's snapshots.
        Time.Scale = 0;
        game.Step();
        game.Session.BuyCustomize(CustomizeTargetType.Room, bed);
        if (isKilled)
        {
            // A killed game gets no chance to save on its way out, so the run must last beyond one
            // snapshot. The orderly restart needs no such wait.
            game.Run(PreferenceStore.SnapshotSeconds + 0.1f);
            game.RestartAbruptly();
        }
        else
        {
            game.Restart();
        }

        Assert.Equal(7, game.Money);
        Assert.NotNull(game.Data.CurrentHotel.GetUnlockedCustomize(CustomizeTargetType.Room, bed.Type, bed.Id));
    }

    [Fact]
    public void A_drag_slides_the_player_along_a_wall_under_a_following_camera_until_it_is_released()
    {
        using var game = TestInn.Start();
        var (player, camera) = (game.Player, game.Hotel.WorldCamera);
        var room = game.Room(TestInn.FirstRoom).Owner;
        // The camera's offset and the player's place at the start, kept to compare with at the
        // end.
        var (view, spawn) = (camera.Position - player.Position, player.Position);

        // In the corridor, a step from the stretch of the room's front wall that lies west of its door.
        player.TeleportTo(room.ToWorld(new(0.2f, 0, -1)));
        // The drag points three parts into the wall and one part along it. The wall takes the
        // forward part, and the part to the right is left as a slide.
        Finger.Drag(Finger.TryPressOnWorld()!.Value, room.Forward * 3 + room.Right, camera);
        game.Run(0.5f);
        // Measured in the room's own axes, where Z is the distance to the wall and X runs along
        // it, so the check holds however the room is turned.
        var atWall = room.ToLocal(player.Position);
        game.Run(0.4f);
        var further = room.ToLocal(player.Position);
        Assert.InRange(atWall.Z, -0.7f, -0.3f);
        // By the first measurement the player has reached the wall. From then on Z must stay the
        // same while X grows.
        Assert.Equal(atWall.Z, further.Z, 0.001f);
        Assert.InRange(further.X - atWall.X, 0.3f, 1.5f);

        Finger.Lift();
        game.Run(0.5f);
        // The half second after the release lets the player come to rest; from here on the place
        // must not change at all.
        var rest = player.Position;
        game.Run(3);
        Assert.Equal((rest, 0), (player.Position, player.Character.Movement.Speed));
        // The camera may trail a little, but must have settled back to its first offset from the
        // player.
        Assert.InRange(Vector3.Distance(view, camera.Position - rest), 0, 0.05f);

        game.Restart();
        // The player's place is not saved, so a restart puts the player back at the spawn point.
        Assert.Equal(spawn, player.Position);
    }
}
