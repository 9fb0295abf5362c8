/*
 * Logs about 4 MB of warnings to check that FileLog keeps two files, each within its limit, and
 * ends with the newest line.
 */
using Bellhop.Desktop.Launch;
using Microsoft.Extensions.Logging;

namespace Bellhop.Tests.Desktop.Launch;

public sealed class FileLogTests
{
    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsCapAndSurvivesALostFolder()
    {
        var folder = Directory.CreateTempSubdirectory("bellhop-");
        var log = new FileLog(folder.FullName, LogLevel.Information);
        for (var i = 0; i < 400; i++)
            log.LogWarning("{Filler} line {Number}", new string('x', 10_000), i);

        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, FileLog.SizeLimit));
        Assert.EndsWith("line 399\n", File.ReadAllText(Path.Combine(folder.FullName, FileLog.Name)));

        folder.Delete(recursive: true);
        // Record.Exception gives null only when nothing is thrown, so a write into the deleted
        // folder must fail quietly.
        Assert.Null(Record.Exception(() => log.LogWarning("Nowhere to go")));
    }
}
