/*
 * Checks that a shelf stores objects by kind outside the scene tree, hands each out once, and
 * keeps none beyond the scene.
 */
namespace Bellhop.Tests.Engine.Scenes;

public class ShelfTests
{
    [Fact]
    public void What_is_put_away_is_hidden_from_the_scene_taken_out_by_kind_and_gone_with_the_scene()
    {
        using var test = new TestEngine(new AssetCatalog().Add(new Template("hotel", _ => { })));
        var shelf = new Shelf<string, SceneObject>("spares", static thing => thing);
        var hotel = SceneObject.Create("hotel");
        var (spark, smoke) = (hotel.AddChild("spark"), hotel.AddChild("smoke"));

        shelf.Put("spark", spark);
        shelf.Put("smoke", smoke);
        // Putting an object away both detaches it from its parent and deactivates it.
        Assert.Empty(hotel.Children);
        Assert.False(spark.IsActive);
        Assert.False(shelf.TryTake("dust", out _));
        Assert.True(shelf.TryTake("spark", out var taken));
        Assert.Same(spark, taken);
        Assert.False(shelf.TryTake("spark", out _));

        SceneLoader.Open("hotel");
        test.Step();
        // The smoke was still on the shelf, so the scene change must destroy it there, and the
        // shelf must not hand out a destroyed object.
        Assert.True(smoke.IsDestroyed);
        Assert.False(shelf.TryTake("smoke", out _));
    }
}
