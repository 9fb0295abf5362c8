/*
 * Holds three dictionaries that PreferenceStore changes in place and hands to its medium as
 * copies.
 */
using System.Text.Json.Serialization;

namespace Bellhop.Engine.Preferences;

/// <summary>The contents of a preference store, in the shape of its file.</summary>
public sealed class PreferenceValues
{
    [JsonPropertyName("ints")]
    public required Dictionary<string, int> Ints { get; init; }

    [JsonPropertyName("floats")]
    public required Dictionary<string, float> Floats { get; init; }

    [JsonPropertyName("strings")]
    public required Dictionary<string, string> Strings { get; init; }

    public static PreferenceValues Empty() => new() { Ints = [], Floats = [], Strings = [] };

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>
    /// Separate dictionaries let a background write serialize the copy while the store goes on
    /// changing its own.
    /// </summary>
    public PreferenceValues Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    /// <summary>
    /// The single | makes all three removals run; || would stop at the first hit.
    /// </summary>
    internal bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
}
