using System.Text.Json.Serialization;
using Bellhop.Game.Core.Balance;

namespace Bellhop.Content.Balance;

/// <summary>How the balance is authored: members by name, dollars as plain numbers, colours as "#RRGGBB". A typo fails.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(Shorthand.ForPrice), typeof(Shorthand.ForCost), typeof(Shorthand.ForColor)])]
[JsonSerializable(typeof(GameBalance))]
internal sealed partial class BalanceJson : JsonSerializerContext;
