using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>Loads a skin and swaps it for the one that the avatar wears.</summary>
public static class PlayerSkinSwitcher
{
    /// <summary>Ends silently, without the completion action, when the avatar is destroyed before the skin arrives.</summary>
    public static async Routine SwitchSkin(PlayerCharacter player, PlayerSkinType type, Action completeAction)
    {
        var template = await AssetLoader.Load<Template>(player, type.ToString());
        var old = player.PlayerSkin.Owner;
        var skin = template.Instantiate(old.Parent, old.Position, old.Rotation);
        skin.LocalScale = old.LocalScale;
        player.InitWithSkin(skin.Get<PlayerSkin>());
        old.Destroy();
        completeAction();
    }
}
