namespace Bellhop.Game.Core.Economy;

/// <summary>What the wallet holds. A member's name is the preference key of its balance.</summary>
public enum Currency
{
    Dollar = 0,

    /// <summary>Spent in place of watching one rewarded ad.</summary>
    Ticket = 1,
}
