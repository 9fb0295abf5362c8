/*
 * Walks the whole balance by reflection, gathers the sprites that it names and requires each to be
 * in the sprite library.
 */
using System.Collections;
using Bellhop.Content.Balance;
using Bellhop.Content.Sprites;
using Bellhop.Engine.Graphics;

namespace Bellhop.Tests.Content.Sprites;

public sealed class BalanceSpriteTests
{
    [Fact]
    public void Every_sprite_that_the_balance_names_is_drawn()
    {
        using var test = new TestEngine();
        var named = SpritesIn(BalanceCatalog.CreateBalance()).Distinct().ToList();

        // Proves that the walk reaches nested data; an empty result would pass the next check.
        Assert.Contains(new Sprite("rides/pony"), named);
        Assert.Empty(named.Except(SpriteLibrary.All));
    }

    /// <summary>
    /// The order of the cases matters. Strings are enumerable and have to stop before the list
    /// case, and the sprite case must precede the one that discards value types. Only writable
    /// properties are followed.
    /// </summary>
    private static IEnumerable<Sprite> SpritesIn(object? value) => value switch
    {
        Sprite sprite => [sprite],
        null or string or ValueType => [],
        IEnumerable list => list.Cast<object>().SelectMany(SpritesIn),
        _ => value.GetType().GetProperties().Where(member => member.CanWrite)
            .SelectMany(member => SpritesIn(member.GetValue(value))),
    };
}
