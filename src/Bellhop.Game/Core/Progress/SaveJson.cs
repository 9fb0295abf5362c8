using System.Text.Json.Serialization;

namespace Bellhop.Game.Core.Progress;

/// <summary>The JSON form of the save record and of stored instants.</summary>
[JsonSerializable(typeof(SavedGameData))]
[JsonSerializable(typeof(DateTime))]
internal sealed partial class SaveJson : JsonSerializerContext;
