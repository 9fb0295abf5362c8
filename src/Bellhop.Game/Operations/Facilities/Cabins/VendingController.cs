using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Game.Operations.Facilities.Cabins;

/// <summary>A hallway's vending machines, which every guest leaves with a can.</summary>
public sealed class VendingController : CabinsRoomController
{
    public required Template CanTemplate { get; init; }

    protected override (float UseSeconds, int UsesPerPack, int Reward) Terms =>
        (Balance.VendingUseDuration, Balance.CustomersToEmptyVending, Balance.VendingUseReward);

    protected override void OnUseEnded(Customer guest) => guest.Treat(CanTemplate, Owner);
}
