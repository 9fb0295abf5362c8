using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.UI.Map;

/// <summary>What follows the choice of a hotel, wherever the map was opened.</summary>
internal static class Journeys
{
    public static void TravelTo(HotelId hotel)
    {
        UIController.Instance.PopupManager.ClosePopup(PopupType.MapPopup);
        ServiceLocator<HotelsController>.Instance.LoadHotel(hotel.ToString()).Detach();
    }
}
