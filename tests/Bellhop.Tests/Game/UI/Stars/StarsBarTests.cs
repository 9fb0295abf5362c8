/*
 * Records what the stars bar shows after each step of a game and checks how it counts up when
 * stars are collected. The tests look at the end state and at the frames on the way, because a bar
 * that jumped back or switched its target too early could still end up right.
 */
using Bellhop.Game.UI.Stars;

namespace Bellhop.Tests.Game.UI.Stars;

public sealed class StarsBarTests : IDisposable
{
    private readonly TestGame game = TestInn.Start();
    private readonly List<(int Count, int Target, float Fill, string TargetText)> frames = [];

    public StarsBarTests() => game.Stepped += () =>
        frames.Add((Bar.CurrentStarsCount, Bar.CurrentTargetStars, Bar.BarFill.Fill, Bar.TargetText.Text.Text));

    private StarsBar Bar => game.Hud.StarsBar;

    private int FirstTarget => game.Data.CurrentRemoteData.HotelStarsInfo[0].StarsCount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stars_that_reach_the_target_fill_the_old_level_and_then_count_on_into_the_new_one()
    {
        Collect(2);
        game.Run(2);
        frames.Clear();

        // With the 2 stars from before, this makes one more than the target, so the bar has to
        // cross into the next level.
        Collect(FirstTarget - 1);
        game.Run(3);

        var next = game.Data.CurrentRemoteData.HotelStarsInfo[1].StarsCount;
        Assert.Equal((FirstTarget + 1, next), (Bar.CurrentStarsCount, Bar.CurrentTargetStars));
        // The count is not reset at a new level: with targets of 10 and 25, for example, 11 stars
        // would fill 11 / 25 = 0.44.
        Assert.Equal((float)(FirstTarget + 1) / next, Bar.BarFill.Fill, 0.001f);
        AssertCountsOnlyUp();

        // The new target shows only once the old one has been filled and counted up to.
        var switched = frames.FindIndex(frame => frame.Target == next);
        Assert.Equal(FirstTarget, frames[switched - 1].Count);
        Assert.InRange(frames[switched - 1].Fill, 0.99f, 1);
        Assert.All(frames[..switched], frame => Assert.Equal(FirstTarget.ToString(), frame.TargetText));
    }

    [Fact]
    public void Stars_that_land_while_the_bar_still_counts_carry_it_on_from_where_it_was()
    {
        for (var i = 0; i < 3; i++)
        {
            Collect(1);
            // Half a second is meant to be shorter than the counting, so the next star lands while
            // the bar is moving.
            game.Run(0.5f);
        }

        game.Run(2);

        Assert.Equal((3, FirstTarget), (Bar.CurrentStarsCount, Bar.CurrentTargetStars));
        Assert.Equal(3f / FirstTarget, Bar.BarFill.Fill, 0.001f);
        AssertCountsOnlyUp();
    }

    private void Collect(int stars) => game.Session.CollectStars(stars, game.Player.Position, "room", 5);

    private void AssertCountsOnlyUp()
    {
        for (var i = 1; i < frames.Count; i++)
            Assert.InRange(frames[i].Count, frames[i - 1].Count, int.MaxValue);
    }
}
