/*
 * Plays the tutorial by itself so that tests can reach a given step. PlayUntil runs the game and
 * calls Act at each check; Act closes open popups, or else steers the walker to what NextTarget
 * picks for the current step. Buy and Fund supply the stars and money that a purchase needs, and
 * return the zone to walk to.
 */
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Playtest.Controls;
using Step = Bellhop.Game.UI.Tutorials.Tutorial.Step;

namespace Bellhop.Tests.Game.UI.Tutorials;

/// <summary>
/// Does what the tutorial asks and nothing else: walks to its arrows, and buys what it waits for with money that is given.
/// </summary>
internal sealed class Pupil(TestGame game)
{
    private const float PatienceSeconds = 400;

    private readonly Walker walker = new();

    private Tutorial Tutorial => game.Hotel.Tutorial;

    /// <summary>Whether one of the tutorial's cameras has the view.</summary>
    public bool IsInFlight => Tutorial.Vcamera.IsActive || Tutorial.StraightCamera.IsActive;

    /// <summary>
    /// Compares with &gt;=, so a step that the tutorial skips ends the run too.
    /// </summary>
    public void PlayUntil(Step step) => PlayUntil(() => Tutorial.CurrentStep >= step);

    public void PlayUntil(Func<bool> isDone)
    {
        // Act is part of the condition, so the pupil moves only while isDone is false. It returns
        // true, so its negation cannot end the run.
        if (!game.TryRunUntil(() => isDone() || !Act(), PatienceSeconds))
            Assert.Fail($"The tutorial is stuck at {Tutorial.CurrentStep}, with the player at {game.Player.Position}.");
    }

    private bool Act()
    {
        if (game.Popups.ActivePopups.Count > 0)
            game.Popups.CloseAll();
        else if (!UIController.Instance.InputManager.AreTouchesBlocked && NextTarget() is { } target)
            walker.SteerTo(game.Hotel, target);
        return true;
    }

    private Vector3? NextTarget() => Tutorial.CurrentStep switch
    {
        Step.DirtyRoom when Tutorial.Arrows.SpotArrows is [var arrow, ..] => arrow.Position.OnFloor(),
        Step.ClearRoom when Tutorial.Arrows.Target is { } zone => Fund(zone),
        Step.StorageUnlock => Buy("zone_1.room_02", "zone_1.toilet"),
        Step.VipClient when Tutorial.Arrows.Target is null => Buy("zone_2", shownLevel: 2),
        Step.VendingUnlock => Buy("zone_1.room_02", "zone_1.wending"),
        Step.PoolUnlock => Buy(("zone_1.room_03", 1), ("zone_1.room_01", 2), ("swimmingpool", 1)),
        _ => Tutorial.Arrows.Target,
    };

    /// <summary>
    /// With shownLevel 2, a hotel level of 0 gets its missing stars first, unless a level is
    /// already pending.
    /// </summary>
    private Vector3? Buy(string id, int shownLevel)
    {
        if (game.Data.HotelLevel + 1 < shownLevel && !game.Session.IsHotelLevelPending)
            game.Session.CollectStars(game.Session.GetTargetStarsCount(0, useCurrent: true), Vector3.Zero, "test", 0);
        return Buy(id);
    }

    private Vector3? Buy(params string[] ids) => Buy([.. ids.Select(id => (id, 1))]);

    /// <summary>
    /// Takes the first item below its wanted level, in the order given; null, while its zone is
    /// hidden, means no steering.
    /// </summary>
    private Vector3? Buy(params (string Id, int Level)[] items)
    {
        var wanted = items.Where(item => game.Upgrader(item.Id).Level < item.Level).Select(item => game.Upgrader(item.Id));
        return wanted.FirstOrDefault()?.ActivateZone is { IsShown: true } zone ? Fund(zone.Position) : null;
    }

    private Vector3 Fund(Vector3 zone)
    {
        if (game.Money < 1000)
            game.GiveMoney(1000);
        return zone;
    }
}
