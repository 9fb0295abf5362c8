/*
 * Rasterizes the library's sprites to prove that each one shows visible pixels and keeps a middle
 * to stretch, and checks that looking up an unknown sprite gives null with a single error.
 */
using Bellhop.Content.Sprites;
using Bellhop.Desktop.Canvas;
using Bellhop.Engine.Graphics;

namespace Bellhop.Tests.Desktop.Canvas;

public sealed class SpriteTests
{
    [Fact]
    public void Every_sprite_draws_something_and_leaves_room_between_its_borders()
    {
        using var test = new TestEngine();
        using var sprites = new SpriteRasterizer();

        Assert.NotEmpty(SpriteLibrary.All);
        Assert.All(SpriteLibrary.All, sprite =>
        {
            using var bitmap = sprites.Rasterize(sprite, 32, 32);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);

            // The borders' total must stay strictly below the art's size on both axes; a sprite
            // without a slice counts as having borders of zero.
            var art = sprites.Find(sprite)!;
            Assert.True(Vector2.LessThanAll(art.Slice?.Total ?? Vector2.Zero, art.Size), "Its borders leave nothing to stretch.");
        });
    }

    [Fact]
    public void A_missing_sprite_is_logged_once()
    {
        using var test = new TestEngine();
        using var sprites = new SpriteRasterizer();

        Assert.Null(sprites.Find(new Sprite("No/Such")));
        Assert.Null(sprites.Find(new Sprite("No/Such")));

        Assert.Contains("No/Such", Assert.Single(test.Log.TakeErrors()));
    }
}
