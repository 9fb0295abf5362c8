namespace Bellhop.Engine.Preferences;

/// <summary>The machine's file system.</summary>
public sealed class LocalDisk : IDisk
{
    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(path) : null;

    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        // Written in one go, so the stream needs no buffer of its own.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public bool Exists(string path) => File.Exists(path);
}
