/*
 * Passes the arguments to the command they name and returns its result as the exit code.
 */
using System.CommandLine;
using Bellhop.Playtest.Commands;

var root = new RootCommand("Plays and measures Bellhop. Each command prints one JSON object as its last line.")
{
    new PlayCommand(),
    new ShotsCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new KillsCommand(),
};
return root.Parse(args).Invoke();
