/*
 * Reads the stored float at construction, or the default, and writes Cached back on Save.
 */
using Bellhop.Engine.Preferences;

namespace Bellhop.Game.Core.Storage;

/// <summary>A cached float preference.</summary>
public sealed class PrefsFloat(string name, float defaultValue) : PrefsValue<float>(name, Prefs.GetFloat(name, defaultValue))
{
    public override void Save() => Prefs.SetFloat(Name, Cached);
}
