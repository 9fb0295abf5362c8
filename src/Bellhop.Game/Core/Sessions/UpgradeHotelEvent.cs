using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Core.Sessions;

/// <summary>The hotel reached a new level and its reward was paid.</summary>
public readonly record struct UpgradeHotelEvent(string Id, int UpgradeLevel) : IEvent
{
    public UpgradeHotelEvent(HotelId hotel, int upgradeLevel)
        : this(hotel.ToString(), upgradeLevel)
    {
    }
}
