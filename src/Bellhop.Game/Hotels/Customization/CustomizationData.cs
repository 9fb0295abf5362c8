namespace Bellhop.Game.Hotels.Customization;

/// <summary>A configuration asset without fields: each hotel's catalogue stands on its <see cref="Customizator"/>.</summary>
public sealed class CustomizationData;
