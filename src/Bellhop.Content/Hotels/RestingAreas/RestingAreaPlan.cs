using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>All that sets one kind of resting area apart from the other.</summary>
internal sealed record RestingAreaPlan
{
    public required string Id { get; init; }

    public required Vector2 Size { get; init; }

    public required Sale Sale { get; init; }

    /// <summary>The place that its takings are reported under.</summary>
    public required Analytics.MoneySourceTarget Takings { get; init; }

    /// <summary>Announces it on its building plot.</summary>
    public required string Picture { get; init; }

    /// <summary>Builds the scenery that comes with the purchase.</summary>
    public required Action<SceneObject> Dress { get; init; }

    /// <summary>Stands behind the money stack.</summary>
    public required Prop CashDesk { get; init; }

    public required ShelfPlan Shelf { get; init; }

    public required PlacesPlan Places { get; init; }

    public required CleanerPlan Cleaner { get; init; }

    /// <param name="Furniture">What the items lie on.</param>
    /// <param name="Pack">What is delivered.</param>
    /// <param name="Portion">What a guest carries off.</param>
    /// <param name="Icon">The picture of a pack.</param>
    /// <param name="Slots">Where the items lie, in the furniture's space and in the order of filling.</param>
    /// <param name="ItemYaw">How they are turned.</param>
    public sealed record ShelfPlan(
        Prop Furniture, TransferableItemType Pack, TransferableItemType Portion, string Icon,
        IReadOnlyList<Vector3> Slots, float ItemYaw);

    /// <param name="IdPrefix">Followed by the place's number, from 1.</param>
    /// <param name="Sale">How a place is sold.</param>
    /// <param name="Footprint">What the furniture blocks, in the space of its meshes.</param>
    /// <param name="SideTable">Where its little table stands, in the same space.</param>
    /// <param name="Spots">The places, in the order in which they are bought.</param>
    public sealed record PlacesPlan(string IdPrefix, Sale Sale, Area Footprint, Vector3 SideTable, Spot[] Spots);

    /// <summary>One place. Its meshes have their origin at the use point, and their front to the south.</summary>
    /// <param name="UsePoint">Where the guest stands before sitting or lying down.</param>
    /// <param name="Yaw">The furniture's turn.</param>
    /// <param name="PayZone">The middle of its pay zone.</param>
    /// <param name="Looks">Its meshes.</param>
    public sealed record Spot(Vector3 UsePoint, float Yaw, Vector2 PayZone, PlaceLooks Looks);

    /// <param name="Furniture">Always shown.</param>
    /// <param name="Fresh">Shown while it waits for a guest.</param>
    /// <param name="InUse">Shown under or beside the guest.</param>
    /// <param name="Mess">What the guest leaves behind.</param>
    public sealed record PlaceLooks(Mesh Furniture, Mesh Fresh, Mesh InUse, Mesh Mess);

    /// <param name="Id">The station's id.</param>
    /// <param name="TemplateKey">The worker.</param>
    /// <param name="Hire">How the worker is sold.</param>
    /// <param name="Gear">Stands to the west of the wait point from the hire on.</param>
    /// <param name="WaitPoint">Where the worker idles.</param>
    /// <param name="PayZone">The middle of the pay zone.</param>
    public sealed record CleanerPlan(string Id, string TemplateKey, Sale Hire, Mesh Gear, Vector2 WaitPoint, Vector2 PayZone);
}
