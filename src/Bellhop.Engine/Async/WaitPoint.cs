namespace Bellhop.Engine.Async;

/// <summary>Where in a step a waiting routine is resumed.</summary>
internal enum WaitPoint
{
    AfterUpdate,
    Loads,
    EndOfFrame,
}
