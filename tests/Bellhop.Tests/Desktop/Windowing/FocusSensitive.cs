namespace Bellhop.Tests.Desktop.Windowing;

/// <summary>
/// Tests that give the focus away and take it back. They run alone, after the rest, because every game that another test
/// starts opens a window that takes the focus at a moment of its own.
/// </summary>
[CollectionDefinition(nameof(FocusSensitive), DisableParallelization = true)]
public sealed class FocusSensitive;
