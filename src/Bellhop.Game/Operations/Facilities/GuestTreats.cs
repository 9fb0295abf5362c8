using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Game.Operations.Facilities;

/// <summary>Hands a guest something to carry away.</summary>
public static class GuestTreats
{
    /// <summary>A guest without a hand slot goes without.</summary>
    public static void Treat(this Customer guest, Template treat, SceneObject maker)
    {
        var item = treat.Instantiate(maker);
        if (!guest.PutItemInHand(item))
            item.Destroy();
    }
}
