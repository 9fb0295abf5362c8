namespace Bellhop.Engine.Physics;

/// <summary>What a collider is, which settles the one layer that it can touch.</summary>
public enum ColliderLayer
{
    /// <summary>Touches nothing: the collider only states a size.</summary>
    None,

    /// <summary>Someone who walks. Touches <see cref="Zone"/>.</summary>
    Character,

    /// <summary>A marked area of the floor. Touches <see cref="Character"/>.</summary>
    Zone,

    /// <summary>The reach of a pile of goods. Touches other holders.</summary>
    Holder,

    /// <summary>The reach of a collector. Touches <see cref="Money"/>.</summary>
    Magnet,

    /// <summary>A bill or a stack of bills. Touches <see cref="Magnet"/>.</summary>
    Money,
}
