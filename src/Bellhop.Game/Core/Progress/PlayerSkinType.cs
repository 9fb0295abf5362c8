namespace Bellhop.Game.Core.Progress;

/// <summary>The looks of the player's character. Stored by number.</summary>
public enum PlayerSkinType
{
    None = 0,
    PlayerSkinDefault = 1,
    PlayerSkinGold = 2,
}
