/*
 * Checks when PrefsStringList writes itself to the preferences, and what a new list on the same
 * key reads back: by default on Save, and with Autosave on at each change.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Storage;

namespace Bellhop.Tests.Game.Core.Storage;

public sealed class PrefsStringListTests
{
    [Fact]
    public void A_list_is_written_when_saved_or_at_each_change_once_it_saves_itself()
    {
        using var test = new TestEngine();
        var list = new PrefsStringList("list", ["a", "b"]);

        list.Add("c");
        Assert.False(Prefs.HasKey("list"));
        list.Save();
        Assert.Equal("a,b,c", Prefs.GetString("list"));

        list.Autosave = true;
        // The second Remove finds no "b" any more, and RemoveAll takes the remaining "a" and "c".
        Assert.Equal((true, false, 2), (list.Remove("b"), list.Remove("b"), list.RemoveAll(_ => true)));
        var reread = new PrefsStringList("list", ["unused"]);
        // The emptied list counts as stored, so the defaults are not used, and it reads back as
        // one item rather than none.
        Assert.Equal((1, ""), (reread.Count, reread[0]));
    }
}
