namespace Bellhop.Game.Core.Storage;

/// <summary>One preference, read once and written whenever it changes.</summary>
public abstract class PrefsValue<T>(string name, T stored)
{
    public T Value
    {
        get => Cached;
        set
        {
            if (EqualityComparer<T>.Default.Equals(Cached, value))
                return;

            Cached = value;
            Save();
        }
    }

    protected string Name { get; } = name;

    protected T Cached { get; set; } = stored;

    /// <summary>Writes the value, changed or not.</summary>
    public abstract void Save();
}
