using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Operations.Facilities.Storage;

/// <summary>Makes carried items of one kind, once their template has loaded.</summary>
public sealed class ItemMaker
{
    private readonly TransferableItemType kind;
    private Template? template;

    /// <summary>Starts the load, which ends with its owner.</summary>
    public ItemMaker(ILifetime owner, TransferableItemType kind)
    {
        this.kind = kind;
        LoadTemplate(owner).Detach();
    }

    public bool IsReady => template is not null;

    public ItemToCarry Make(SceneObject? parent)
    {
        var made = template?.Instantiate(parent) ?? throw new InvalidOperationException($"The {kind} template has not loaded.");
        var item = made.Get<ItemToCarry>();
        item.ItemType = kind;
        return item;
    }

    private async Routine LoadTemplate(ILifetime owner) =>
        template = await AssetLoader.Load<Template>(owner, StorageShelf.ItemPath(kind));
}
