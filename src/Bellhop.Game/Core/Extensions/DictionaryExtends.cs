namespace Bellhop.Game.Core.Extensions;

/// <summary>Get-or-insert on a map.</summary>
public static class DictionaryExtends
{
    /// <summary>The key's value; a missing key is first given <paramref name="value"/>.</summary>
    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary.TryAdd(key, value) ? value : dictionary[key];
}
