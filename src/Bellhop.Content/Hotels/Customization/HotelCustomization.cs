using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Hotels.Customization;

namespace Bellhop.Content.Hotels.Customization;

/// <summary>Gives a hotel its shop catalogue, the look of each of its levels and the programme on its televisions.</summary>
public static class HotelCustomization
{
    public static Customizator Build(SceneObject root, HotelSite site)
    {
        // Every set shares one screen material, so one broadcast serves them all.
        root.Add(new Vexo
        {
            TvMaterial = site.RoomFinishes.TvScreen,
            Image1 = Texture.FromSprite("rooms/tv-fish", 256, 144),
            Image2 = Texture.FromSprite("rooms/tv-news", 256, 144),
            ScrollX = 0.25f,
            ScrollY = 0,
        });
        return root.Add(
            new Customizator { Custom = new ShopCatalogue(site).Build(), CustomizationSetByLevel = HallLooks.Build(site) });
    }
}
