using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.Hotels.Designs;

/// <summary>The part of the balance that holds the rooms' design options and the looks of the pay zones.</summary>
public sealed class RoomUpgradeData
{
    public List<OptionsByLevel> RoomUpgradeOptions { get; set; } = [];

    /// <summary>Seconds in which a new design grows in.</summary>
    public float RoomItemScaleDuration { get; set; } = 0.4f;

    public Ease RoomItemScaleCurve { get; set; } = Ease.OutBack;

    public List<IconVisualInfo> ZonesIcons { get; set; } = [];

    /// <summary>The level-up popup's picture for newly opened hallways.</summary>
    public required Sprite ZoneUnlockIcon { get; init; }

    /// <summary>The options offered when a room at <paramref name="level"/> is raised to the next, or none.</summary>
    public OptionsByLevel? GetOptionsByLevel(HotelId hotel, int level) =>
        RoomUpgradeOptions.Find(entry => entry.Hotel == hotel && entry.Level == level);

    public IconVisualInfo? GetIconInfoByZoneType(FloorZoneType type) => ZonesIcons.Find(entry => entry.Type == type);

    /// <summary>The design choice of one room level of one hotel.</summary>
    public sealed class OptionsByLevel
    {
        public required HotelId Hotel { get; init; }

        /// <summary>The room's level before the choice.</summary>
        public required int Level { get; init; }

        /// <summary>The income factor that the popup shows.</summary>
        public required float MoneyMultiplier { get; init; }

        public required List<PopupOptionInfo> Options { get; init; }
    }

    /// <summary>One card of the design popup.</summary>
    public sealed class PopupOptionInfo
    {
        public required Sprite Sprite { get; init; }

        public required Color SelectionColor { get; init; }

        /// <summary>The option takes a rewarded ad.</summary>
        public bool IsRw { get; init; }
    }

    /// <summary>The icon and caption of one kind of pay zone.</summary>
    public sealed class IconVisualInfo
    {
        public required FloorZoneType Type { get; init; }

        public required Sprite Icon { get; init; }

        public required LocalizationKeys Name { get; init; }

        /// <summary>A format that wraps the caption, or none.</summary>
        public string? SpecialFormat { get; init; }
    }
}
