using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.Core.Balance;

/// <summary>The hotels on the map, and the limits of their offline income.</summary>
public sealed class HotelsData
{
    public List<HotelLocationInfo> Infos { get; set; } = [];

    public List<HotelId> HotelsSequence { get; set; } = [];

    /// <summary>The income waiting in another hotel from which the map button calls for attention.</summary>
    public int HotelIncomeLimitToNotify { get; set; }

    /// <summary>The most money that a hotel gathers while the player is elsewhere.</summary>
    public int HotelAccumulationLimit { get; set; }

    public HotelLocationInfo? GetHotelInfo(HotelId id) => Infos.Find(info => info.Id == id);

    public Sprite? GetHotelResultIcon(HotelId id) => GetHotelInfo(id)?.ResultIcon;

    public void FillRemote(int limit, int notificationLimit)
    {
        HotelAccumulationLimit = limit;
        HotelIncomeLimitToNotify = notificationLimit;
    }

    /// <summary>A hotel's picture on the map, its picture in the level-up popup, and its name.</summary>
    public sealed record HotelLocationInfo(HotelId Id, Sprite Icon, Sprite ResultIcon, LocalizationKeys Description);
}
