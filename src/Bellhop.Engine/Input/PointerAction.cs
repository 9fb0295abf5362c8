namespace Bellhop.Engine.Input;

/// <summary>One thing that the pointer can do.</summary>
internal enum PointerAction
{
    Move,
    Press,
    Release,
}
