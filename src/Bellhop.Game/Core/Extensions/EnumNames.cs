using System.Collections.Frozen;

namespace Bellhop.Game.Core.Extensions;

/// <summary>Enumeration members as they are written in reports.</summary>
public static class EnumNames
{
    /// <summary>The member's name in lower case. It allocates nothing, so it may be asked once per bill.</summary>
    public static string ToLowerName<T>(this T value)
        where T : struct, Enum =>
        Lowered<T>.Names.TryGetValue(value, out var name) ? name : value.ToString();

    private static class Lowered<T>
        where T : struct, Enum
    {
        public static readonly FrozenDictionary<T, string> Names =
            Enum.GetValues<T>().Distinct().ToFrozenDictionary(value => value, value => value.ToString().ToLowerInvariant());
    }
}
