/*
 * Checks how dirty spots of a room are cleaned, by the player standing at them and by a hired
 * cleaner. Tests dirty the first room, then move the player or build the cleaner's post and run
 * the game until a spot or the room reaches the wanted state. Progress, indicator, sounds and
 * haptics are watched along the way, partly through handlers called on each step.
 */
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Facilities.Cleaning;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Operations.Facilities.Cleaning;

public sealed class CleaningTests : IDisposable
{
    private readonly TestGame game = Start();

    private Apartment Room => game.Room(FirstRoom);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spot_left_half_cleaned_shows_as_dirty_and_the_next_visit_only_does_the_rest()
    {
        var spot = Room.GetCleaningZones()[0];
        Room.SetDirty();
        spot.SetCleaning();
        game.Player.TeleportTo(spot.TargetPoint);
        game.RunUntil(() => spot.Progress >= 0.6f, seconds: 5);

        game.StepAside();
        game.Step(2);
        // Leaving resets the state and the indicator but not the progress, which is what the next
        // visit builds on.
        Assert.Equal(CleaningZone.FurnitureState.Dirty, spot.CurrentState);
        Assert.Equal((0f, true), (spot.CleanIndicator.Value, spot.CleanIndicator.Owner.Active));
        Assert.InRange(spot.Progress, 0.6f, 0.65f);

        // TimeToActivate serves as progress per second here, whatever its name says. With 0.6 done
        // and a rate of 0.5, the remaining 0.4 takes 0.8 seconds, to which the activation delay is
        // added again on the second visit.
        var rest = (1 - spot.Progress) / spot.TimeToActivate;
        var steps = 0;
        game.Stepped += () => steps++;
        game.Player.TeleportTo(spot.TargetPoint);
        game.RunUntil(() => spot.IsReady, seconds: 5);
        Assert.InRange(steps / 60f, spot.ActivationDelay + rest, spot.ActivationDelay + rest + 0.1f);
    }

    [Fact]
    public void The_cleaner_moves_on_from_a_spot_cleaned_before_it_arrives_and_leaves_an_unreachable_one_to_the_player()
    {
        game.Build(CleanerPost);
        var cleaner = game.Hotel.CleaningManager!.Cleaners.Single();
        var spots = Room.GetCleaningZones();
        var (first, second, lost) = (spots[0], spots[1], spots[^1]);
        // Far outside the hotel, so no path leads there and the cleaner has to give this spot up.
        lost.Target.Position = new Vector3(500, 0, 500);
        Assert.NotEmpty(lost.TargetId);
        var cleared = game.Record<ClearedZoneEvent>();

        Room.SetDirty();
        game.RunUntil(() => first.CurrentState == CleaningZone.FurnitureState.Cleaning);
        // Cleans the spot under the cleaner's hands, so two steps later it should already be busy
        // with the next one.
        first.ForceSetClean();
        game.Step(2);
        Assert.Equal(CleaningZone.FurnitureState.Cleaning, second.CurrentState);
        Assert.Equal(first, cleared[0].Zone);

        game.RunUntil(() => cleaner.IsFree, seconds: 60);
        // The same error may be logged more than once, so repeats are folded before checking that
        // there is only one kind.
        Assert.Contains($"Path not found{lost.TargetId}", Assert.Single(game.Log.TakeErrors().Distinct()));
        Assert.Equal(CleaningZone.FurnitureState.Dirty, lost.CurrentState);
        Assert.All(spots.Where(spot => spot != lost), spot => Assert.True(spot.IsReady));
        Assert.False(Room.IsFree);
    }

    [Fact]
    public void Only_the_players_own_fill_is_heard_and_felt_its_two_haptics_taking_turns()
    {
        var (felt, heard) = (new List<HapticKind>(), false);
        var sounds = ServiceLocator<SoundService>.Instance;
        Haptics.Played += kind => felt.Add(kind);
        game.Stepped += () => heard |= sounds.ActiveSounds.Any(sound => sound.Type == SoundType.cleaning_process);

        var spot = Room.GetCleaningZones()[0];
        Room.SetDirty();
        game.Player.TeleportTo(spot.TargetPoint);
        game.RunUntil(() => spot.IsReady, seconds: 5);
        Assert.True(heard);
        Assert.InRange(felt.Count, 4, int.MaxValue);
        // Even positions must be Selection and odd ones LightImpact, starting with Selection.
        Assert.Equal(felt.Select((_, i) => i % 2 == 0 ? HapticKind.Selection : HapticKind.LightImpact), felt);

        game.StepAside();
        game.Build(CleanerPost);
        (heard, felt) = (false, []);
        // The handlers captured the variables rather than their values, so they now fill the new
        // list and flag while the cleaner does the remaining spots.
        game.RunUntil(() => Room.IsFree, seconds: 60);
        Assert.Equal((false, 0), (heard, felt.Count));
    }
}
