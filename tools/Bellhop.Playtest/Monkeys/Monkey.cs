/*
 * Alternates spells of autoplay with single random disturbances, all on one HeadlessGame. TakeTurn
 * lets the player act through PlayUntil, draws one entry from the weighted repertoire and runs it,
 * with losses on alert for just that time. Monkey and Fidgets draw from the same seeded stream, so
 * one draw added, dropped or moved changes everything that follows for a given seed. Travel and
 * Restart first wait for an awkward moment through AwaitBadMoment, while the other kinds strike at
 * once.
 */
using Bellhop.Engine.Input;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Autoplay;
using Bellhop.Playtest.Hosting;
using Bellhop.Playtest.Watchers;
using Bellhop.Publisher.Offline;

namespace Bellhop.Playtest.Monkeys;

/// <summary>Lets the autoplayer play, and keeps getting in its way.</summary>
internal sealed class Monkey
{
    private const float LongestPeaceSeconds = 25;

    private static readonly Vector2[] Windows =
        [new(540, 960), new(360, 640), new(1280, 720), new(1920, 1080), new(800, 800), new(3440, 900), new(300, 1200)];

    private readonly HeadlessGame game;
    private readonly RandomStream dice;
    private readonly LossWatcher losses;
    private readonly Fidgets fidgets;
    /// <summary>
    /// The number is a weight, not a percentage. The weights add up to 30, so tapButtons (6) comes
    /// up in 20% of turns, or in 25% when the entries that end a stay are left out and 24 remain.
    /// </summary>
    private readonly Disturbance[] repertoire;
    private readonly Autoplayer player;

    public Monkey(HeadlessGame game, int seed)
    {
        this.game = game;
        dice = new RandomStream(seed);
        losses = new LossWatcher(game);
        fidgets = new Fidgets(game, dice);
        // This is the first draw from the stream, made before any turn, so it fixes per seed
        // whether the player takes ads.
        player = new Autoplayer(game, seed, takesAds: dice.Value < 0.6f);
        repertoire =
        [
            new("drag", 4, fidgets.DragAround),
            new("tapAnywhere", 3, fidgets.TapAnywhere),
            new("tapButtons", 6, fidgets.TapButtons),
            new("stray", 4, fidgets.Stray),
            new("adSupply", 3, () => game.Publisher.Ads.Supply = dice.Pick(Enum.GetValues<AdSupply>())),
            new("resize", 2, Resize),
            new("loseFocus", 1, LoseFocus),
            new("idle", 1, () => game.Run(dice.Range(5, 30))),
            new("travel", 2, Travel, EndsStay: true),
            new("cleanRestart", 2, () => Restart(losses.Restart), EndsStay: true),
            new("abruptRestart", 2, () => Restart(losses.RestartAbruptly), EndsStay: true),
        ];
    }

    /// <summary>Raised with its name as a disturbance begins.</summary>
    public event Action<string>? Disturbing;

    /// <summary>A spell of peaceful play, then one disturbance.</summary>
    /// <param name="mayEndStay">Whether it may be a journey or a restart.</param>
    public void TakeTurn(bool mayEndStay)
    {
        // The condition never holds, so this plays out its full time, and the result says nothing
        // of interest.
        PlayUntil(() => false, dice.Range(0, LongestPeaceSeconds));
        // Each kind is repeated as often as its weight, which turns the even pick below into a
        // weighted one.
        var lots = repertoire
            .Where(kind => mayEndStay || !kind.EndsStay)
            .SelectMany(kind => Enumerable.Repeat(kind, kind.Weight));
        var disturbance = dice.Pick(lots.ToList());

        Disturbing?.Invoke(disturbance.Name);
        losses.IsAlert = true;
        if (!disturbance.EndsStay)
            player.LetGo();
        // Journeys and restarts come here without LetGo, since they go on using the player until
        // their moment comes.
        disturbance.Make();
        losses.IsAlert = false;
    }

    /// <summary>Puts the window and the ads back in order.</summary>
    public void CalmDown() => (Screen.Size, game.Publisher.Ads.Supply) = (game.Options.ScreenSize, AdSupply.Ready);

    /// <summary>Leaves the game to the autoplayer until the condition holds, and says whether it did in time.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds) => game.TryRunUntil(
        () =>
        {
            // Checked before the player acts, so that it does nothing more once the condition
            // holds.
            if (condition())
                return true;

            player.Act();
            return false;
        },
        seconds);

    /// <summary>The window passes through any size at all, as one that is dragged or minimised does.</summary>
    private void Resize()
    {
        // Below 0.2 the window has no size at all, and otherwise it may be as small as one pixel.
        // The taps land while that size lasts, before a size from Windows replaces it.
        Screen.Size = dice.Value < 0.2f ? Vector2.Zero : new Vector2(dice.Range(1, 2500), dice.Range(1, 1500));
        fidgets.TapAnywhere();
        Screen.Size = dice.Pick(Windows);
    }

    private void LoseFocus()
    {
        game.Engine.NotifyPause(true);
        // The game keeps running for up to three seconds between the two notices, so its code is
        // stepped while it believes itself paused.
        game.Run(dice.Range(0, 3));
        game.Engine.NotifyPause(false);
    }

    private void Travel()
    {
        AwaitBadMoment();
        BeginAnyJourney();
        if (dice.Value < 0.5f)
            fidgets.TapButtons();
        // Brings the game back into a hotel, so that the next turn does not start halfway through
        // a journey.
        game.RunUntilPlayable();
    }

    private void Restart(Action<TimeSpan> restart)
    {
        PlayUntil(() => false, LossWatcher.AllowanceSeconds);
        AwaitBadMoment();
        if (dice.Value < 0.15f)
        {
            BeginAnyJourney();
            game.Run(dice.Range(0, 1));
        }

        // Only the seed changes, and it is replaced before the restart; the other options carry
        // over.
        game.Options = game.Options with { Seed = dice.Index(int.MaxValue) };
        // The span handed over is nothing, a minute, an hour, thirty days or minus one hour, the
        // last standing for a clock that was set back.
        restart(TimeSpan.FromSeconds(dice.Pick([0, 60, 3600, 30 * 86400, -3600])));
    }

    private void BeginAnyJourney()
    {
        if (game.IsPlayable)
            game.BeginJourney(dice.Pick(game.Data.GetUnlockedHotels()));
    }

    /// <summary>Chance alone would nearly always strike while the player is merely walking.</summary>
    private void AwaitBadMoment()
    {
        // One condition is picked per call, and the first of them holds at once, so some strikes
        // come without any wait.
        var isBad = dice.Pick<Func<bool>>(
        [
            () => true,
            () => game.Session.MoneyDue > 0,
            () => game.Session.IsHotelLevelPending || game.Hotel.VisualUnlockHandler.HasTasks,
            () => game.Hotel.ItemsForSale().Any(item => item.ActivateZone!.IsPaying),
            () => UIController.Instance.InputManager.AreTouchesBlocked,
            () => UIController.Instance.PopupManager.ActivePopups.Count > 0,
            () => game.Publisher.Ads.Card is not null,
        ]);
        // isBad is asked only while the game is playable, because several conditions reach into
        // the current hotel. If the moment does not come within 25 seconds, the disturbance goes
        // ahead regardless.
        PlayUntil(() => game.IsPlayable && isBad(), seconds: 25);
        // Multiplying two draws favours short delays: 0.5 times 2 gives one second, and the
        // four-second limit is hardly ever approached.
        PlayUntil(() => false, dice.Value * dice.Range(0, 4));
    }

    private sealed record Disturbance(string Name, int Weight, Action Make, bool EndsStay = false);
}
