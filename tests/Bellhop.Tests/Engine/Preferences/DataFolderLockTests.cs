/*
 * Checks that a data folder admits one holder at a time and is refused when it cannot be written.
 * Each test gets its own temporary folder, which Dispose deletes.
 */
using Bellhop.Engine.Preferences;

namespace Bellhop.Tests.Engine.Preferences;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bellhop-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_game_at_a_time_and_gains_only_the_lock()
    {
        using (DataFolderLock.Acquire(folder.FullName))
            Assert.Contains("already running", Refusal());

        // A second acquire succeeds once the first is disposed, and the one lock file stays
        // behind.
        DataFolderLock.Acquire(folder.FullName).Dispose();
        Assert.Single(folder.GetFiles());
    }

    [Fact]
    public void A_folder_that_was_played_in_and_is_now_read_only_is_refused()
    {
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
        {
            Assert.Skip("A folder's mode binds only an ordinary user of a Unix system.");
            return;
        }

        // Leaves a lock file in place, so the refusal is tested on a folder already used.
        DataFolderLock.Acquire(folder.FullName).Dispose();
        folder.UnixFileMode &= ~UnixFileMode.UserWrite;
        var refusal = Refusal();
        // Write permission returns before the assertion, so Dispose can delete the folder even if
        // the message is wrong.
        folder.UnixFileMode |= UnixFileMode.UserWrite;

        Assert.Contains("cannot be written", refusal);
    }

    private string Refusal() => Assert.Throws<IOException>(() => DataFolderLock.Acquire(folder.FullName)).Message;
}
