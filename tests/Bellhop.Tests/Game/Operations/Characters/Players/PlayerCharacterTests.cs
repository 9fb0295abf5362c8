/*
 * Checks the player's character inside a running game: changing skins, its placement on arrival
 * and a block on touches during a drag. Each test starts its own inn and drives it through saved
 * data, travel or the pointer. The results are read from the live scene, which ties these tests to
 * the real item templates and interface.
 */
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Players;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Controls;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.Operations.Characters.Players;

public sealed class PlayerCharacterTests
{
    [Fact]
    public void A_new_skin_takes_over_the_pile_and_the_carrying_pose_and_is_worn_again_after_a_restart()
    {
        using var game = Start();
        var player = game.Player.Character;
        var roll = AssetLoader.Get<Template>(StorageShelf.ItemPath(TransferableItemType.ToiletPaper)).Instantiate();
        player.CarryHandler.Holder.ForceAddItems([roll.Get<ItemToCarry>()]);

        game.Data.SetPlayerSkin(PlayerSkinType.PlayerSkinGold);
        game.Step(3);

        // The roll was picked up under the old skin, so finding the new one among its parents
        // proves that the pile moved over.
        Assert.Equal(player.PlayerSkin, roll.FindInParents<PlayerSkin>());
        Assert.True(player.PlayerSkin.Animator.Animator.GetBool("HasBoxes"));
        player.CarryHandler.Holder.ClearItems();
        player.CarryHandler.Holder.ForceAddItems([]);
        Assert.False(player.PlayerSkin.Animator.Animator.GetBool("HasBoxes"));

        game.Restart();
        // Finding exactly one skin also shows that the restart did not leave a default one beside
        // the gold one.
        Assert.Equal(PlayerSkinType.PlayerSkinGold, Assert.Single(game.All<PlayerSkin>()).PlayerSkinType);
    }

    [Fact]
    public void The_bellhop_is_placed_unturned_in_the_first_hotel_and_after_a_journey()
    {
        using var game = Start();
        Assert.Equal(Quaternion.Identity, game.Player.Character.Owner.Rotation);

        game.TravelTo(HotelId.Hotel_2);
        Assert.Equal(Quaternion.Identity, game.Player.Character.Owner.Rotation);
    }

    [Fact]
    public void A_block_in_the_frame_that_a_drag_begins_leaves_the_player_standing()
    {
        using var game = Start();
        var (input, start) = (UIController.Instance.InputManager, game.Player.Position);
        // The block is set inside the event that starts the drag, so no movement from that same
        // frame may reach the player.
        input.OnBeginTouchMove += _ => input.AreTouchesBlocked = true;

        var press = Finger.TryPressOnWorld()!.Value;
        game.Step(2);
        Pointer.MoveTo(press + new Vector2(50, 0));
        game.Run(1);

        Assert.Equal((true, start), (input.AreTouchesBlocked, game.Player.Position));
    }
}
