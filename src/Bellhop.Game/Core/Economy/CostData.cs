using System.Text.Json.Serialization;

namespace Bellhop.Game.Core.Economy;

/// <summary>What one item costs at each of its levels.</summary>
public sealed class CostData
{
    public CostData()
    {
    }

    public CostData(CostData other)
    {
        Id = other.Id;
        Costs = other.Costs.ConvertAll(cost => new Cost(cost));
    }

    public string Id { get; set; } = "";

    /// <summary>Entry N buys level N + 1.</summary>
    [JsonPropertyName("costs")]
    public List<Cost> Costs { get; set; } = [];
}
