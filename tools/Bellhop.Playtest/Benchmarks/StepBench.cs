using Bellhop.Playtest.Autoplay;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>Times the game's steps while the autoplayer plays. Its own thinking is not counted.</summary>
public static class StepBench
{
    private const int Rounds = 8;
    private const int StepsPerRound = 30 * 60;

    /// <summary>Four game minutes, with the usual saves and a rebuild of the walkable area, as after a purchase.</summary>
    /// <param name="game">A playable game.</param>
    /// <param name="keepsStacksFull">Whether what the player collected is put back every half minute.</param>
    public static Timings Run(StagedGame game, bool keepsStacksFull)
    {
        var player = new Autoplayer(game, game.Options.Seed, takesAds: false);
        var steps = new Timings();
        for (var round = 0; round < Rounds; round++)
        {
            if (keepsStacksFull)
                game.TopUpStacks();
            if (round == Rounds / 2)
                game.Hotel.UpdateNavMesh().Detach();
            for (var i = 0; i < StepsPerRound; i++)
            {
                player.Act();
                steps.Measure(() => game.Step());
            }
        }

        player.LetGo();
        return steps;
    }
}
