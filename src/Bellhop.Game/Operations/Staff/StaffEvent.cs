using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Operations.Staff;

/// <summary>A staff member was hired or upgraded or, without an upgrader, a staff setting changed.</summary>
public readonly record struct StaffEvent(BaseUpgrader? Upgrader) : IEvent;
