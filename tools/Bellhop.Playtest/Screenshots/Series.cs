using Bellhop.Playtest.Hosting;
using Bellhop.Publisher;

namespace Bellhop.Playtest.Screenshots;

/// <summary>Pictures taken in one run of the game. None may count on an earlier one, since a filter can leave that out.</summary>
/// <param name="Prepare">Takes the game from its launch to where all of the pictures start.</param>
/// <param name="Shots">The pictures, in the order they are taken.</param>
public sealed record Series(Action<StagedGame> Prepare, IReadOnlyList<Shot> Shots)
{
    /// <summary>Edits the remote configuration, in which every offer starts switched off.</summary>
    public Action<CorvaneGameConfig>? RemoteConfig { get; init; }

    public bool IsDeveloper { get; init; }

    public Series Only(string text) =>
        this with { Shots = [.. Shots.Where(shot => shot.Name.Contains(text, StringComparison.OrdinalIgnoreCase))] };
}
