/*
 * Models three prizes, a loose stash, a bag and a case, and wraps each in an offer template that
 * CashCatalog registers. All three are assembled from the same banknote mesh as ordinary money,
 * and the first two add the coin pile. Offer hangs the mesh under a display object that carries
 * the shared animator, while the pickup zone is requested on the root.
 */
using Bellhop.Content.Characters.Templates;
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Monetization.InstantMoney;

namespace Bellhop.Content.Props.Cash;

/// <summary>The money that an ad buys, in three looks for ever larger sums, each bobbing over its offer zone.</summary>
internal static class MoneyPickups
{
    /// <summary>
    /// The clip finds its target by name, so the child that Offer creates must stay called "Prize".
    /// </summary>
    private static readonly AnimatorController Bobbing = new AnimatorControllerBuilder()
        .State("Bob", AnimationClip.Loop(4f, pose => pose
            .Turn("Prize", y: 25f * pose.Sin(1f))
            .Move("Prize", y: 0.08f * pose.Sin(2f))))
        .Build();

    /// <summary>
    /// Coins 0.07 thick rise in steps of 0.075, which leaves a sliver between them; every second
    /// one sits 0.04 to the side.
    /// </summary>
    private static readonly Mesh Coins = new(b => b.Repeat(4, new(0, 0.075f, 0), (pile, i) =>
        pile.Cylinder(new(i % 2 * 0.04f, 0, 0), 0.2f, 0.07f, Paint.Shaded(Palette.Gold, 0.25f))));

    private static readonly Mesh Stash = new(b =>
    {
        // Layers that narrow upwards and lie crosswise, as if counted out in a hurry.
        int[] bundlesPerLayer = [3, 3, 3, 2, 2, 1];
        foreach (var (layer, count) in bundlesPerLayer.Index())
        {
            // Centres the row on the pile's axis: three bundles start at -0.45 and end at 0.45,
            // two lie at -0.225 and 0.225, and one lies at 0.
            var first = new Vector3(0, 0, (1 - count) * Bills.Cell.Z / 2);
            // Each layer turns 83 degrees further than the one below, just short of a right angle,
            // so the pile looks untidy. Pop restores the frame, so the next layer's height and
            // turn count from the floor.
            b.Push(new(0, layer * Bills.Cell.Y, 0), new(0, layer * 83, 0))
                .Repeat(count, new(0, 0, Bills.Cell.Z), (row, _) => row.Append(Bills.Plain, first))
                .Pop();
        }

        b.Append(Coins, new(0.62f, 0, -0.55f)).Append(Coins, new(-0.66f, 0, -0.45f), scale: 0.8f);
    });

    /// <summary>
    /// The profile narrows to 0.24 at height 1.08, where the red ring ties the neck, then flares
    /// and dips back to the axis as an open mouth for the two tilted bundles.
    /// </summary>
    private static readonly Mesh Bag = new(b => b
        .Lathe(
            default,
            [default, new(0.5f, 0), new(0.68f, 0.35f), new(0.6f, 0.75f), new(0.24f, 1.08f), new(0.42f, 1.36f), new(0, 1.25f)],
            new Paint(Palette.Wood, Palette.Sand),
            sides: 12)
        .Torus(new(0, 1.08f, 0), 0.27f, 0.07f, Palette.Red)
        .Cylinder(new(0, 0.52f, -0.58f), 0.27f, 0.1f, Palette.Gold, new(-80, 0, 0), sides: 14)
        .Cutout(new(0, 0.54f, -0.68f), Outline.Star(0.19f, 0.09f), 0.04f, Palette.Cream, new(10, 0, 0))
        .Append(Bills.Plain, new(0.04f, 1.42f, 0), new(0, 20, 65), scale: 0.7f)
        .Append(Bills.Plain, new(-0.06f, 1.4f, 0.05f), new(0, -25, 115), scale: 0.7f)
        .Append(Coins, new(0.68f, 0, -0.45f)));

    /// <summary>
    /// The nested mirrors turn one pile of two bundles into four piles. What stands between Push
    /// and Pop is the lid, placed relative to its hinge at the rear edge and tilted by 20 degrees.
    /// </summary>
    private static readonly Mesh Case = new(b => b
        .RoundedBox(default, new(1.75f, 0.32f, 1.1f), 0.08f, Paint.Shaded(Palette.Violet, 0.25f))
        .MirrorX(half => half
            .Box(new(0.55f, 0.14f, -0.56f), new(0.16f, 0.16f, 0.05f), Palette.Gold)
            .MirrorZ(quarter => quarter.Repeat(2, new(0, Bills.Cell.Y, 0), (pile, _) =>
                pile.Append(Bills.Plain, new(0.4f, 0.24f, 0.23f)))))
        .Torus(new(0, 0.16f, -0.54f), 0.22f, 0.05f, Palette.Gold)
        .Push(new(0, 0.3f, 0.55f), new(20, 0, 0))
        .RoundedBox(default, new(1.75f, 1.05f, 0.18f), 0.08f, Palette.Violet)
        .Panel(new(0, 0.55f, -0.1f), new(1.5f, 0.8f), Palette.Lavender)
        .Cutout(new(0, 0.58f, -0.12f), Outline.Star(0.3f, 0.14f), 0.04f, Palette.Gold)
        .Pop());

    /// <summary>
    /// Must stay below the meshes: static initializers run from top to bottom, and Offer receives
    /// each mesh by value here, so an earlier place would pass null.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
        [Offer(nameof(Stash), Stash), Offer(nameof(Bag), Bag), Offer(nameof(Case), Case)];

    /// <summary>
    /// The key comes from the field's name, as in "MoneyOffers/Stash", so renaming a mesh field
    /// renames its template.
    /// </summary>
    private static Template<IngameRewardOffer> Offer(string look, Mesh mesh) => new($"MoneyOffers/{look}", root =>
    {
        var display = root.AddChild("Display");
        display.AddMesh("Prize", mesh, new Vector3(0, 0.3f, 0));
        display.Add(new Animator { Controller = Bobbing });
        return root.Add(new IngameRewardOffer { ScaleRoot = display, Zone = root.AddPickupZone() });
    });
}
