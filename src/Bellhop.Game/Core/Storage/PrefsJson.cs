using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Bellhop.Game.Core.Storage;

/// <summary>An object kept as JSON under one key. Changes to it are written only by <see cref="Save"/>.</summary>
public sealed class PrefsJson<T> : PrefsString
    where T : class
{
    private readonly JsonTypeInfo<T> format;

    /// <exception cref="JsonException">The stored text is not empty and holds no <typeparamref name="T"/>.</exception>
    public PrefsJson(string name, T defaultValue, JsonTypeInfo<T> format)
        : base(name, "")
    {
        this.format = format;
        Value = Cached.Length == 0
            ? defaultValue
            : JsonSerializer.Deserialize(Cached, format) ?? throw new JsonException("The text holds no object.");
    }

    /// <summary>The live object.</summary>
    public new T Value { get; }

    public override void Save()
    {
        Cached = JsonSerializer.Serialize(Value, format);
        base.Save();
    }
}
