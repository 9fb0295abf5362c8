/*
 * Takes the toilets' use time, guests per paper pack and reward from the balance for the base
 * room.
 */
namespace Bellhop.Game.Operations.Facilities.Cabins;

/// <summary>A hallway's toilets.</summary>
public sealed class ToiletController : CabinsRoomController
{
    protected override (float UseSeconds, int UsesPerPack, int Reward) Terms =>
        (Balance.CustomerInToiletDuration, Balance.CustomersPerToiletPaperPack, Balance.ToiletUseReward);
}
