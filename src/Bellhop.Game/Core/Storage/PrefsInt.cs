/*
 * Reads the stored integer at construction, or the default; Save writes Cached under the same
 * name.
 */
using Bellhop.Engine.Preferences;

namespace Bellhop.Game.Core.Storage;

/// <summary>A cached integer preference.</summary>
public sealed class PrefsInt(string name, int defaultValue) : PrefsValue<int>(name, Prefs.GetInt(name, defaultValue))
{
    public override void Save() => Prefs.SetInt(Name, Cached);
}
