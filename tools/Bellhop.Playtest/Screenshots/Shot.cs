using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Screenshots;

/// <summary>One picture: its file's name, and how to bring the game to the moment that it shows.</summary>
public sealed record Shot(string Name, Action<StagedGame> Pose);
