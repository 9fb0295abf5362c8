using Bellhop.Game.Core.Events;

namespace Bellhop.Game.UI.Stars;

/// <summary>Stars were earned. Emitted after the hotel's count has grown.</summary>
/// <param name="Position">Where in the world they were earned.</param>
/// <param name="Amount">How many.</param>
/// <param name="PreviousAmount">The hotel's count before.</param>
/// <param name="NewHotelLevel">The level, from 0, whose target the new count is measured against.</param>
/// <param name="IsUi">Whether they were earned in the interface and not in the world.</param>
/// <param name="Placement">What earned them, for analytics.</param>
public readonly record struct StarsAddEvent(
    Vector3 Position, int Amount, int PreviousAmount, int NewHotelLevel, bool IsUi, string Placement) : IEvent;
