using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Storage;

namespace Bellhop.Tests.Game.Operations.Facilities;

/// <summary>Sets up one facility with nothing else going on in its hotel.</summary>
internal static class Patrons
{
    public static TestGame Open(HotelId hotel, params string[] ids)
    {
        var game = TestGame.StartIn(hotel, new() { RemoteConfig = TestGame.WithoutOffers });

        // A player who walks past the desk checks guests in, and those must not come too.
        var balance = game.Data.CurrentRemoteData;
        balance.CustomerWantPoolPossibility = balance.CustomerWantFireplacePossibility = 0;
        balance.CustomerWantRestaurantPossibility = 0;
        game.Build(ids);
        return game;
    }

    /// <summary>A guest at the entrance who will leave the hotel after one visit.</summary>
    public static Customer NewPatron(this TestGame game)
    {
        Customer? guest = null;
        Create().Detach();
        game.RunUntil(() => guest is not null);
        return guest!;

        async Routine Create() =>
            guest = await game.Hotel.CustomersController.CreateCustomer(
                null, game.Hotel.MainEntrance.Position, fillDuties: false);
    }

    public static CharacterItemsHolder Pile(this TestPlayer player) =>
        player.Character.Owner.FindInChildren<CharacterItemsHolder>()!;

    /// <summary>Walks to an endless shelf and loads at least so many of its items.</summary>
    public static void Fetch(this TestGame game, StorageShelf shelf, int amount)
    {
        game.Player.WalkTo(shelf.InteractionHandler.Position);
        game.RunUntil(() => game.Player.Pile().CurrentItems.Count(item => item.ItemType == shelf.ItemType) >= amount);
    }
}
