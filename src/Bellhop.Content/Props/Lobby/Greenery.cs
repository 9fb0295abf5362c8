/*
 * Builds a potted plant by picking one of three Houseplants pieces for the theme, at 1.3 times its
 * size.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;

namespace Bellhop.Content.Props.Lobby;

/// <summary>The plants of lobbies and corridors.</summary>
public static class Greenery
{
    public static readonly ThemedProp Pot = new((b, theme) => b
        .Put(theme.Pick<Piece>(Houseplants.Bush, Houseplants.Palm, Houseplants.Fir), theme.Scheme(), scale: 1.3f))
    { Radius = 0.4f };
}
