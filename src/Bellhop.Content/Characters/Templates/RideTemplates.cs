using Bellhop.Content.Characters.Rides;
using Bellhop.Engine.Animation;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Content.Characters.Templates;

/// <summary>Each ride twice: to be mounted, and turning on show in its pick-up zone.</summary>
internal static class RideTemplates
{
    private static readonly AnimatorController OnShow = new AnimatorControllerBuilder()
        .State("Turn", AnimationClip.Loop(6f, pose => pose
            .Turn("Turntable", y: 360f * pose.Phase)
            .Move("Turntable", y: 0.08f * pose.Sin(3f))))
        .Build();

    public static IReadOnlyList<RideDesign> Rides { get; } =
    [
        new Unicycle(), new Pony(), new FlyingCarpet(), new RacingSuitcase(), new Barrel(),
        new RocketChair(), new Scooter(), new FanPack(), new PropellerCap(),
    ];

    public static IReadOnlyList<Template> All { get; } = [.. Rides.Select(Mounted), .. Rides.Select(Offered)];

    private static Template<CharacterTransport> Mounted(RideDesign ride) => new(CharacterCatalog.RideKey(ride.Type), root =>
        root.Add(new CharacterTransport
        {
            Type = ride.Type,
            CharRoot = ride.Build(root),
            NewCharAnimator = ride.RiderController,
            TransportAnimator = root.Add(new PlayerAnimator
            {
                Anim = root.Add(new Animator { Controller = ride.Controller }),
                DisableOffScreen = false,
            }),
        }));

    private static Template<TransportOfferPoint> Offered(RideDesign ride) => new(CharacterCatalog.RideOfferKey(ride.Type), root =>
    {
        var display = root.AddChild("Display");
        var turntable = display.AddChild("Turntable", new Vector3(0, 0.25f, 0));
        turntable.LocalScale = new Vector3(ride.DisplayScale);
        var model = turntable.AddChild("Model", ride.DisplayOffset);
        ride.Build(model);
        model.Add(new Animator { Controller = ride.Controller });
        display.Add(new Animator { Controller = OnShow });
        return root.Add(new TransportOfferPoint { ScaleRoot = display, Zone = root.AddPickupZone() });
    });
}
