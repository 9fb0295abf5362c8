using Bellhop.Content.Balance;
using Bellhop.Content.Characters;
using Bellhop.Content.Effects;
using Bellhop.Content.Hotels;
using Bellhop.Content.Hotels.Bars;
using Bellhop.Content.Hotels.CarParks;
using Bellhop.Content.Props.Cash;
using Bellhop.Content.Props.Goods;
using Bellhop.Content.Props.Guidance;
using Bellhop.Content.Screens;
using Bellhop.Content.Sounds;
using Bellhop.Content.Texts;
using Bellhop.Publisher.Offline;

namespace Bellhop.Content;

/// <summary>Everything that is authored, under the keys that the game loads it by.</summary>
public static class GameContent
{
    /// <summary>The game's own configuration and texts, to which a host adds its folder and language.</summary>
    public static OfflinePublisherSettings PublisherSettings =>
        new() { Defaults = BalanceCatalog.CreateDefaultConfig(), Texts = TextCatalog.Load };

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        BalanceCatalog.Register(catalog, SoundCatalog.Create);
        ScreenCatalog.Register(catalog);
        CharacterCatalog.Register(catalog);
        CashCatalog.Register(catalog);
        GoodsCatalog.Register(catalog);
        EffectCatalog.Register(catalog);
        TutorialArrow.Register(catalog);
        catalog.Add(ParkingModule.ServeIndicator);
        catalog.Add(BarModule.ServeIndicator);
        HotelPlans.Register(catalog);
        return catalog;
    }
}
