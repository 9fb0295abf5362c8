using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Operations.Characters.Vip;

/// <summary>The player has stepped up to the waiting VIP, whose offer is about to open.</summary>
public readonly record struct PlayerApproachedVipEvent(VipCustomer Customer) : IEvent;
