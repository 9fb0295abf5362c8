/*
 * Stands the player in a locked hallway's zone and checks the hint that pops up: its wording, its
 * place over the sign, and its removal once the player walks away.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.LockedZones;

namespace Bellhop.Tests.Game.UI.LockedZones;

public sealed class LockedZoneHintTests
{
    [Fact]
    public void The_hint_names_the_level_floats_over_its_sign_and_lets_the_player_walk_off()
    {
        using var game = TestInn.Start();
        var sign = ((RoomUpgrader)game.Upgrader(TestInn.SecondHallway)).LockedZone!.Get<LockedZone>();
        game.Player.StandIn(sign);
        var hint = game.WaitForPopup<ClosedZonePopup>();
        game.Run(2);

        Assert.Equal("REACH LEVEL 2 TO UNLOCK", hint.StarsAmountText.Text.Text.ReplaceLineEndings(" "));
        Assert.Equal("2", hint.StarsNumberText.Text.Text);
        // The sign's anchor is a point in the world, so it is projected to the screen before it is
        // compared with the popup's centre, to within one unit.
        var anchor = game.Hotel.WorldCamera.WorldToScreen(sign.PopupRoot.Position);
        Assert.InRange(Vector2.Distance(new(anchor.X, anchor.Y), hint.Owner.ScreenRect().Center), 0, 1);

        game.Player.WalkTo(game.Hotel.SpawnPlayerPosition.Position);
        Assert.True(hint.IsDestroyed);
    }
}
