/*
 * Assembles the reception from the lobby's plan and returns the component that runs it. Build
 * turns the desk positions into one list and derives counters, queue heads and clerks from it, so
 * their order and ids agree. Guests stand south of the desks, at smaller z, and staff and player
 * north of them. The tray, the money stack and the collector share one spot beside the desks, and
 * collected money heads for a till at the first clerk's place.
 */
using Bellhop.Content.Characters;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>The three desks with their queues running south, the player's place behind the first, and the takings.</summary>
public static class ReceptionModule
{
    public const string Id = "Lobby.Reception";

    /// <summary>
    /// A full queue has four gaps behind its head, so it reaches 1.25 + 4 * 1.45 = 7.05 south of
    /// the desk.
    /// </summary>
    private const int QueueLength = 5;
    private const float QueueSpacing = 1.45f;
    private const float GuestDistance = 1.25f;
    private const float ClerkDistance = 1.15f;
    private const float ClerkRadius = 0.45f;

    /// <summary>The first receptionist shares the player's desk, and stands aside.</summary>
    private const float FirstClerkShift = -1.4f;

    /// <summary>
    /// Measured from the first desk. The mat starts 0.75 west of the desk's middle, while the first
    /// clerk, 1.4 west with a radius of 0.45, ends at 0.95, so the two don't overlap.
    /// </summary>
    private static readonly Vector3 PlayerPlace = new(0.45f, 0, 1.65f);
    private static readonly Vector2 PlayerPlaceSize = new(2.4f, 2);
    private static readonly Vector2 TraySize = new(1.8f, 1.6f);

    /// <summary>
    /// The scale swings around 1.08 by 0.1, from 0.98 to 1.18, so the mark mostly grows past its
    /// mat. Clearing isBouncing leaves the transition without a condition, which leads back to
    /// rest.
    /// </summary>
    private static readonly AnimatorController Bouncing = new AnimatorControllerBuilder()
        .Bool("isBouncing")
        .State("Still", AnimationClip.Rest)
        .State("Bounce", AnimationClip.Loop(0.8f, pose => pose.Scale("Border", 1.08f + 0.1f * pose.Sin())))
        .FromAny("Bounce", 0.1f, When.On("isBouncing"))
        .FromAny("Still", 0.2f)
        .Build();

    /// <summary>It hangs beside the guest: right above, it would cover whoever stands behind the desk.</summary>
    public static Template CheckInRing { get; } =
        WorldSigns.IndicatorTemplate("CustomerIndicator", "signs/bell", new(-1.35f, -2.1f, 0));

    public static Reception Build(SceneObject root, HotelLayout layout)
    {
        var lobby = layout.Plan.Lobby;
        // A desk's place in the plan decides its clerk's id, counted from 1, and makes the first
        // the player's. Reordering the plan's desks therefore reassigns the staff.
        var desks = lobby.Desks.Select((x, i) => (Id: (ConciergeId)(i + 1), X: x, IsPlayers: i == 0)).ToList();
        foreach (var desk in desks)
            root.Place(Counters.For(layout.Theme, desk.IsPlayers), desk.X, lobby.DeskZ);

        var place = root.AddChild("DeskZone", new Vector3(desks[0].X, 0, lobby.DeskZ) + PlayerPlace);
        place.AddMat(PlayerPlaceSize, layout.Theme.Primary);
        // The bounce clip finds this child by its name, so the two have to be renamed together.
        // The mat stays outside it and keeps still.
        place.AddChild("Border").AddFloorMark(default, PlayerPlaceSize, "signs/bell");

        AddTray(root.AddPoint("Tray", lobby.StackX, lobby.DeskZ));
        var stack = root.AddMoneyStack(lobby.StackX, lobby.DeskZ, columns: 2, rows: 3, height: 10);
        // The initializer runs before root.Add gets the component, so queue heads, clerks and
        // zones are already in the scene when the reception joins it.
        return root.Add(new Reception
        {
            Id = Id,
            MaxQueueLength = QueueLength,
            DistanceBetweenCustomer = QueueSpacing,
            Positions = [.. desks.Select(desk => new QueueEndPosition(
                desk.Id, root.AddPoint("QueueHead", desk.X, lobby.DeskZ - GuestDistance, Facing.West)))],
            Concierges = [.. desks.Select(desk => AddClerk(
                root, desk.Id, new(desk.X + (desk.IsPlayers ? FirstClerkShift : 0), 0, lobby.DeskZ + ClerkDistance)))],
            Zone = place.Add(new ReceptionZone { IsForPlayerOnly = true, TriggerZone = place.AddZoneVolume(PlayerPlaceSize) }),
            LobbyBorderAnimator = place.Add(new Animator { Controller = Bouncing }),
            MoneyStack = stack,
            MoneyCollector = AddCollector(root, lobby),
            Upgrader = root.AddUpgrader(
                Sales.Reception, root.AddPayZone(lobby.PayZone.X, lobby.PayZone.Y), new ReceptionUpgrader()),
        });
    }

    /// <summary>Solid once hired, or guests would cut the corner of the desk right through them.</summary>
    private static Concierge AddClerk(SceneObject root, ConciergeId id, Vector3 at)
    {
        var clerk = root.AddConcierge(id, at, Facing.South);
        // Put on the clerk's own object and not on the root, so that it comes and goes with the
        // clerk.
        clerk.Owner.Add(new Obstacle { Radius = ClerkRadius });
        return clerk;
    }

    /// <summary>A first guest's single bill would otherwise look like litter.</summary>
    private static void AddTray(SceneObject tray)
    {
        tray.AddMat(TraySize, Palette.Gold);
        // The canvas is measured in world units and the picture in hundredths of them: 1.8 by 1.6
        // becomes 180 by 160.
        tray.AddFloorCanvas("Emblem", default, TraySize).AddPicture("world/tray", default, TraySize * 100);
    }

    private static MoneyCollector AddCollector(SceneObject root, LobbyPlan lobby)
    {
        // The collider stands on the floor, from y = 0 to 2, and reaches 0.2 past the tray in x
        // and 0.3 in z, so money is drawn in just before the player steps on it. The till repeats
        // the first clerk's offsets and has to move with them.
        var magnet = root.AddPoint("Collector", lobby.StackX, lobby.DeskZ);
        return magnet.Add(new MoneyCollector
        {
            Trigger = magnet.Add(new Collider { Layer = ColliderLayer.Magnet, Center = new(0, 1, 0), Size = new(2.2f, 2, 2.2f) }),
            Target = root.AddChild("Till", new(lobby.Desks[0] + FirstClerkShift, 1.3f, lobby.DeskZ + ClerkDistance)),
            UseSpecialAnimation = true,
        });
    }
}
