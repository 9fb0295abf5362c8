/*
 * Checks the scenery around each hotel in two ways. The layout is computed twice from the same
 * theme and floors, to show that it repeats and leaves the floors free. It is then built into a
 * scene, where the meshes with an envelope are checked for late modelling, for staying within that
 * envelope and for not blocking the view of the walkable floor.
 */
using Bellhop.Content.Hotels;
using Bellhop.Content.Hotels.Landscapes;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Tests.Content.Hotels.Landscapes;

public sealed class LandscapeTests
{
    public static TheoryData<HotelId> Ids => [.. HotelPlans.All.Select(plan => plan.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_plan_is_the_same_every_time_and_keeps_off_the_floors(HotelId id)
    {
        var floors = FloorsOf(id);
        var plantings = LayOut();

        Assert.NotEmpty(plantings);
        // A layout that drew on unseeded randomness would differ between the two calls.
        Assert.Equal(plantings, LayOut());
        Assert.DoesNotContain(plantings, planting => floors.Any(planting.Footprint.Overlaps));

        (Vector3 At, Area Footprint)[] LayOut() =>
            [.. Landscape.LayOut(Setting.Of(HotelPlans.Of(id).Theme, floors)).Plantings.Select(one => (one.At, one.Footprint))];
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Chunks_are_modelled_late_stay_in_their_envelopes_and_hide_nobody(HotelId id)
    {
        const float WaistHeight = 1;
        using var test = new TestEngine();
        var root = SceneObject.Create("Landscape");
        var floors = FloorsOf(id);

        Landscape.Build(root, HotelPlans.Of(id).Theme, floors);
        test.Run(0.1f);

        var meshes = root.AllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh);
        var chunks = meshes.Where(mesh => mesh.Envelope is not null).ToList();
        Assert.NotEmpty(chunks);
        // Has to come before the loop below, which reads the geometry of the chunks.
        Assert.DoesNotContain(chunks, chunk => chunk.IsBuilt);

        // The direction in which the view is taken to look, pitched by 50 degrees and turned by
        // -15.
        var sight = Vector3.Transform(Directions.Forward, Rotations.Euler(50, -15, 0));
        // Floors shrink by 0.7 on each side, leaving out the rim along the edges.
        var walked = floors.Select(floor => floor.Grown(-0.7f)).ToArray();
        foreach (var chunk in chunks.Where(chunk => chunk.TriangleCount > 0))
        {
            // Growing the envelope by the bounds must leave it unchanged, which holds only if the
            // bounds lie inside it.
            Assert.Equal(chunk.Envelope, chunk.Envelope!.Value.Including(chunk.Bounds));
            foreach (var point in PointsOf(chunk).Where(point => point.Y > WaistHeight))
            {
                // Follows the line of sight from the point until it reaches waist height: a point
                // at height 3 has to drop by 2. If it lands on walked floor, the scenery would
                // cover a person there.
                var hidden = point + sight * ((point.Y - WaistHeight) / -sight.Y);
                if (Array.Exists(walked, floor => floor.Contains(hidden)))
                    Assert.Fail($"Scenery at {point} hides someone standing at {hidden}.");
            }
        }
    }

    private static Area[] FloorsOf(HotelId id) => [.. HotelPlans.Of(id).MapFloors().Patches.Select(patch => patch.Area)];

    private static IEnumerable<Vector3> PointsOf(Mesh mesh) =>
        mesh.SubMeshes.ToArray().SelectMany(part => part.Vertices.ToArray()).Select(vertex => vertex.Position);
}
