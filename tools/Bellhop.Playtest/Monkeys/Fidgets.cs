using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Monkeys;

/// <summary>What a careless finger does. Each gesture steps the game until it is over.</summary>
internal sealed class Fidgets(HeadlessGame game, RandomStream dice)
{
    public void DragAround()
    {
        Finger.Lift();
        Pointer.Press(AnyPixel());
        for (var turns = 1 + dice.Index(5); turns > 0; turns--)
        {
            Pointer.MoveTo(AnyPixel());
            game.Run(dice.Range(0.02f, 1.5f));
        }

        Finger.Lift();
    }

    public void TapAnywhere() => TapAway(AnyPixel);

    /// <summary>Buttons cover too little of the screen for blind taps to get far into the menus.</summary>
    public void TapButtons() => TapAway(() =>
    {
        var buttons = SceneLoader.Roots
            .SelectMany(root => root.AllInChildren<Button>(includeInactive: false))
            .Where(button => button.CanBeClicked())
            .ToList();
        return buttons.Count > 0 ? dice.Pick(buttons).Owner.ScreenRect().Center : AnyPixel();
    });

    /// <summary>Walks onto any zone at all, stays for a moment, and taps at whatever that brings up.</summary>
    public void Stray()
    {
        if (!game.IsPlayable)
            return;

        var (hotel, walker) = (game.Hotel, new Walker());
        var zones = hotel.Owner.AllInChildren<ActivateZone>(includeInactive: false)
            .Where(zone => zone is not CleaningZone && zone.Owner.LocalScale != Vector3.Zero)
            .ToList();
        var place = dice.Pick(zones).Position;
        game.TryRunUntil(() => !game.IsPlayable || walker.SteerTo(hotel, place), seconds: 15);
        walker.Stop();
        game.Run(dice.Range(0, 4));
        TapButtons();
    }

    private Vector2 AnyPixel() => new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f)) * Screen.Size;

    private void TapAway(Func<Vector2> aim)
    {
        Finger.Lift();
        for (var taps = 1 + dice.Index(8); taps > 0; taps--)
        {
            var pixel = aim();
            Pointer.Tap(pixel);
            if (dice.Value < 0.4f)
            {
                game.Step(dice.Index(8));
                Pointer.Tap(pixel);
            }

            game.Run(dice.Range(0.03f, dice.Value < 0.5f ? 0.2f : 1.5f));
        }
    }
}
