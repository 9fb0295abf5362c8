namespace Bellhop.Game.Hotels.Customization;

/// <summary>The shop catalogue of one part of the hotel.</summary>
public sealed record CustomizationTarget(CustomizeTargetType Type, List<CustomizationCollection> Collection);
