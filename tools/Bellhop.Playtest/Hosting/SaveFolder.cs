using Bellhop.Engine.Preferences;

namespace Bellhop.Playtest.Hosting;

/// <summary>A player's real data folder, locked for the length of a run as the desktop program locks it.</summary>
public sealed class SaveFolder : IDisposable
{
    private readonly DataFolderLock folderLock;
    private readonly RecordingLogger log = new();

    /// <exception cref="IOException">Another game uses the folder.</exception>
    public SaveFolder(DirectoryInfo folder)
    {
        folder.Create();
        folderLock = DataFolderLock.Acquire(folder.FullName);
        Medium = new FileMedium(folder.FullName, log);
    }

    public IPreferenceMedium Medium { get; }

    /// <summary>What went wrong with the files themselves.</summary>
    public IReadOnlyList<string> Errors => log.Errors;

    public void Dispose()
    {
        Medium.Drain();
        folderLock.Dispose();
    }
}
