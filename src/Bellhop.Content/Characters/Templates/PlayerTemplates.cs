using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Players;
using Bellhop.Game.Operations.Staff.Concierges;
using static Bellhop.Game.Operations.Characters.Players.PlayerCarryingOnTransportHandler;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Templates;

/// <summary>The player's avatar and its skins.</summary>
internal static class PlayerTemplates
{
    private const float MagnetRadius = 1.9f;

    private static readonly Template<PlayerSkin> DefaultSkin =
        Skin(PlayerSkinType.PlayerSkinDefault, new Figure(Uniforms.Bellhop));

    public static IReadOnlyList<Template> All { get; } =
    [
        new Template<PlayerCharacter>("PlayerCharacter", BuildPlayer),
        DefaultSkin,
        Skin(PlayerSkinType.PlayerSkinGold, new Figure(Uniforms.GoldenBellhop)),
    ];

    private static PlayerCharacter BuildPlayer(SceneObject root)
    {
        // Deliveries need no stop, but the bin does: nobody loses a pile by brushing past it.
        ItemsHolderType[] deliveries =
            [ItemsHolderType.ToiletCabin, ItemsHolderType.Vending, ItemsHolderType.Table, ItemsHolderType.Shelf];
        var pile = root.AddPile(ItemsHolderType.Player, [.. deliveries, ItemsHolderType.Trashbin], givesOnTheRun: deliveries);

        root.AddZoneMarker();
        root.Add(new Concierge { Id = ConciergeId.Reception_1, IsPlayer = true });
        return root.Add(new PlayerCharacter
        {
            Movement = root.Add(new PlayerMovement { Controller = root.Add(new CharacterBody { Radius = Gear.BodyRadius }) }),
            MoneyCollector = root.AddMagnet(MagnetRadius),
            MoneyGiver = root.Add(new MoneyGiver
            {
                MoneySpawnPosition = root.AddChild("Purse", new Vector3(0, 1.3f, 0)),
                HeightAddition = 1.1f,
                FlightDuration = 0.5f,
                FlightDurationDelta = 0.1f,
                MoneySpawnRate = 0.06f,
            }),
            CarryHandler = root.Add(new CharacterCarryHandler { Holder = pile }),
            PlayerSkin = DefaultSkin.Instantiate(root),
        });
    }

    private static Template<PlayerSkin> Skin(PlayerSkinType type, Figure figure) => new(type.ToString(), root =>
    {
        var body = root.AddChild("Body");
        var animator = body.AddPerson(figure, StaffMotions.Bellhop);

        // The pile's points stay off the posed body, since the rules read where carried items are.
        PointByTransportType PileAt(TransportType ride, Vector3 offset) =>
            new(ride, root.AddChild($"Pile point {ride}", Gear.PilePoint + offset));

        return root.Add(new PlayerSkin
        {
            Skin = body,
            PlayerSkinType = type,
            Animator = root.Add(new PlayerAnimator { Anim = animator, DisableOffScreen = false }),
            PointsHandler = root.Add(new PlayerCarryingOnTransportHandler
            {
                Points =
                [
                    PileAt(TransportType.None, Vector3.Zero),
                    .. RideTemplates.Rides.Select(ride => PileAt(ride.Type, ride.RiderOffset + ride.PileShift)),
                ],
                RootForTransport =
                [
                    .. RideTemplates.Rides
                        .Where(ride => ride.WornOn is not null)
                        .Select(ride => new PointByTransportType(ride.Type, body.Joined(ride.WornOn!))),
                ],
            }),
        });
    });
}
