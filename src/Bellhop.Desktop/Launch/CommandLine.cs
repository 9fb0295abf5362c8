/*
 * Declares the options, parses the arguments and hands the result to the play callback, whose
 * return value becomes the exit code. The parsers made by Reading check values during parsing, so
 * a bad one is known before anything is invoked. With an error, the first message goes to stderr
 * and the code is 2. Help goes through the same Invoke, without calling play.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Bellhop.Desktop.Windowing;

namespace Bellhop.Desktop.Launch;

/// <summary>Reads the program's options. A bad one gets a single line on stderr, and the game is not started.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var codes = string.Join(", ", GameLanguage.All.Select(language => language.Code));
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description = "The folder for progress, settings and the log.",
            HelpName = "folder",
            CustomParser = Reading(text => string.IsNullOrWhiteSpace(text) ? null : text, "a folder"),
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size in pixels, such as 540x960.",
            HelpName = "WxH",
            CustomParser = Reading(
                WindowSize.Parse, $"a size such as 540x960, from {WindowSize.Least} to {WindowSize.Most} a side"),
        };
        var language = new Option<GameLanguage?>("--language")
        {
            Description = $"One of {codes}. The system's language by default.",
            HelpName = "code",
            CustomParser = Reading(GameLanguage.Find, $"one of {codes}"),
        };
        var developer = new Option<bool>("--developer") { Description = "Turns on the developer's shortcuts." };

        var command = new Command("Bellhop", "Run a hotel: check guests in, tidy rooms, hire staff and grow.")
        {
            dataFolder, size, language, developer, new HelpOption(),
        };
        // A language that was not given stays null here, and is chosen later from the system's.
        command.SetAction(result => play(new LaunchOptions(
            result.GetValue(dataFolder) ?? DefaultDataFolder(),
            result.GetValue(size),
            result.GetValue(language),
            result.GetValue(developer))));

        // Without a replacer, an argument that starts with @ is taken as it stands, not as the
        // name of a file with more arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the library's handler off, an exception from play reaches the caller of Run.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        // Line breaks are folded, so that the report stays on one line.
        Console.Error.WriteLine($"{parsed.Errors[0].Message.ReplaceLineEndings(" ")} See --help.");
        return BadUsage;
    }

    /// <summary>
    /// Wraps a plain text reader as an option's parser. Null from the reader means a bad value: a
    /// blank folder gives "--data-dir takes a folder, not ' '."
    /// </summary>
    private static Func<ArgumentResult, T?> Reading<T>(Func<string, T?> read, string expected) => result =>
    {
        var text = result.Tokens[0].Value;
        var value = read(text);
        if (value is null)
            result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not '{text}'.");
        return value;
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise the result would
    /// be an empty string.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Bellhop");
}
