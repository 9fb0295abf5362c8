namespace Bellhop.Playtest.Autoplay;

/// <summary>One kind of thing that a player does in a hotel.</summary>
public interface IChore
{
    /// <summary>Every errand of this kind that there is now. It changes nothing in the game.</summary>
    IEnumerable<Errand> Propose(Visit visit);
}
