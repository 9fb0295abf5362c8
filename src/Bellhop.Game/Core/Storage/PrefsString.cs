/*
 * Reads the text once at construction; the inherited Value setter calls Save only on change.
 */
using Bellhop.Engine.Preferences;

namespace Bellhop.Game.Core.Storage;

/// <summary>A cached text preference.</summary>
public class PrefsString(string name, string defaultValue) : PrefsValue<string>(name, Prefs.GetString(name, defaultValue))
{
    public override void Save() => Prefs.SetString(Name, Cached);
}
