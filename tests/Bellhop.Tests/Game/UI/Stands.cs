using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.TabGroups;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Tests.Game.UI;

/// <summary>How a test uses the lobby's stands and their popups.</summary>
internal static class Stands
{
    public static T Visit<T>(this TestGame game, PopupType stand) where T : PopupBase
    {
        game.StepAside();
        game.Settle();
        game.Player.TeleportTo(game.All<StandZone>().Single(zone => zone.PopupType == stand).Position);
        var popup = game.WaitForPopup<T>();
        game.Run(0.5f);
        return popup;
    }

    public static void Choose(this TestGame game, Tabs tabs, int page) => game.Player.Tap(tabs.Data[page].Button.Button);

    /// <summary>Taps where a button is, whether or not it would answer.</summary>
    public static void Poke(this TestGame game, SimpleButton button)
    {
        Pointer.Tap(button.Owner.ScreenRect().Center);
        game.RunUntil(() => !Pointer.HasPendingInput);
    }
}
