namespace Bellhop.Game.Monetization.Offers;

/// <summary>Remembers running offers, so that a booster or a ride goes on in the next hotel. Nothing here is stored.</summary>
public sealed class OffersService
{
    /// <summary>An offer with no more seconds left than this is not worth resuming.</summary>
    private const float ShortestResume = 3;

    private readonly Dictionary<Type, OfferTimeInfo> timeByOffer = [];

    /// <summary>
    /// Notes the time left of the running offer of that enumeration; at 0 or less it is forgotten. An offer that starts
    /// anew (<paramref name="isStart"/>) takes the place of one kept from before; the later notes of its time keep it.
    /// </summary>
    public void SetOfferUsageTime<T>(T value, float timeLeft, bool isStart = false)
        where T : struct, Enum
    {
        if (timeLeft <= 0)
        {
            timeByOffer.Remove(typeof(T));
            return;
        }

        if (isStart || !timeByOffer.TryGetValue(typeof(T), out var entry))
            timeByOffer[typeof(T)] = entry = new OfferTimeInfo(value);
        entry.TimeLeft = timeLeft;
    }

    public bool GetOfferType<T>(out T value)
        where T : struct, Enum
    {
        var isRunning = timeByOffer.TryGetValue(typeof(T), out var entry);
        value = isRunning ? (T)entry!.EnumValue : default;
        return isRunning;
    }

    public float? GetOfferUsageTime<T>()
        where T : struct, Enum => timeByOffer.GetValueOrDefault(typeof(T))?.TimeLeft;

    /// <summary>The offer that ran when the last hotel was left. One that was nearly over is dropped instead.</summary>
    public bool TryResume<T>(out T value, out float timeLeft)
        where T : struct, Enum
    {
        timeLeft = GetOfferUsageTime<T>() ?? 0;
        if (GetOfferType(out value) && timeLeft > ShortestResume)
            return true;

        timeByOffer.Remove(typeof(T));
        return false;
    }

    private sealed class OfferTimeInfo(Enum enumValue)
    {
        public Enum EnumValue => enumValue;

        public float TimeLeft { get; set; }
    }
}
