namespace Bellhop.Engine.Preferences;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string Name = "bellhop.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Creates the folder if need be and locks it.</summary>
    /// <exception cref="IOException">With a message fit for the player, when the folder cannot be had.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        var path = Path.Combine(folder, Name);
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(folder);

            // An earlier run's lock file still opens in a folder that takes no new file, where no save would ever succeed.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure) when (isWritable)
        {
            throw new IOException($"Bellhop is already running with the data folder {folder}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }

    public void Dispose() => file.Dispose();
}
