/*
 * Passes DesktopGame.Run to the command line, whose result is the exit code.
 */
using Bellhop.Desktop.Launch;

return CommandLine.Run(args, DesktopGame.Run);
