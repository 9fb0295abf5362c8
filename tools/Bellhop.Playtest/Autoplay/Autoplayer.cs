using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Autoplay.Chores;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Autoplay;

/// <summary>
/// Plays the game as a sensible person would. It reads the world freely but acts through the pointer alone: it picks the most
/// urgent errand that its chores propose, sees it through, and answers whatever pops up meanwhile.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>Nobody turns from one errand to the next in no time.</summary>
    private const float ThinkingSeconds = 0.4f;

    private const float SulkingSeconds = 30;

    private readonly HeadlessGame game;
    private readonly PopupAnswers answers;
    private readonly IChore[] chores;
    private readonly Dictionary<Component, double> shunnedUntil = [];
    private readonly HashSet<(HotelId Hotel, string Verb)> oneOffsRun = [];
    private Visit? visit;
    private Errand? errand;
    private IEnumerator<Move>? script;
    private float moveSeconds;

    public Autoplayer(HeadlessGame game, int seed, bool takesAds)
    {
        this.game = game;
        answers = new PopupAnswers(takesAds, new Random(seed));
        IChore[] work =
        [
            new FollowTutorial(), new Buy(), new TrainStaff(), new Travel(), new Collect(),
            new CheckIn(), new Clean(), new Carry(), new Serve(),
        ];
        chores = takesAds ? [.. work, new TakeOffers(), new TryAdButtons()] : work;
    }

    public event Action<Errand>? ErrandBegun;

    /// <summary>The game did not answer in time, or a place could not be reached.</summary>
    public event Action<Errand>? ErrandGivenUp;

    /// <summary>Feeds the pointer for the coming step. It finds its feet again after a journey or a restart.</summary>
    public void Act()
    {
        if (game.Publisher.Ads.Card is { } card)
        {
            visit?.StopWalking();
            answers.Answer(card);
        }
        else if (!KnowsTheHotel())
        {
            Finger.Lift();
        }
        else if (UnaskedPopup() is { } popup)
        {
            visit!.StopWalking();
            answers.Answer(popup);
        }
        else if (!UIController.Instance.InputManager.AreTouchesBlocked)
        {
            Work(visit!);
        }
    }

    /// <summary>Drops the errand in hand and lifts the finger, so that somebody else can take over for a while.</summary>
    public void LetGo()
    {
        visit?.StopWalking();
        (errand, script) = (null, null);
    }

    private bool KnowsTheHotel()
    {
        var isLoading = HotelsController.CurrentState != HotelsController.LoadState.None;
        if (visit is not null && visit.Session == ServiceLocator<GameSession>.Get() && !isLoading)
            return true;

        (errand, script) = (null, null);
        shunnedUntil.Clear();
        visit = game.IsPlayable ? new Visit(game.Session) : null;
        return visit is not null;
    }

    private PopupBase? UnaskedPopup()
    {
        // The hint over a locked plot has no button and goes by itself.
        var popups = UIController.Instance.PopupManager.ActivePopups;
        return popups is [.., { PopupType: not PopupType.ClosedZone } top] && top.PopupType != errand?.Popup ? top : null;
    }

    private void Work(Visit here)
    {
        if (errand is null || script is null)
        {
            Begin(here);
            return;
        }

        var move = script.Current;
        moveSeconds += GameEngine.StepSeconds;
        var isOverdue = moveSeconds > move.Seconds;
        if (errand.IsMoot?.Invoke() == true)
        {
            LetGo();
        }
        else if (isOverdue && move.MustSucceed)
        {
            shunnedUntil[errand.Subject] = Time.RealNow + SulkingSeconds;
            ErrandGivenUp?.Invoke(errand);
            LetGo();
        }
        else if (isOverdue || move.Advance())
        {
            moveSeconds = 0;
            if (!script.MoveNext())
                LetGo();
        }
    }

    private void Begin(Visit here)
    {
        errand = chores
            .SelectMany(chore => chore.Propose(here))
            .Where(proposed => shunnedUntil.GetValueOrDefault(proposed.Subject) <= Time.RealNow)
            .Where(proposed => !oneOffsRun.Contains((here.Hotel.Id, proposed.Verb)))
            .MaxBy(proposed => proposed.Urgency)
            ?? new Errand("wait in", here.Hotel, Urgency.Idle, []);
        if (errand.IsOneOff)
            oneOffsRun.Add((here.Hotel.Id, errand.Verb));

        script = errand.Script.Prepend(Move.Linger(ThinkingSeconds)).GetEnumerator();
        script.MoveNext();
        moveSeconds = 0;
        ErrandBegun?.Invoke(errand);
    }
}
