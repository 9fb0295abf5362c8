using Bellhop.Engine.Preferences;

namespace Bellhop.Game.Core.Storage;

/// <summary>A cached flag, stored as the integer 1 or 0.</summary>
public sealed class PrefsBool(string name, bool defaultValue)
    : PrefsValue<bool>(name, Prefs.GetInt(name, defaultValue ? 1 : 0) > 0)
{
    public override void Save() => Prefs.SetFlag(Name, Cached);
}
