using System.Text.Json.Nodes;

namespace Bellhop.Content.Balance;

/// <summary>
/// Lets a list in JSON say once what its entries share: <c>{ "common": {...}, "each": [...] }</c> stands for the entries of
/// "each", every one laid over a copy of "common".
/// </summary>
internal static class SharedMembers
{
    public static JsonNode? Expand(JsonNode? node) => node switch
    {
        JsonObject list when list["common"] is JsonObject common && list["each"] is JsonArray entries =>
            new JsonArray([.. entries.Select(entry => Merge([.. common, .. entry!.AsObject()]))]),
        JsonObject members => Merge([.. members]),
        _ => node?.DeepClone(),
    };

    private static JsonObject Merge(KeyValuePair<string, JsonNode?>[] members)
    {
        var merged = new JsonObject();
        foreach (var (name, value) in members)
            merged[name] = Expand(value);
        return merged;
    }
}
