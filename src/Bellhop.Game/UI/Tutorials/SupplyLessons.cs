using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Facilities.Storage;
using static Bellhop.Game.UI.Tutorials.Tutorial;

namespace Bellhop.Game.UI.Tutorials;

/// <summary>
/// The three pairs of steps that teach supplies: buying a toilet, a vending room or the pool opens its shelf in the storage,
/// and an arrow stays over that shelf until something is carried.
/// </summary>
internal sealed class SupplyLessons(Tutorial tutorial, Hotel hotel)
{
    /// <summary>The lesson that waits for a purchase at the present step, or none.</summary>
    private Lesson? Current => tutorial.CurrentStep switch
    {
        Step.StorageUnlock => new Lesson("toilet", TransferableItemType.ToiletPaper, Step.PaperUse),
        Step.VendingUnlock => new Lesson("wending", TransferableItemType.Can, Step.CansUse),
        Step.PoolUnlock => new Lesson("pool", TransferableItemType.Towel, Step.TowelUse),
        _ => null,
    };

    public void OnEvent(IEvent evt)
    {
        if (evt is UnlockRoomEvent unlocked && Current is { } lesson && lesson.IsAbout(unlocked.Id))
        {
            ShowFacility(lesson, unlocked.Upgrader);
            tutorial.NextStep();
        }
        else if (evt is ItemTransferEvent transfer && EndsLesson(transfer.ItemType))
        {
            tutorial.SetVisibleArrow(false);
            tutorial.NextStep();
        }
    }

    /// <summary>A purchase that was made before its step will never be announced again.</summary>
    public void SkipOwnedPurchase()
    {
        if (Current is not { } lesson || !IsOwned(lesson))
            return;

        tutorial.NextStep();
        OpenShelf(lesson);
    }

    public void OpenStorage()
    {
        if (tutorial.Storage is { IsUnlocked: false } storage)
            storage.ForceUnlock();
    }

    public void HideTowelShelf()
    {
        if (FindShelf(TransferableItemType.Towel)?.Owner is not { } shelf)
            return;

        shelf.LocalScale = shelf.LocalScale with { Y = 0 };
        shelf.Active = false;
    }

    private bool EndsLesson(TransferableItemType carried) =>
        tutorial.IsPaperUse || tutorial.IsCansUse || (tutorial.IsTowelsUse && carried == TransferableItemType.Towel);

    private bool IsOwned(Lesson lesson) =>
        hotel.Upgraders.Any(entry => entry.Value is RoomUpgrader { IsUnlocked: true } && lesson.IsAbout(entry.Key));

    private StorageShelf? FindShelf(TransferableItemType item) =>
        tutorial.Storage?.Shelves.FirstOrDefault(shelf => shelf.ItemType == item);

    private void ShowFacility(Lesson lesson, BaseUpgrader bought)
    {
        var isPool = lesson.Item == TransferableItemType.Towel;
        var facility = isPool ? bought.Owner.FindInParents<RestingRoomController>()?.ShelfTransform : Tutorial.ViewOf(bought);
        var source = isPool ? FindShelf(lesson.Item)?.InteractionHandler.Owner : tutorial.Storage?.CenterPoint;

        tutorial.Follow(facility ?? bought.Owner, useDefaultCamera: false);
        tutorial.Timeline()
            .Wait(1.8f).Call(tutorial.ToMainCamera).Call(() => tutorial.Follow(source ?? bought.Owner, useDefaultCamera: false))
            .Wait(1.2f).Call(() => OpenShelf(lesson))
            .Wait(2).Call(tutorial.ToMainCamera);
    }

    private void OpenShelf(Lesson lesson)
    {
        OpenStorage();
        if (FindShelf(lesson.Item) is not { } shelf)
            return;

        if (!shelf.Owner.Active)
        {
            shelf.Owner.Active = true;
            shelf.Owner.ScaleTo(shelf.Owner.LocalScale with { Y = 1 }, 0.3f);
        }

        // The step may have ended during the flight, and then nothing would take the arrow away again.
        if (tutorial.CurrentStep == lesson.CarryStep)
            tutorial.Arrows.ShowOver(shelf.InteractionHandler.Position);
    }

    private readonly record struct Lesson(string IdPart, TransferableItemType Item, Step CarryStep)
    {
        public bool IsAbout(string itemId) => itemId.Contains(IdPart, StringComparison.OrdinalIgnoreCase);
    }
}
