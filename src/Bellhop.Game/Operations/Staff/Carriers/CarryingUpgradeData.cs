using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Operations.Staff.Carriers;

/// <summary>What a supplier's or waiter's upgrader starts from; the lists hold one entry per level.</summary>
public sealed class CarryingUpgradeData : BaseUpgrader.BaseUpgradeData
{
    public required IReadOnlyList<float> SpeedByLevel { get; init; }

    public required IReadOnlyList<int> CapacityByLevel { get; init; }

    /// <summary>Reads a station's saved level and costs.</summary>
    public static CarryingUpgradeData For(BaseObject station, GameData gameData, IReadOnlyList<SupplierUpgradeData> rows) =>
        new()
        {
            Target = station,
            Level = gameData.GetSupplierUnlockInfo(station.Id)?.Level ?? 0,
            Costs = gameData.GetRoomUnlockData(station.Id).Costs,
            SpeedByLevel = [.. rows.Select(row => row.MovementSpeed)],
            CapacityByLevel = [.. rows.Select(row => row.Capacity)],
        };
}
