/*
 * Reads the preference into a list in memory at construction, and all lookups are answered from
 * that list. Each edit passes through Change, which applies it and, with Autosave on, writes the
 * whole list again as one joined text. With Autosave off, edits stay in memory until Save is
 * called.
 */
using Bellhop.Engine.Preferences;

namespace Bellhop.Game.Core.Storage;

/// <summary>A list of texts stored as one comma-separated preference.</summary>
public sealed class PrefsStringList(string name, string[] defaultValue)
{
    public const char Separator = ',';

    private readonly List<string> items = [.. Prefs.GetString(name, string.Join(Separator, defaultValue)).Split(Separator)];

    /// <summary>Whether each change is written at once.</summary>
    public bool Autosave { get; set; }

    public int Count => items.Count;

    public string this[int index]
    {
        get => items[index];
        set => Change(() => items[index] = value);
    }

    public bool Contains(string item) => items.Contains(item);

    public void Add(string item) => Change(() => items.Add(item));

    public void AddRange(IEnumerable<string> more) => Change(() => items.AddRange(more));

    public bool Remove(string item)
    {
        // Change returns nothing, so presence is checked before the edit; with Autosave on, even a
        // miss writes.
        var wasThere = Contains(item);
        Change(() => items.Remove(item));
        return wasThere;
    }

    public void RemoveAt(int index) => Change(() => items.RemoveAt(index));

    public int RemoveAll(Predicate<string> match)
    {
        var before = Count;
        Change(() => items.RemoveAll(match));
        return before - Count;
    }

    public void RemoveRange(int index, int count) => Change(() => items.RemoveRange(index, count));

    public void Save() => Prefs.SetString(name, string.Join(Separator, items));

    private void Change(Action change)
    {
        // An edit that throws, as for an index out of range, leaves here before anything is
        // written.
        change();
        if (Autosave)
            Save();
    }
}
