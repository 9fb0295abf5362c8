using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>A yes-or-no preference of one object of one hotel, read and written without caching.</summary>
internal sealed class StoredFlag
{
    private readonly string key;

    /// <summary>Binds the flag, taking over a value stored under its earlier key, which did not name the hotel.</summary>
    public StoredFlag(string prefix, string objectId, HotelId hotel)
    {
        var earlierKey = prefix + objectId;
        key = $"{earlierKey}_{hotel}";
        if (!Prefs.HasKey(earlierKey))
            return;

        IsSet = Prefs.GetFlag(earlierKey);
        Prefs.Delete(earlierKey);
    }

    public bool IsSet
    {
        get => Prefs.GetFlag(key);
        set => Prefs.SetFlag(key, value);
    }
}
