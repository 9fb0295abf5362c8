/*
 * Checks the typed wrappers over single preference keys. Each wrapper reads its key once, when it
 * is made, and falls back to the given default if the key is missing. Numbers, strings and flags
 * are written when a new value is assigned, while a JSON object is changed in place and written by
 * Save alone.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Storage;

namespace Bellhop.Tests.Game.Core.Storage;

public sealed partial class PrefsValueTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_value_is_read_once_and_written_only_when_it_changes()
    {
        var count = new PrefsInt("count", 5);
        count.Value = 5;
        // Assigning the value already held writes nothing, so a default does not turn into a
        // stored value by accident.
        Assert.False(Prefs.HasKey("count"));

        count.Value = 6;
        Assert.Equal(6, Prefs.GetInt("count"));

        // The wrapper compares with what it holds, not with the store, and never reads the store again.
        Prefs.SetInt("count", 9);
        count.Value = 6;
        Assert.Equal((6, 9), (count.Value, Prefs.GetInt("count")));

        var name = new PrefsString("name", "inn");
        name.Value = "inn";
        Assert.False(Prefs.HasKey("name"));
        // Save writes even an unchanged default, which assignment skips.
        name.Save();
        Assert.Equal("inn", Prefs.GetString("name"));
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData(2, false, true)]
    [InlineData(0, true, false)]
    [InlineData(-1, true, false)]
    public void A_flag_is_on_for_any_stored_number_above_zero(int? stored, bool defaultValue, bool isOn)
    {
        // Null stands for a missing key, the one case in which the default decides. A stored 0 or
        // -1 means off even if the default is on.
        if (stored is { } number)
            Prefs.SetInt("flag", number);

        var flag = new PrefsBool("flag", defaultValue);
        Assert.Equal(isOn, flag.Value);

        flag.Value = !isOn;
        // Whatever number was there before, such as 2 or -1, a change of the flag writes plain 1
        // or 0.
        Assert.Equal(isOn ? 0 : 1, Prefs.GetInt("flag"));
    }

    [Fact]
    public void A_json_object_is_live_and_written_only_when_saved()
    {
        var fallback = new Note { Text = "empty" };
        var note = new PrefsJson<Note>("note", fallback, NoteJson.Default.Note);
        // The fallback itself is handed out, not a copy, so the change below also reaches the
        // fallback object.
        Assert.Same(fallback, note.Value);

        // The wrapper cannot notice a change inside the object, so the caller must call Save.
        note.Value.Text = "written";
        Assert.False(Prefs.HasKey("note"));
        note.Save();
        Assert.Equal("""{"Text":"written"}""", Prefs.GetString("note"));
        Assert.Equal("written", new PrefsJson<Note>("note", fallback, NoteJson.Default.Note).Value.Text);

        // Broken JSON is not replaced by the fallback: the constructor throws.
        Prefs.SetString("note", "{");
        Assert.ThrowsAny<JsonException>(() => new PrefsJson<Note>("note", fallback, NoteJson.Default.Note));
    }

    public sealed class Note
    {
        public string Text { get; set; } = "";
    }

    [JsonSerializable(typeof(Note))]
    private sealed partial class NoteJson : JsonSerializerContext;
}
