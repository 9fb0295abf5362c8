/*
 * Furnishes the lounge and the office and sets up the floor zones that open popups there. The root
 * passed in is a wing's north-west corner, so x grows eastwards along the wall and negative z
 * leads into the room. BuildLounge and BuildOffice place the furniture and go through AddStand for
 * a display with its zone, or straight to AddZone where no display belongs to it.
 */
using Bellhop.Content.Hotels.Customization;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Game.Core.Developer;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Popups;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>
/// The lobby's two wings, with the stands that open the shops and the staff popups. Each is laid out from its north-west
/// corner, along its tall wall, and leaves the floor south of that free.
/// </summary>
public static class LobbyWings
{
    /// <summary>
    /// Half the wing's width, so 2 * Middle - StandX mirrors the first stand at the far end, and
    /// both follow a change of width.
    /// </summary>
    private const float Middle = LobbyPlan.WingWidth / 2;
    private const float StandX = 1.6f;
    private const float WallZ = -0.85f;
    private const float ZoneZ = -2.8f;

    /// <summary>Far enough from the sample room for the player's head not to hide its television.</summary>
    private const float ViewingZ = -3.7f;

    private static readonly Vector2 ZoneSize = new(1.9f);

    public static void BuildLounge(SceneObject root, HotelSite site)
    {
        AddStand(root, site, StandX, PopupType.CustomizeHotelPopup, "ui/decor-sofa", StandProps.Swatches[site.Theme]);
        root.AddSampleRoom(site, 2 * Middle - StandX, -Building.WallThickness - 0.03f);
        // Further south than ZoneZ, and without AddStand, since the sample room itself is the
        // display.
        AddZone(root, site, 2 * Middle - StandX, ViewingZ, PopupType.CustomizeRoomPopup, "ui/decor-bed");
        root.Place(WallPieces.Painting[site.Theme], Middle, -Building.WallThickness);
        // The sofa needs the lobby's material list because its upholstery is the finish chosen for
        // the site.
        root.Place(LobbySeats.Sofa[site.Theme], Middle, WallZ - 0.1f, materials: LobbyDresser.MaterialsOf(site));
        root.Place(LobbySeats.CoffeeTable[site.Theme], Middle, ZoneZ - 0.1f);
        // Centred on the sofa's axis, from z = -3.95 to -1.25, so it lies under the coffee table
        // and stops short of the sofa's centre.
        root.AddRunner(new(Middle - 1.65f, ZoneZ - 1.15f, 3.3f, 2.7f), site.Finishes.Carpet);
    }

    public static void BuildOffice(SceneObject root, HotelSite site)
    {
        AddStand(root, site, StandX, PopupType.ConciergePopup, "ui/receptionist", StandProps.Uniforms[site.Theme]);
        AddStand(root, site, 2 * Middle - StandX, PopupType.CleanerPopup, "ui/cleaner", StandProps.Brooms[site.Theme]);
        root.Place(WallPieces.KeyDesk[site.Theme], Middle, WallZ + 0.1f);
        // Read once, while the lobby is built: switching the mode later doesn't add or remove this
        // zone.
        if (DeveloperMode.IsOn)
            AddZone(root, site, Middle, ZoneZ - 0.8f, PopupType.UpgradeRoomPopup, "ui/wrench");
    }

    private static void AddStand(SceneObject root, HotelSite site, float x, PopupType popup, string icon, Prop display)
    {
        root.Place(display, x, WallZ);
        AddZone(root, site, x, ZoneZ, popup, icon);
    }

    private static void AddZone(SceneObject root, HotelSite site, float x, float z, PopupType popup, string icon)
    {
        // Named after the popup, which tells the stands in a wing apart.
        var zone = root.AddPoint($"{popup}Stand", x, z);
        zone.AddMat(ZoneSize, site.Theme.Primary);
        zone.AddFloorMark(default, ZoneSize, icon);
        zone.Add(new StandZone
        {
            IsForPlayerOnly = true,
            PopupType = popup,
            TriggerZone = zone.AddZoneVolume(ZoneSize - new Vector2(0.6f)),
            ActivationDelay = 0.15f,
            TimeToActivate = 1.4f,
            Indicator = zone.AddIndicator(icon, new(0, 3.4f, -0.4f - z)),
        });
    }
}
