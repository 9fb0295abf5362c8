using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Core.Balance;

/// <summary>The authored figures that <see cref="GameData"/> carries. The remote configuration patches them in memory.</summary>
public sealed class GameBalance
{
    /// <summary>The balance of each currency before its first change.</summary>
    public List<Price> InitialAmountOfMoney { get; set; } = [];

    /// <summary>Seconds in which a pay zone's starting rate would pay the whole price.</summary>
    public int TimeToWithdrawMoney { get; set; } = 1;

    /// <summary>One record per hotel.</summary>
    public required List<RemoteData> RemoteData { get; init; }

    public required RoomUpgradeData RoomUpgradeData { get; init; }

    public required ItemsTransferData ItemsTransferData { get; init; }

    public required IngameOfferData IngameOfferData { get; init; }

    public required HotelsData HotelsData { get; init; }

    /// <summary>Off, a developer's run ignores the remote balance. A player's run always applies it.</summary>
    public bool DownloadRemoteSettings { get; set; } = true;

    public RemoteData? Find(HotelId id) => RemoteData.Find(hotel => hotel.Id == id);
}
