using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.UI.Shop;

namespace Bellhop.Game.Hotels.Customization;

/// <summary>Holds a hotel's design catalogue and applies its items to the shared materials and the beds.</summary>
public sealed class Customizator : Component
{
    private GameSession session = null!;
    private List<Bed> beds = [];
    private List<PropsSkinSwitcher> allProps = [];

    /// <summary>The shop catalogue.</summary>
    public List<CustomizationTarget> Custom { get; init; } = [];

    /// <summary>The design set of hotel level 0, 1, 2 and so on.</summary>
    public List<CustomizationSet> CustomizationSetByLevel { get; init; } = [];

    public void Initialize(GameSession session)
    {
        this.session = session;
        var hotel = session.Hotel.Owner;
        beds = hotel.AllInChildren<Bed>();
        foreach (var used in session.GameData.CurrentHotel.GetAllUsed())
            ApplyCatalogueItem(used.TargetType, used.Type, used.Id);

        allProps = hotel.AllInChildren<PropsSkinSwitcher>();
    }

    /// <summary>The catalogue's items of one kind, or none when the shop does not sell that kind.</summary>
    public List<ShopItemData>? GetCustomizeData(CustomizeTargetType target, CustomizationItemType type) =>
        Custom.Find(entry => entry.Type == target)?.Collection.Find(entry => entry.Type == type)?.Collection;

    /// <summary>Applies an item. The materials are shared, so every room changes, whatever the target.</summary>
    public void ApplyCustomization(CustomizeTargetType target, ShopItemData item)
    {
        if (item.Type == CustomizationItemType.None)
            return;

        item.Material?.Texture = item.Texture;

        if (item.Type != CustomizationItemType.Bed)
            return;

        item.Material2?.Texture = item.Texture2;

        if (item.Mesh is { } mesh)
            beds.ForEach(bed => bed.SetMesh(mesh));
    }

    /// <summary>Applies the design set and the props of a hotel level; past the last set, those of the last.</summary>
    public void ApplyCustomizationByLevel(int hotelLevel)
    {
        if (CustomizationSetByLevel.Count == 0)
            return;

        var level = Math.Clamp(hotelLevel, 0, CustomizationSetByLevel.Count - 1);
        foreach (var item in CustomizationSetByLevel[level].Items)
            ApplyCustomization(CustomizeTargetType.Hotel, item);

        foreach (var prop in allProps)
            prop.SetLevel(level);
    }

    public bool HasDesignForLevel(int level) => level < CustomizationSetByLevel.Count;

    public Sprite GetDesignIcon(int level) => CustomizationSetByLevel[level].DesignIcon;

    /// <summary>Previews an item, and returns the action that puts the one in use back.</summary>
    public Action TryCustomize(CustomizeTargetType target, ShopItemData item)
    {
        var usedId = session.GameData.CurrentHotel.GetUsedCustomize(target, item.Type)?.Id ?? 0;
        ApplyCustomization(target, item);
        return () => ApplyCatalogueItem(target, item.Type, usedId);
    }

    private void ApplyCatalogueItem(CustomizeTargetType target, CustomizationItemType type, int id)
    {
        if (GetCustomizeData(target, type)?.Find(item => item.Id == id) is { } found)
            ApplyCustomization(target, found);
    }
}
