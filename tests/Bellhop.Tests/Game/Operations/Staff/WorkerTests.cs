/*
 * Checks hired staff in a furnished inn: the level and speed that survive a restart, where the
 * stars of a hire appear, the skins and skates of a boosted worker, and dirt that is still loading
 * when its room is cleaned. Tests buy or upgrade through the cleaner's post and then read the
 * worker through Cleaner and Skin. Both look the object up at each use, and they throw unless
 * exactly one cleaner is hired and exactly one skin is active.
 */
using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.UI.Stars;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Operations.Staff;

public sealed class WorkerTests : IDisposable
{
    private readonly TestGame game = StartFurnished();

    private Cleaner Cleaner => game.Hotel.CleaningManager!.Cleaners.Single();

    private Animator Skin => Cleaner.SkinHandler.Skins.Single(skin => skin.Owner.Active);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cleaner_comes_back_at_its_level_without_counting_as_a_purchase()
    {
        game.Build(CleanerPost, CleanerPost, CleanerPost);
        var purchases = 0;
        // The subscription is set up before the restart, because a listener added after Restart
        // returns would miss the events raised while the hotel is brought back.
        game.Options = game.Options with { OnLaunched = _ => game.Stepped += ListenOnceOpen };

        game.Restart();

        // Three builds of the post take the cleaner to its third level, hence index 2 for the data
        // row as well as for the skin.
        var row = game.Data.CurrentRemoteData.CleanerUpgradeSpeedData[2];
        Assert.Equal((row.SpeedMovement, row.ServeTime, 0), (Cleaner.Movement.Agent.Speed, Cleaner.CleaningSpeed, purchases));
        Assert.Same(Cleaner.SkinHandler.Skins[2], Skin);

        // Runs on each step until a session can be found, then takes itself off Stepped, so that
        // one listener is added and no event counts twice.
        void ListenOnceOpen()
        {
            if (ServiceLocator<GameSession>.Get() is not { } session)
                return;
            game.Stepped -= ListenOnceOpen;
            session.Events.Listener += happening => purchases += happening is StaffEvent or StarsAddEvent ? 1 : 0;
        }
    }

    [Fact]
    public void A_hire_s_stars_start_on_its_pay_zone_and_a_later_level_s_just_above_the_worker()
    {
        var zone = game.Upgrader(CleanerPost).ActivateZone!.Position;
        List<(Vector3 From, Vector3 Expected)> stars = [];
        game.Session.Events.Listener += happening =>
        {
            // The expected place is worked out as the event fires, since the cleaner may have
            // walked on before the assertion. The first event belongs to the hire and is held
            // against the pay zone, the next one against a point half a unit above the worker.
            if (happening is StarsAddEvent added)
                stars.Add((added.Position, stars.Count == 0 ? zone : Cleaner.Owner.Position + Vector3.UnitY * 0.5f));
        };

        game.PayOff(CleanerPost);
        game.RunUntil(() => game.Hotel.CleaningManager!.Cleaners.Count == 1);
        game.Upgrader(CleanerPost).Upgrade(isImmediate: false, force: false);
        game.RunUntil(() => stars.Count == 2, seconds: 10);

        Assert.All(stars, star => Assert.Equal(star.Expected, star.From));
    }

    [Fact]
    public void A_cleaner_hired_during_a_booster_skates_and_stands_on_the_floor_again_after_it()
    {
        game.Boost(TimeLimitedOffersController.TimeLimitedOfferType.WorkersBoost, isOn: true);
        game.Build(CleanerPost);
        var speed = game.Data.CurrentRemoteData.CleanerUpgradeSpeedData[0].SpeedMovement;
        // The booster doubles the speed from the data and lifts the skin by 0.15 to make room for
        // the skates.
        Assert.Equal((2 * speed, 0.15f), (Cleaner.Movement.Agent.Speed, Skin.Owner.LocalPosition.Y));

        // A change of level during the booster must replace the skates' effect rather than add a
        // second one.
        Cleaner.SkinHandler.UpdateLevel(1, useVfx: false);
        game.Step(3);
        Assert.Single(Cleaner.SkinHandler.RollersVfxRoot.Children);

        game.Boost(TimeLimitedOffersController.TimeLimitedOfferType.WorkersBoost, isOn: false);
        game.Step();
        Assert.Equal((speed, 0f), (Cleaner.Movement.Agent.Speed, Skin.Owner.LocalPosition.Y));
        Assert.Empty(Cleaner.SkinHandler.RollersVfxRoot.Children);
    }

    [Fact]
    public void A_skin_follows_the_level_within_the_skins_that_exist_and_keeps_one_pair_of_skates_while_boosted()
    {
        game.Build(CleanerPost);
        var skins = Cleaner.SkinHandler.Skins;
        game.Boost(TimeLimitedOffersController.TimeLimitedOfferType.WorkersBoost, isOn: true);

        (int Level, bool UseVfx, Animator Shown)[] steps = [(99, false, skins[^1]), (0, false, skins[0]), (2, true, skins[1])];
        // Level n shows skin n - 1, held within the list: 99 gives the last skin, 0 the first and
        // 2 the second.
        foreach (var (level, useVfx, shown) in steps)
        {
            var before = Skin;
            Cleaner.SkinHandler.UpdateLevel(level, useVfx);
            game.Step(2);
            // With the effect, the old skin is still showing two steps later and gives way within
            // the next 0.3 seconds; without it, the swap has already happened.
            Assert.Same(useVfx ? before : shown, Skin);
            game.Run(0.3f);

            Assert.Same(shown, Skin);
            Assert.Equal(0.15f, Skin.Owner.LocalPosition.Y, 0.001f);
            Assert.NotEmpty(Rollers(Skin.Owner));
            Assert.All(Rollers(Skin.Owner), roller => Assert.True(roller.Active));
            Assert.Single(Cleaner.SkinHandler.RollersVfxRoot.Children);
        }

        static IEnumerable<SceneObject> Rollers(SceneObject skin) =>
            skin.Descendants().Where(part => part.Name.Contains("Roller", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bathroom_cleaned_before_its_dirt_has_loaded_stays_clean()
    {
        var bathroom = game.Room(FirstRoom).GetCleaningZones().OfType<BathroomCleaningZone>().Single();
        var fitting = bathroom.AdditionalDirtyItems[0].Item;
        var children = fitting.Children.Count;

        bathroom.SetDirty();
        bathroom.ForceSetClean();
        game.Step(5);
        Assert.Equal(children, fitting.Children.Count);

        // The second round, without a cleaning, shows that five steps are enough for the dirt to
        // load, so the unchanged count above is not just a matter of looking too early.
        bathroom.SetDirty();
        game.Step(5);
        Assert.Equal(children + 1, fitting.Children.Count);
    }
}
