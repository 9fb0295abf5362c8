using Bellhop.Content.Kit;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>The places where the player pays, and the signs that stand in for them until the hotel's level allows it.</summary>
public static class PayZones
{
    public const float Side = 2.3f;

    /// <summary>The volume is smaller than the pad, so that only a player who is plainly on it pays.</summary>
    private static readonly Vector2 Reach = new(Side - 0.6f);

    public static UnlockZone AddPayZone(this SceneObject parent, float x, float z)
    {
        var zone = parent.AddPoint("PayZone", x, z);
        var pad = zone.AddFloorCanvas("Pad", default, new(Side));
        pad.AddPicture("world/pay-pad", default, new(Side * 100));
        var icon = pad.AddPicture(null, new(0, 48), new(104));
        // The name keeps clear of the pad's dashed border, whose inner edge lies 13 units within the pad's.
        var name = pad.AddLettering(new(0, -18), new(180, 42), 34);
        pad.AddPicture("ui/cash", new(-66, -68), new(62));
        var price = pad.AddLettering(new(32, -68), new(132, 62), 58);
        // A zone whose upgrader starts late, like the reception's, would show an empty pad until then.
        pad.Active = false;

        return zone.Add(new UnlockZone
        {
            IsForPlayerOnly = true,
            TriggerZone = zone.AddZoneVolume(Reach),
            ZoneIcon = icon,
            ZoneName = name.Owner.Add(new LocalizedText()),
            Text = price.Owner.Add(new LocalizedText()),
            Face = pad,
        });
    }

    /// <summary>A padlock with the level that opens it. It starts hidden; the upgrader shows it.</summary>
    public static (SceneObject Sign, Label Level) AddLockedSign(this SceneObject parent, float x, float z)
    {
        var sign = parent.AddPoint("LockedSign", x, z);
        sign.Active = false;
        var pad = sign.AddFloorCanvas("Pad", default, new(Side));
        pad.AddPicture("world/locked-pad", default, new(Side * 100));
        pad.AddPicture("world/padlock", new(0, 42), new(104));
        pad.AddPicture("ui/star", new(-42, -56), new(78));
        var level = pad.AddLettering(new(44, -58), new(90, 72), 68);

        sign.Add(new LockedZone
        {
            IsForPlayerOnly = true,
            TriggerZone = sign.AddZoneVolume(Reach),
            PopupRoot = sign.AddChild("HintPoint", new(0, 3, 0)),
        });
        return (sign, level);
    }

    /// <summary>Adds an upgrader that sells its levels at a pay zone.</summary>
    public static T AddUpgrader<T>(this SceneObject item, Sale sale, UnlockZone zone, T upgrader) where T : BaseUpgrader
    {
        upgrader.ActivateZone = zone;
        upgrader.UpgradeEventType = sale.Kind;
        upgrader.AnalyticsPlacement = sale.Place;
        upgrader.UnlockType = sale.Zone;
        upgrader.UpgradeType = sale.LaterZone ?? sale.Zone;
        return item.Add(upgrader);
    }

    /// <summary>
    /// Makes an object sell itself in one level, at a pay zone at (x, z). The caller adds the hotel object beside the
    /// upgrader and fills the two halves.
    /// </summary>
    /// <remarks>For an item inside another purchase, all but the upgrader goes <paramref name="within"/> that.</remarks>
    public static Purchasable AddPurchasable(this SceneObject root, Sale sale, float x, float z, SceneObject? within = null)
    {
        var site = within ?? root;
        var (plot, built) = (site.AddChild("Plot"), site.AddChild("Built"));
        var (sign, level) = site.AddLockedSign(x, z);
        var upgrader = root.AddUpgrader(sale, site.AddPayZone(x, z), new RoomUpgrader
        {
            UnlockZonePoint = site.AddPoint("UnlockPoint", x, z),
            ItemsToUnlockByLevel = [new(1, [new UpgradeItemInfo { ObjectsToEnable = [built] }])],
            HideObjectsOnUnlock = [plot],
            LockedZone = sign,
            LockedZoneText = level,
        });
        return new Purchasable(upgrader, plot, built);
    }
}
