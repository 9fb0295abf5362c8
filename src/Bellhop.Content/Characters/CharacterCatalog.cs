using Bellhop.Content.Characters.Templates;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Staff.Concierges;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters;

/// <summary>Everybody and everything that moves about a hotel, and the keys by which a hotel asks for them.</summary>
public static class CharacterCatalog
{
    public const string PoolCleanerKey = "PoolCleaner";
    public const string LumberjackKey = "Lumberjack";
    public const string ParkerKey = "Parker";
    public const string BarmanKey = "Barman";

    public static IReadOnlyList<string> CarKeys { get; } = [.. CarTemplates.All.Select(car => car.Name)];

    /// <summary>The guests who suit a hotel's setting.</summary>
    public static IReadOnlyList<string> GuestKeys(HotelId hotel) =>
        [.. GuestTemplates.Of(hotel).Select(guest => guest.Name)];

    /// <summary>The ride as the player mounts it.</summary>
    public static string RideKey(TransportType type) => $"Rides/{type}";

    /// <summary>The ride on show in its pick-up zone.</summary>
    public static string RideOfferKey(TransportType type) => $"RidePoints/{type}";

    /// <summary>The hand in which a guest takes one towel or log from a rest area's shelf, as an item of that kind.</summary>
    public static Template<PoolCustomerHolder> GuestHand(TransferableItemType producedItemType) =>
        GuestTemplates.Hand(producedItemType);

    /// <summary>Places a receptionist who stays inactive until hired. At a yaw of 0 they face +z.</summary>
    public static Concierge AddConcierge(this SceneObject parent, ConciergeId id, Vector3 at, float yaw = 0) =>
        StaffTemplates.BuildConcierge(parent.AddChild($"Concierge {id}", at, yaw), id);

    public static void Register(AssetCatalog catalog)
    {
        Template[] templates =
        [
            .. PlayerTemplates.All,
            .. HotelIdExtends.All.SelectMany(GuestTemplates.Of),
            GuestTemplates.Vip,
            .. StaffTemplates.All,
            .. CarTemplates.All,
            .. RideTemplates.All,
        ];
        foreach (var template in templates)
            catalog.Add(template);
    }
}
