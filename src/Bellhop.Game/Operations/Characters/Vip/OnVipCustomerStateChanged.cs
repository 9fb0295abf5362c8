using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Operations.Characters.Vip;

/// <summary>The VIP's visit has moved on. There is no guest yet while the very first one is being created.</summary>
public readonly record struct OnVipCustomerStateChanged(
    VipCustomer? Customer, VipCustomerController.VipClientState PrevState, VipCustomerController.VipClientState NewState)
    : IEvent;
