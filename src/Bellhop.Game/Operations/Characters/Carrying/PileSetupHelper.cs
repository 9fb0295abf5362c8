namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>Marks an object as a pile. It has no behaviour.</summary>
public sealed class PileSetupHelper : Component;
