/*
 * Checks that component searches follow the object tree and can leave out inactive branches. Mark
 * puts a Marker on an object and returns the object, so it can wrap the calls that build the tree.
 */
namespace Bellhop.Tests.Engine.Scenes;

public class SceneSearchTests
{
    [Fact]
    public void Searches_below_an_object_keep_scene_order_after_moves_and_may_pass_over_what_is_inactive()
    {
        using var test = new TestEngine();
        var lobby = SceneObject.Create("lobby");
        var desk = Mark(lobby.AddChild("desk"));
        Mark(desk.AddChild("bell"));
        Mark(lobby.AddChild("closed")).Active = false;
        var door = Mark(lobby.AddChild("door"));
        // Marked last but found first, so the order comes from the tree and not from when
        // components were added.
        Mark(lobby);

        Assert.Equal(["lobby", "desk", "bell", "closed", "door"], Names(lobby.AllInChildren<Marker>()));
        Assert.Equal("lobby", lobby.FindInChildren<Marker>()!.Owner.Name);

        door.SetParent(desk);
        Assert.Equal(["lobby", "desk", "bell", "door"], Names(lobby.AllInChildren<Marker>(includeInactive: false)));
        // With the door moved under the desk, the inactive object is now the lobby's last child.
        Assert.Equal("closed", lobby.Children[^1].FindInChildren<Marker>()!.Owner.Name);
        Assert.Null(lobby.Children[^1].FindInChildren<Marker>(includeInactive: false));
    }

    private static SceneObject Mark(SceneObject thing) => thing.Add(new Marker()).Owner;

    private static List<string> Names(List<Marker> marks) => marks.ConvertAll(mark => mark.Owner.Name);

    private sealed class Marker : Component;
}
