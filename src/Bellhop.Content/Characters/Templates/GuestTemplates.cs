using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Characters.Movement;
using Bellhop.Game.Operations.Characters.Vip;
using Bellhop.Game.Operations.Facilities.RestingAreas;

namespace Bellhop.Content.Characters.Templates;

/// <summary>Guests. They carry no zone marker, so they clean, pay and serve nothing by walking over it.</summary>
internal static class GuestTemplates
{
    private const float StoppingDistance = 0.15f;

    private static readonly Figure VipFigure = new(GuestLooks.Vip);

    private static readonly IReadOnlyList<Template> Town = Guests("Town", GuestLooks.Town, GuestMotions.Controller);
    private static readonly IReadOnlyList<Template> Beach = Guests("Beach", GuestLooks.Beach, GuestMotions.Controller);
    private static readonly IReadOnlyList<Template> Snow = Guests("Snow", GuestLooks.Snowfield, GuestMotions.FiresideController);

    public static Template Vip { get; } = new Template<VipCustomer>("VipCustomer", root =>
    {
        var (movement, animator) = BuildBody(root, VipFigure, GuestMotions.Controller);
        return root.Add(new VipCustomer
        {
            Movement = movement,
            Anim = animator,
            IsVip = true,
            Zone = root.AddOfferZone(radius: 1.5f),
            VipSign = BuildVipSign(root.AddChild("Sign", new Vector3(0, 4f, 0))),
        });
    });

    public static IReadOnlyList<Template> Of(HotelId hotel) => hotel switch
    {
        HotelId.Hotel_1 => Town,
        HotelId.Hotel_2 => Beach,
        _ => Snow,
    };

    public static Template<PoolCustomerHolder> Hand(TransferableItemType producedItemType) => new("Hand", root =>
        root.Add(new PoolCustomerHolder
        {
            ProducedItemType = producedItemType,
            HolderType = ItemsHolderType.Customer,
            CanAddFromTypes = [ItemsHolderType.Shelf],
            MaxItemsCount = 1,
            ItemsRoot = root.AddChild("Pile", Gear.PilePoint with { Z = 0.58f }),
            InteractionHandler = root.AddReach(width: 1.2f),
            UseYCurve = true,
        }));

    private static Template[] Guests(string setting, IReadOnlyList<Look[]> cuts, AnimatorController motions) =>
    [
        .. cuts.Select((looks, index) =>
            Guest($"Guests/{setting}{index + 1}", [.. looks.Select(look => new Figure(look))], motions)),
    ];

    // One template serves all the colourways of a cut: a hotel loads its templates one by one before the first guest comes.
    private static Template<Customer> Guest(string key, Figure[] colourways, AnimatorController motions) => new(key, root =>
    {
        var (movement, animator) = BuildBody(root, Chance.Decoration.Pick(colourways), motions);
        return root.Add(new Customer { Movement = movement, Anim = animator });
    });

    private static (AIMovement, CustomerAnimator) BuildBody(SceneObject root, Figure figure, AnimatorController motions)
    {
        var body = root.AddChild("Body");
        var animator = new CustomerAnimator { Anim = body.AddPerson(figure, motions) };
        body.AddGuestProps();
        return (root.AddWalking(animator, StoppingDistance), animator);
    }

    // Drawn over the scenery like the other signs, so that no desk badge or wall in front of the VIP can cover it.
    private static SceneObject BuildVipSign(SceneObject sign)
    {
        sign.Add(new WorldCanvas(new Vector2(160, 110)) { Facing = CanvasFacing.Camera, DrawsOverScenery = true });
        sign.AddPicture("world/vip-plaque", default, new(160, 110));
        sign.AddLettering(new(0, 11), new(140, 68), 48).Text = "VIP";
        return sign;
    }
}
