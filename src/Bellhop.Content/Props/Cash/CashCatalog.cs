/*
 * Fills the asset catalogue with everything that stands for money in the world. Register adds the
 * dollar under the name of its Currency member, then the larger pickups under the keys they bring
 * along. The two skins are templates of their own, which a bill refers to instead of carrying a
 * mesh itself.
 */
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Cash;

namespace Bellhop.Content.Props.Cash;

/// <summary>Registers the bill under its currency's name, and the money pickups.</summary>
public static class CashCatalog
{
    private static readonly Template PlainSkin = Skin("Bill", Bills.Plain);
    private static readonly Template BoostedSkin = Skin("BoostedBill", Bills.Boosted);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(new Template<Money>(nameof(Currency.Dollar), Dollar));
        foreach (var pickup in MoneyPickups.All)
            catalog.Add(pickup);
    }

    /// <summary>
    /// The body and collider are added while the initializer runs, so Money joins the root last
    /// with its references set. The collider is centred at half the cell's height, 0.08, and so
    /// spans 0 to 0.16 above the origin.
    /// </summary>
    private static Money Dollar(SceneObject root) => root.Add(new Money
    {
        Currency = Currency.Dollar,
        Body = root.Add(new Body()),
        Col = root.Add(new Collider { Layer = ColliderLayer.Money, Center = new(0, Bills.Cell.Y / 2, 0), Size = Bills.Cell }),
        DefaultSkin = PlainSkin,
        PremiumSkin = BoostedSkin,
    });

    private static Template Skin(string name, Mesh mesh) => new(name, root => root.Add(new MeshRenderer { Mesh = mesh }));
}
