/*
 * Answers false on every test and watches nothing, so its fulfilled event is not raised.
 */
namespace Bellhop.Game.Hotels.Conditions;

/// <summary>Never true.</summary>
public sealed class AlwaysLocked : Condition
{
    public override bool IsTrue() => false;

    public override void Initialize()
    {
    }

    public override void Deinitialize()
    {
    }
}
