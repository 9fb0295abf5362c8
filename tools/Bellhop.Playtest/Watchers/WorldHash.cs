using System.Security.Cryptography;
using Bellhop.Engine.Navigation;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>A fingerprint of a running game: two runs that went differently all but surely differ in it.</summary>
public static class WorldHash
{
    private const int ShownBytes = 8;

    /// <summary>Covers the frame, the wallet, what is built, the rooms' states, the stacks, and where everybody stands.</summary>
    public static string Of(HeadlessGame game)
    {
        using var state = new MemoryStream();
        using var writer = new BinaryWriter(state);
        var hotel = game.Hotel;

        writer.Write(Time.Frame);
        writer.Write((int)hotel.Id);
        writer.Write((int)hotel.Tutorial.CurrentStep);
        writer.Write(game.Data.Dollars());
        writer.Write(game.Data.HotelLevel);
        writer.Write(game.Data.CurrentHotel.StartsCount);
        foreach (var (id, item) in hotel.Upgraders)
        {
            writer.Write(id);
            writer.Write(item.Level);
            writer.Write(item.Price());
        }

        foreach (var room in hotel.Rooms.UnlockedApartments)
            writer.Write((int)room.CurrentState);
        foreach (var stack in hotel.Owner.AllInChildren<StackOfMoney>())
            writer.Write(stack.Total);
        foreach (var mover in hotel.Owner.AllInChildren<NavAgent>().Append<Component>(hotel.PlayerCharacter))
        {
            writer.Write(mover.Position.X);
            writer.Write(mover.Position.Z);
        }

        return Convert.ToHexStringLower(SHA256.HashData(state.ToArray()), 0, ShownBytes);
    }
}
