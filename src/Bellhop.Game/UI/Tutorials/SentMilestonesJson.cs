using System.Text.Json.Serialization;

namespace Bellhop.Game.UI.Tutorials;

/// <summary>The stored form of the milestones reported so far: an array of their names.</summary>
[JsonSerializable(typeof(List<string>))]
internal sealed partial class SentMilestonesJson : JsonSerializerContext;
