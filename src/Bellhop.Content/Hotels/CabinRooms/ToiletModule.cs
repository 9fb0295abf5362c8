/*
 * Builds a hallway's washroom on the shell, queue, pay point and till that CabinRoomLayout
 * supplies. Build picks a colour scheme from the id, adds the furniture as one mesh with separate
 * blocking areas, and has BuildCabin wire up a cabin for each column. All cabins share the Doors
 * controller, though each has an Animator of its own, and ToiletProps supplies the measures that
 * keep mesh and behaviour aligned.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Cabins;

namespace Bellhop.Content.Hotels.CabinRooms;

/// <summary>A hallway's washroom: three cabins behind swinging doors, and a basin.</summary>
public static class ToiletModule
{
    public static readonly Vector2 Size = new(CabinRoomLayout.Width, HotelSite.BayDepth);

    private const string PaperIcon = "items/toilet-paper";
    /// <summary>
    /// Guests stop CabinDepth short of the seat. The supply mark and hand-over point are measured
    /// from here too, so they move along with it.
    /// </summary>
    private const float ApproachZ = ToiletProps.SeatZ - Customer.CabinDepth;

    private static readonly Scheme[] Schemes =
        [new(Palette.Sky, Palette.Gold), new(Palette.Pink, Palette.Teal), new(Palette.Teal, Palette.Orange)];

    /// <summary>
    /// The names are a contract: the leaves must be children of the animated door called WestLeaf
    /// and EastLeaf, as BuildCabin names them.
    /// </summary>
    private static readonly AnimatorController Doors = new AnimatorControllerBuilder()
        .Trigger("OpenDoor")
        .State("Shut", AnimationClip.Rest)
        .State("Swing", AnimationClip.Once(1.1f, pose =>
        {
            // The leaves open to 86 degrees, swing back through to -14 and settle at 86 - 100 + 14
            // = 0, so the cut to Shut shows no jump.
            var angle = 86 * pose.Ramp(0, 0.18f) - 100 * pose.Ramp(0.66f, 0.88f) + 14 * pose.Ramp(0.88f, 1);
            // Opposite signs make the two facing leaves swing to the same side.
            pose.Turn("WestLeaf", y: -angle).Turn("EastLeaf", y: angle);
        }))
        .Transition("Shut", "Swing", 0, When.On("OpenDoor"))
        .Transition("Swing", "Shut", 0, When.Finished)
        .Build();

    public static CabinsRoomController Build(SceneObject root, HotelSite site, string id)
    {
        // The same id gives the same scheme each time. With three schemes, "a" is 97 % 3 = 1, pink
        // and teal. Changing the number of schemes recolours existing rooms.
        var scheme = Schemes[CabinRoomLayout.SchemeOf(id, Schemes.Length)];
        var item = root.AddCabinRoomShell(
            site, Sales.Toilet, Finishes.Tiled(scheme.Floor, 1.7f), Finishes.Tiled(scheme.Wall, 0.85f));
        item.Built.AddScenery("Washroom", ToiletProps.Washroom[(scheme.Tiles, scheme.Doors)]);
        // The blocking areas are listed apart from the mesh, so moving furniture means changing
        // both.
        foreach (var footprint in ToiletProps.Footprints)
            item.Built.Block(footprint);

        return root.Add(new ToiletController
        {
            Id = id,
            Upgrader = item.Upgrader,
            CabinsType = TransferableItemType.ToiletPaper,
            Cabins = [.. CabinRoomLayout.CabinColumns.Select(x => BuildCabin(item.Built.AddPoint("Cabin", x, 0), scheme.Doors))],
            QueuePoints = root.AddQueue(),
            PayPoint = root.AddPayPoint(),
            MoneyStack = root.AddTill(),
            MoneySourcePlacement = Analytics.MoneySourceTarget.Toilet,
        });
    }

    /// <summary>
    /// The cabin's origin is at z 0 of the room, so room depths such as DoorZ and SeatZ can be used
    /// here unchanged.
    /// </summary>
    private static ToiletCabin BuildCabin(SceneObject cabin, Color color)
    {
        var door = cabin.AddPoint("Door", 0, ToiletProps.DoorZ);
        door.AddMesh("WestLeaf", ToiletProps.DoorLeaf[color], new(-ToiletProps.LeafWidth, 0, 0));
        door.AddMesh("EastLeaf", ToiletProps.DoorLeaf[color], new(ToiletProps.LeafWidth, 0, 0), yaw: 180);
        // As wide as the pitch, so neighbouring cabins' obstacles meet without a gap. Agents are
        // let through because guests have to get in.
        door.Add(new Obstacle { Size = new(CabinRoomLayout.CabinPitch, 0.2f), LetsAgentsThrough = true });

        return cabin.Add(new ToiletCabin
        {
            Animator = door.Add(new Animator { Controller = Doors }),
            RedStripe = door.AddScenery("RedStripe", ToiletProps.RedStripe).Owner,
            InsidePoint = cabin.AddPoint("InsidePoint", 0, ApproachZ),
            IndicatorRoot = cabin.AddBubble(PaperIcon, new(0, 2.3f, ToiletProps.SeatZ), isAlert: true),
            ResourceTarget = cabin.AddFloorMark(new(0, 0, ApproachZ - 0.2f), new(1.3f), PaperIcon),
            ResourceHolder = cabin.AddSupplyHolder(ItemsHolderType.ToiletCabin, ApproachZ - 0.2f,
                new(0, 0.6f, ToiletProps.SeatZ)),
        });
    }

    /// <summary>
    /// The textures are made once per scheme, in the initializers. A copy made using "with" would
    /// keep the old textures even if Tiles changed.
    /// </summary>
    private sealed record Scheme(Color Tiles, Color Doors)
    {
        public Texture Floor { get; } = Texture.Tiles(Palette.White, Tiles.Lighter(0.6f), Tiles.Lighter(0.35f), 0.015f);

        public Texture Wall { get; } = Texture.Tiles(Tiles.Lighter(0.3f), Tiles.Lighter(0.42f), Palette.White);
    }
}
