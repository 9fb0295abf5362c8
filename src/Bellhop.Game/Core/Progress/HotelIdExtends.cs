namespace Bellhop.Game.Core.Progress;

/// <summary>Hotels by name.</summary>
public static class HotelIdExtends
{
    /// <summary>Every hotel, in order.</summary>
    public static IReadOnlyList<HotelId> All { get; } = [.. Enum.GetValues<HotelId>().Where(id => id != HotelId.None)];

    /// <summary>The hotel of that name in any case, or <see cref="HotelId.None"/>.</summary>
    public static HotelId FromString(string? value) =>
        All.FirstOrDefault(id => string.Equals(id.ToString(), value, StringComparison.OrdinalIgnoreCase));
}
