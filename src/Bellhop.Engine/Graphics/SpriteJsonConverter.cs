using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bellhop.Engine.Graphics;

/// <summary>Lets authored JSON give a sprite as its bare name.</summary>
public sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
