using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;

namespace Bellhop.Content.Props.Goods;

/// <summary>Registers what shelves hand out, and holds the drinks that guests walk off with.</summary>
public static class GoodsCatalog
{
    /// <summary>The bar's drink, on the counter and in a guest's hand.</summary>
    public static readonly Template Cocktail = new("Cocktail", root => root.AddMesh("Glass", GoodsMeshes.Cocktail));

    /// <summary>A vending machine's can, at the size of a guest's hand.</summary>
    public static readonly Template HandCan =
        new("HandCan", root => root.AddMesh("Can", GoodsMeshes.Can, new(0, -0.08f, 0)).Owner.LocalScale = new(0.7f));

    /// <summary>Each kind's look and the room it takes in a pile.</summary>
    private static readonly (TransferableItemType Kind, Mesh Mesh, Vector3 Size)[] Goods =
    [
        (TransferableItemType.ToiletPaper, GoodsMeshes.ToiletPaper, new(0.5f, 0.4f, 0.5f)),
        (TransferableItemType.Can, GoodsMeshes.Can, new(0.38f, 0.43f, 0.38f)),
        (TransferableItemType.DishSteak, GoodsMeshes.Steak, new(0.84f, 0.35f, 0.84f)),
        (TransferableItemType.DishSalad, GoodsMeshes.Salad, new(0.76f, 0.35f, 0.76f)),
        (TransferableItemType.Towel, GoodsMeshes.TowelPack, new(0.74f, 0.4f, 0.55f)),
        (TransferableItemType.TowelSingle, GoodsMeshes.Towel, new(0.35f, 0.35f, 0.6f)),
        (TransferableItemType.Wood, GoodsMeshes.Wood, new(0.88f, 0.38f, 0.4f)),
    ];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (kind, mesh, size) in Goods)
        {
            catalog.Add(StorageShelf.ItemPath(kind), new Template<ItemToCarry>(kind.ToString(), root =>
            {
                root.Add(new MeshRenderer { Mesh = mesh });
                root.Add(new Collider { Center = new(0, size.Y / 2, 0), Size = size });
                return root.Add(new ItemToCarry { ItemType = kind });
            }));
        }
    }
}
