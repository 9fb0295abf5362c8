/*
 * Checks what the HUD shows, and whether it takes presses, while popups come and go, balances
 * change and the finger hint fades. Each test starts its own inn, acts through taps or game calls,
 * lets game time run and then reads the active screen. Where a value must not flicker in between,
 * a handler on Stepped records its peak, because a look at the end alone would miss a single wrong
 * frame.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Settings;
using Bellhop.Game.UI.Stars;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.UI.Hud;

public sealed class HudTests : IDisposable
{
    private readonly TestGame game = Start();

    /// <summary>
    /// Looked up at each use, so it also finds the screen that is active after a restart. The cast
    /// throws if that screen is not the HUD.
    /// </summary>
    private static HudScreen Hud => (HudScreen)UIController.Instance.ScreenManager.ActiveScreen!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hud_hides_behind_the_level_up_and_returns_with_the_new_level_its_target_and_the_reward()
    {
        var (bar, levels) = (Hud.StarsBar, game.Data.CurrentRemoteData.HotelStarsInfo);
        // With an empty wallet, the dollar counter must end up showing exactly the reward for the
        // level.
        game.SetMoney(0);
        game.Session.CollectStars(2, game.Player.Position, "room", 0);
        game.Run(2);
        Assert.Equal((2, levels[0].StarsCount), (bar.CurrentStarsCount, bar.CurrentTargetStars));

        game.CompleteLevel(popupDelay: 1.4f);
        var popup = game.WaitForPopup<StarsPopup>();
        game.Run(0.2f);
        Assert.Equal((0f, false), (Hud.CanvasGroup.Alpha, Hud.SettingsButton.CanBeClicked()));
        game.Player.Tap(popup.ExtraRewardButton.NoThanksButton!);
        game.Run(2);

        Assert.Equal((1f, "2"), (Hud.CanvasGroup.Alpha, TextOf(bar.CurrentLevelText)));
        // Stars add up across levels: after the level-up the bar stands at the first level's
        // target and counts on towards the second's, instead of starting again from zero.
        Assert.Equal((levels[0].StarsCount, levels[1].StarsCount), (bar.CurrentStarsCount, bar.CurrentTargetStars));
        var dollars = Hud.MoneyCounters.Single(counter => counter.Currency == Currency.Dollar);
        Assert.Equal(levels[0].ReachReward.Value.ToFormatNumber(), TextOf(dollars.Text));
    }

    [Fact]
    public void Each_counter_shows_every_balance_of_its_own_currency_down_to_nothing()
    {
        var counters = Hud.MoneyCounters.ToDictionary(counter => counter.Currency);
        game.Data.Wallet.SetValue(Currency.Dollar, 1500);
        game.Data.Wallet.SetValue(Currency.Ticket, 2);
        Assert.Equal(("1.5K", "2"), (TextOf(counters[Currency.Dollar].Text), TextOf(counters[Currency.Ticket].Text)));

        // Takes the ticket balance from 2 to exactly zero. The counter must then read 0 and stay
        // visible, and the dollars must not change.
        game.Data.Wallet.Withdraw(new Price(Currency.Ticket, 2));
        game.Step();

        Assert.Equal(("1.5K", "0"), (TextOf(counters[Currency.Dollar].Text), TextOf(counters[Currency.Ticket].Text)));
        Assert.All(counters.Values, counter => Assert.True(counter.Owner.IsActive));
    }

    [Fact]
    public void The_hud_stays_hidden_while_a_level_up_that_waited_behind_a_design_choice_takes_its_place()
    {
        game.Build(SecondRoom, ThirdRoom, Toilet);
        var choice = game.OpenDesignChoice(FirstRoom);
        game.CompleteLevel(popupDelay: 0);
        game.Run(1);
        Assert.Equal((0f, false), (Hud.CanvasGroup.Alpha, Hud.CanvasGroup.Interactable));

        // Follows the highest alpha from the tap that ends the design choice until the level-up is
        // up. A peak of zero proves that the HUD does not flash between the two popups.
        var peak = 0f;
        game.Stepped += () => peak = MathF.Max(peak, Hud.CanvasGroup.Alpha);
        game.Player.Tap(choice.Cells[0].OkButton);
        var levelUp = game.WaitForPopup<StarsPopup>();
        game.Run(1);
        Assert.Equal((0f, false), (peak, Hud.CanvasGroup.Interactable));

        game.Player.Tap(levelUp.ExtraRewardButton.NoThanksButton!);
        game.RunUntil(() => levelUp.IsDestroyed);
        game.Run(0.2f);
        Assert.Equal((1f, true), (Hud.CanvasGroup.Alpha, Hud.CanvasGroup.Interactable));
    }

    [Fact]
    public void A_touch_while_the_finger_hint_fades_in_fades_it_out_from_where_it_got_to()
    {
        Hud.SetFingerTutorialState(isEnabled: true, immediate: false);
        // Stops in the middle of the fade-in; the range check makes sure that the hint is neither
        // hidden nor fully shown when the touch comes.
        game.Run(0.15f);
        var reached = Hud.FingerTutorial.Alpha;
        Assert.InRange(reached, 0.1f, 0.9f);

        var highest = 0f;
        game.Stepped += () => highest = MathF.Max(highest, Hud.FingerTutorial.Alpha);
        Pointer.Tap(Screen.Size / 2);
        game.Run(0.5f);

        // A fade-out that started from full alpha would push the peak above the value reached, so
        // this bound catches the jump.
        Assert.InRange(highest, 0, reached);
        Assert.Equal((0f, false), (Hud.FingerTutorial.Alpha, Hud.FingerTutorial.Owner.Active));
    }

    [Fact]
    public void The_settings_outlast_a_restart_and_withdrawn_consent_takes_its_button_away()
    {
        var settings = OpenSettings();
        // Unlike the level-up, the settings leave the HUD visible and open to presses.
        Assert.Equal((1f, true), (Hud.CanvasGroup.Alpha, Hud.CanvasGroup.Interactable));
        // Measured before consent is withdrawn, as the base for the check below. Without the
        // consent button the content is shorter by ShortWidthShift, which is taken off the height
        // despite its name.
        var height = settings.ContentRect.Size.Y;

        game.Player.Tap(settings.MusicButton.Button);
        game.Player.Tap(settings.VibrationButton.Button);
        game.Player.Tap(settings.GdprButton);
        Assert.Equal(height - settings.ShortWidthShift, settings.ContentRect.Size.Y);
        game.Player.Tap(settings.CloseButton);
        Assert.Empty(game.Popups.ActivePopups);

        game.Restart();
        settings = OpenSettings();
        // Music and vibration were tapped once each and must come back switched off, while the
        // untouched sound is still on.
        Assert.Equal((true, false, false), (settings.SoundButton.IsOn, settings.MusicButton.IsOn, settings.VibrationButton.IsOn));
        Assert.False(settings.GdprButton.Owner.Active);
    }

    private static string TextOf(LocalizedText text) => text.Owner.Get<Label>().Text;

    private SettingsPopup OpenSettings()
    {
        game.Player.Tap(Hud.SettingsButton);
        return game.WaitForPopup<SettingsPopup>();
    }
}
