/*
 * Opens the level-up popup in a running game and follows it from the delayed arrival of its item
 * slots, through the texts it shows, to the dismissal that frees the touches again.
 */
using System.Globalization;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Stars;

namespace Bellhop.Tests.Game.UI.Stars;

public sealed class LevelUpPopupTests
{
    [Fact]
    public void The_popup_names_the_new_level_its_reward_and_the_multiplier_and_holds_the_player_until_it_goes()
    {
        using var game = TestInn.Start();
        var balance = game.Data.CurrentRemoteData;
        var popup = game.OpenLevelUp();
        // Stops a tenth of a second before the slots are due, to show that they wait for the
        // delay; the run after it lets their animation finish at full scale.
        game.Run(popup.SlotsShowDelay - 0.1f);
        Assert.Empty(popup.UnlockedItemsRoot.AllInChildren<NewItemSlot>());
        game.Run(3);

        // The invariant culture gives a decimal point whatever the machine's language.
        var multiplier = balance.StarGetRewardMultiplier.ToString(CultureInfo.InvariantCulture);
        Assert.Equal("2", popup.StarsCount.Text.Text);
        Assert.Equal(balance.HotelStarsInfo[0].ReachReward.Value.ToFormatNumber(), popup.Reward.Text.Text);
        Assert.All(popup.ExtraRewardButton.RewardTexts, text => Assert.Equal("X" + multiplier, text.Text.Text));
        var slots = popup.UnlockedItemsRoot.AllInChildren<NewItemSlot>();
        Assert.NotEmpty(slots);
        Assert.All(slots, slot => Assert.Equal(Vector3.One, slot.AnimationRoot.LocalScale));
        Assert.True(UIController.Instance.InputManager.AreTouchesBlocked);

        game.Player.Tap(popup.ExtraRewardButton.NoThanksButton!);
        game.RunUntil(() => popup.IsDestroyed);
        Assert.False(UIController.Instance.InputManager.AreTouchesBlocked);
    }
}
