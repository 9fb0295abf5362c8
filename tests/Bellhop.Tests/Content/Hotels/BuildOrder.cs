using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Tests.Content.Hotels;

/// <summary>
/// Builds a whole hotel past its real gates, cheapest first, and raises its level whenever nothing is left on sale.
/// </summary>
internal sealed class BuildOrder
{
    private readonly TestGame game;

    /// <summary>It starts once everything on sale has started.</summary>
    public BuildOrder(TestGame game)
    {
        this.game = game;
        game.RunUntilOpen();
    }

    public int ShownLevel => game.Data.HotelLevel + 1;

    public int Stars { get; private set; }

    public List<BaseUpgrader> OnSale =>
        [.. game.Hotel.Upgraders.Values.Where(item => item is { IsGated: false, ActivateZone.IsActive: true })];

    /// <summary>Each stage is yielded just after it was reached.</summary>
    public IEnumerable<Stage> Stages()
    {
        while (true)
        {
            var before = OnSale;
            if (before.MinBy(item => item.NextUpgradeCost!.MaxValue()) is { } item)
            {
                var paidAt = item.ActivateZone!.Position;
                item.Upgrade(isImmediate: true, force: true);
                Stars += game.Data.GetStarsForItemUpgrade(item.UpgradeEventType, item.Level);
                yield return new Stage(item, paidAt, [.. OnSale.Except(before.Where(other => other != item))]);
            }
            else if (ShownLevel <= game.Data.CurrentRemoteData.HotelStarsInfo.Count)
            {
                game.Session.UpHotelLevel();
                game.Session.Events.Emit(new UpgradeHotelEvent(game.Hotel.Id, game.Data.HotelLevel));

                // Long enough for the furniture that comes with a level.
                game.Run(seconds: 0.4f);
                yield return new Stage(Bought: null, game.Player.Position, OnSale);
            }
            else
            {
                yield break;
            }
        }
    }

    /// <param name="Bought">None when the hotel's level rose.</param>
    /// <param name="Place">Where the player stands at that moment.</param>
    /// <param name="Revealed">The items whose next level this put on sale.</param>
    public sealed record Stage(BaseUpgrader? Bought, Vector3 Place, List<BaseUpgrader> Revealed)
    {
        public override string ToString() => Bought is null ? "a level-up" : $"{Bought.LinkedObject.Id} level {Bought.Level}";
    }
}
