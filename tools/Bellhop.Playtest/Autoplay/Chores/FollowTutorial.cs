namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Goes where the tutorial's arrow points.</summary>
public sealed class FollowTutorial : IChore
{
    public IEnumerable<Errand> Propose(Visit visit)
    {
        var tutorial = visit.Hotel.Tutorial;
        var step = tutorial.CurrentStep;

        // An arrow over a pay zone is of no use without the money, and buying is another chore's business.
        if (tutorial.Arrows.Target is not { } target || tutorial.IsClearRoom)
            yield break;
        if (tutorial.IsServeCustomerAgain && visit.Hotel.Rooms.GetFreeApartment() is null)
            yield break;

        Move[] script = [visit.WalkTo(target), Move.Await(() => tutorial.CurrentStep != step, seconds: 20)];
        yield return new Errand($"follow the arrow of {step} in", tutorial, Urgency.Tutorial, script)
        {
            IsMoot = () => tutorial.CurrentStep != step,
        };
    }
}
