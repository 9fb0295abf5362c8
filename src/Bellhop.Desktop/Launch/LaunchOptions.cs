using Bellhop.Desktop.Windowing;

namespace Bellhop.Desktop.Launch;

/// <summary>What the command line asked for. Without a size or a language, the screen and the system decide.</summary>
internal sealed record LaunchOptions(string DataFolder, WindowSize? Size, GameLanguage? Language, bool IsDeveloper);
