using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Monetization.Transports;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>The saved permanent transport or skin of the player has changed.</summary>
public readonly record struct PlayerSettingsUpdatedEvent(TransportController.TransportType Type, PlayerSkinType PlayerSkin)
    : IEvent;
