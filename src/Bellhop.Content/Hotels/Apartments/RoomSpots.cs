/*
 * Sets up the bed, bath and table of an apartment as places that can be dirty and be cleaned. The
 * constructor adds the three in turn; AddSpot makes a scene object with a tidy and a dirty mesh,
 * and AddZone gives it a cleaning zone. The meshes are static and shared between rooms, while
 * scene objects belong to one room. Dressings and Linen collect what other code needs in order to
 * hide the looks or repaint the duvet.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>The three places that a guest leaves dirty. They serve every design of the room.</summary>
public sealed class RoomSpots
{
    /// <summary>Above the rug, so that a spill shows on it.</summary>
    private const float OnFloor = 0.065f;

    /// <summary>
    /// Both looks of the bath use this outline, so clean and dirty water fill the tub alike. Static
    /// fields are set in the order written, so keep it above the meshes that read it.
    /// </summary>
    private static readonly Vector2[] BathWater = Outline.Ellipse(Baths.WaterSize.X, Baths.WaterSize.Y, 12);

    /// <summary>
    /// The water surface comes last, since its slot would otherwise apply to the toy and the mat
    /// too.
    /// </summary>
    private static readonly Mesh FreshBath = new(b => b
        .Ellipsoid(new(0.08f, 0.56f, -0.1f), new(0.34f, 0.2f, 0.26f), Palette.Gold, sides: 5)
        .Bead(new(-0.03f, 0.7f, -0.12f), 0.1f, Palette.Gold)
        .Cone(new(-0.1f, 0.69f, -0.12f), 0.04f, 0.1f, Palette.Coral, turn: new(0, 0, 90), sides: 3)
        .Polygon(new(0, 0.04f, -1.3f), Outline.RoundedRectangle(0.9f, 0.5f, 0.14f, detail: 2), Palette.Water.Lighter(0.2f))
        .Slot(Details.WaterSlot).Polygon(new(0, Baths.WaterLevel, 0), BathWater, Palette.Water));

    /// <summary>
    /// Murky water stands 0.06 above the clean level and is drawn without the water slot. The four
    /// suds shrink from 0.18 to 0.12 and zigzag in depth. The paler stain lies 0.01 higher, so that
    /// it shows on top of the darker one.
    /// </summary>
    private static readonly Mesh FloodedBath = new(b => b
        .Polygon(new(0, Baths.WaterLevel + 0.06f, 0), BathWater, Litter.Murk)
        .Repeat(4, new(0.16f, 0, 0), (m, i) => m.Ball(
            new(-0.26f, 0.64f, -0.72f + i % 2 * 0.2f), 0.18f - i * 0.02f, Palette.Cream, 5))
        .Group(m => Litter.Stain(m, 0.62f, Litter.Murk), new(-0.25f, OnFloor, -1.25f))
        .Group(m => Litter.Stain(m, 0.34f, Litter.Murk.Lighter(0.3f)), new(-0.3f, OnFloor + 0.01f, -1.2f))
        .Box(new(-0.45f, 0.3f, 0.1f), new(0.3f, 0.38f, 0.5f), Palette.Pink, new(0, 12, 0))
        .Group(Litter.PaperBall, new(0.25f, OnFloor, -1.85f)));

    /// <summary>
    /// Placed by Tables.Height and not by the design's own table, so a new table must have its top
    /// at that height.
    /// </summary>
    private static readonly Mesh LaidTable = new(b => b
        .Bouquet(new(-0.1f, Tables.Height, 0.08f), Palette.Sky, Palette.Coral)
        .Disc(new(0.2f, Tables.Height + 0.01f, -0.14f), 0.13f, Palette.Gold, sides: 8)
        .Cone(new(0.2f, Tables.Height, -0.14f), 0.05f, 0.11f, Palette.White, topRadius: 0.08f, sides: 5));

    /// <summary>
    /// Only the pizza box is on the table. The rest lies at least 0.6 east of it, at x = 1.8 or
    /// more in the room, beyond the furniture strip that RoomPlan blocks up to 1.5.
    /// </summary>
    private static readonly Mesh LitteredTable = new(b => b
        .Group(Litter.PizzaBox, new(0, Tables.Height, 0), new(0, -20, 0))
        .Group(m => Litter.Stain(m, 0.42f, Litter.Coffee), new(0.95f, OnFloor, 0.25f))
        .Group(Litter.Can, new(0.6f, OnFloor, 0.62f), new(0, 35, 0))
        .Group(Litter.BananaPeel, new(1.5f, OnFloor, 0.75f))
        .Group(Litter.PaperBall, new(1.35f, OnFloor, -0.15f))
        .Group(Litter.PaperBall, new(0.7f, OnFloor, 1.15f), new(0, 30, 0)));

    private readonly SceneObject parent;
    private readonly Apartment apartment;

    public RoomSpots(SceneObject parent, Apartment apartment, RoomFinishes finishes, Material[] linen)
    {
        (this.parent, this.apartment) = (parent, apartment);
        // The fields must be set before these calls, because AddSpot reads the parent and AddZone
        // the apartment.
        AddBed(linen);
        AddBath(finishes);
        AddTable();
    }

    /// <summary>The tidy and the dirty look of each spot, which come and go with the furniture under them.</summary>
    public List<SceneObject> Dressings { get; } = [];

    /// <summary>The renderers that show the design's duvet.</summary>
    public List<MeshRenderer> Linen { get; } = [];

    private void AddBed(Material[] linen)
    {
        var (spot, made, rumpled) = AddSpot("Bed", RoomPlan.Bed, BedLinen.Made, BedLinen.Rumpled, linen);
        // The duvet has three renderers: made, rumpled, and the one under LightOff. A repaint has
        // to reach all three, or the old pattern returns when the look changes.
        Linen.AddRange(made, rumpled, apartment.LightOff.AddScenery("Duvet", BedLinen.TuckedIn, materials: linen));
        // The spread hangs under the made bed's own object, so it shows and hides with the tidy
        // look.
        spot.Add(new Bed
        {
            Id = $"{apartment.Id}.bed",
            RenderMesh = made.Owner.AddScenery("Spread", BedLinen.Mints, materials: linen),
            CleaningZone = AddZone(spot, stand: new(0, 0, -1.6f), dirt: new(0, 0.8f, -0.3f), ring: new(0, 2.4f, 1.1f)),
        });
    }

    private void AddBath(RoomFinishes finishes)
    {
        var (spot, _, _) = AddSpot("Bath", RoomPlan.Bath, FreshBath, FloodedBath, finishes.Furniture);
        // The three points derive from the constants in Baths, so the leaks fit whichever tub the
        // design has. They are children of the spot and not of its dressing, so hiding the
        // dressing leaves them in place.
        BathroomCleaningZone.DirtyItemVfxInfo[] leaks =
        [
            new(spot.AddChild("Tap", Baths.Spout), VfxType.WaterDripDynamicSharp),
            new(spot.AddChild("Overflow", new(0, Baths.Rim, -0.9f), Facing.South), VfxType.WaterfallSharp),
            new(spot.AddChild("Plughole", new(0, Baths.WaterLevel, 0)), VfxType.WaterGeysirSharp),
        ];
        spot.Add(new Furniture
        {
            Id = $"{apartment.Id}.bath",
            CleaningZone = AddZone(
                spot, stand: new(-0.1f, 0, -1.55f), dirt: new(0, 0.7f, -0.4f), ring: new(0.3f, 2.4f, 1), leaks),
        });
    }

    private void AddTable()
    {
        var (spot, _, _) = AddSpot("Table", RoomPlan.Table, LaidTable, LitteredTable, []);
        spot.Add(new Furniture
        {
            Id = $"{apartment.Id}.table",
            CleaningZone = AddZone(spot, stand: new(0.95f, 0, 0.1f), dirt: new(0.3f, 0.6f, 0), ring: new(-0.55f, 1.9f, -0.2f)),
        });
    }

    /// <summary>
    /// The three offsets count from the spot. The cleaner's place must be on floor that RoomPlan
    /// leaves free: for the bed it is z = 4.58 - 1.6 = 2.98, short of the blocked area that begins
    /// at 3.65. Only the bath passes leaks.
    /// </summary>
    private CleaningZone AddZone(
        SceneObject spot, Vector3 stand, Vector3 dirt, Vector3 ring, BathroomCleaningZone.DirtyItemVfxInfo[]? leaks = null)
    {
        // In so small a room, a ring at the usual place would hide the mess, the cleaner and the tutorial's arrow.
        var zone = spot.AddCleaningZone(apartment, stand, dirt, leaks);
        zone.CleanIndicator.Owner.LocalPosition = ring;
        return zone;
    }

    /// <summary>
    /// Both looks are created here under one "Dressing" object, so hiding that object removes them
    /// together while the spot and its zone remain. They share one material array, which is empty
    /// for the table.
    /// </summary>
    private (SceneObject Spot, MeshRenderer Tidy, MeshRenderer Mess) AddSpot(
        string name, Vector3 at, Mesh tidy, Mesh mess, Material[] materials)
    {
        var spot = parent.AddChild(name, at);
        var dressing = spot.AddChild("Dressing");
        Dressings.Add(dressing);
        return (
            spot,
            dressing.AddScenery(CleaningSpots.Tidy, tidy, materials: materials),
            dressing.AddScenery(CleaningSpots.Mess, mess, materials: materials));
    }
}
