using System.Text.Json.Serialization;

namespace Bellhop.Engine.Graphics;

/// <summary>A picture by name. Only a host that draws ever opens it.</summary>
[JsonConverter(typeof(SpriteJsonConverter))]
public sealed record Sprite(string Name);
