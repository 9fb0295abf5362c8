namespace Bellhop.Engine.Navigation;

/// <summary>The stretch of border through which one area leads into another, with its ends as seen by whoever crosses.</summary>
/// <param name="Next">The next portal out of the same area.</param>
internal readonly record struct NavPortal(int Target, Vector2 Left, Vector2 Right, int Next);
