using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>Where on the floor an offer appears.</summary>
internal static class OfferSpots
{
    /// <summary>The active spot nearest to the player, the first among equals; null when none is active.</summary>
    public static SceneObject? NearestToPlayer(IReadOnlyList<SceneObject> spots, GameSession session)
    {
        var player = session.Hotel.PlayerCharacter.Position;
        SceneObject? nearest = null;
        var best = float.MaxValue;
        for (var i = 0; i < spots.Count; i++)
        {
            var distance = Vector3.DistanceSquared(spots[i].Position, player);
            if (spots[i].IsActive && distance < best)
                (nearest, best) = (spots[i], distance);
        }

        return nearest;
    }
}
