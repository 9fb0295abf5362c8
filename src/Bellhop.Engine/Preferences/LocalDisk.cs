namespace Bellhop.Engine.Preferences;

/// <summary>The machine's file system.</summary>
public sealed class LocalDisk : IDisk
{
    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(path) : null;

    public void WriteThrough(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public bool Exists(string path) => File.Exists(path);
}
