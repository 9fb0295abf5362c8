namespace Bellhop.Engine.Preferences;

/// <summary>The few file operations that saving is made of, so that a test can make each one fail.</summary>
public interface IDisk
{
    /// <summary>The file's bytes, or nothing when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Returns only when the bytes have reached the device.</summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing whatever has the new name.</summary>
    void Rename(string from, string to);

    bool Exists(string path);
}
