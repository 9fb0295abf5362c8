/*
 * Checks the geometry that MeshBuilder recipes produce, when a recipe runs and how its triangles
 * are divided into submeshes. The solids are table driven: a recipe is paired with its exact
 * volume and measured by one theory. TrianglesOf flattens a mesh into corner triples, and Facing
 * derives a triangle's direction from its winding, so the checks do not rely on the stored normals
 * alone.
 */
using Bellhop.Engine.Graphics;

namespace Bellhop.Tests.Engine.Graphics;

public sealed class MeshBuilderTests
{
    private static readonly Color White = Color.White;
    /// <summary>
    /// An L of area 2 * 2 - 1 * 1 = 3, which makes 6 at depth 2. Cutout gets the same outline in
    /// reverse order.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes are exact for the smooth shape. The capsule is a sphere of 4π/3 plus a cylinder of
    /// height 3 - 2 = 1, together 7π/3; the cup is 8π less a hollow of π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), new(1, 2, 3), White, turn: new(10, 20, 30)), 6),
        ["rounded box"] = (b => b.RoundedBox(Vector3.One, new(1, 2, 3), 0.05f, White, detail: 2), 6),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(2, 4, 2), White, sides: 48), MathF.PI * 8 / 3),
        ["dome"] = (b => b.Dome(Vector3.One, new(2, 1, 2), White, sides: 48), MathF.PI * 2 / 3),
        ["cone"] = (b => b.Cone(Vector3.One, 1, 3, White, sides: 48), MathF.PI),
        ["capsule"] = (b => b.Capsule(Vector3.One, 1, 3, White, sides: 48), MathF.PI * 7 / 3),
        ["torus"] = (b => b.Torus(Vector3.One, 2, 0.5f, White, segments: 48, sides: 48), MathF.PI * MathF.PI),
        ["cup"] = (b => b.Lathe(Vector3.One, [new(2, 0), new(2, 2), new(1, 2), new(1, 1)], White, sides: 48), MathF.PI * 7),
        ["rod"] = (b => b.Rod(Vector3.One, new(4, 5, 1), 1, White, sides: 48), MathF.PI * 5),
        ["concave prism"] = (b => b.Prism(Vector3.One, Ell, 2, White), 6),
        ["cutout"] = (b => b.Cutout(Vector3.One, [.. Ell.Reverse()], 2, White), 6),
        ["mirrored parts"] = (b => b.MirrorX(half => half.Box(new(2, 0, 0), Vector3.One, White)), 2),
        ["mirrored mesh"] = (b => b.MirrorZ(half => half.Append(new Mesh(c => c.Closed().Prism(default, Ell, 1, White)))), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a triangle that faces inward changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsWholeAndFacesOutward(string name)
    {
        var (recipe, expected) = Solids[name];
        // Closed keeps the faces that point down, which are otherwise left out and would make the
        // volume wrong.
        var triangles = TrianglesOf(new Mesh(b => recipe(b.Closed())));

        // Sums the signed tetrahedra between the origin and the triangles. Parts outside the solid
        // cancel out only if the surface has no gap and one winding.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
        Assert.Equal(expected, volume, expected * 0.02f);
        Assert.All(triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, Facing(t)) > 0)));
    }

    [Fact]
    public void OnlyFacesThatEndUpPointingDownAreLeftOut()
    {
        var triangles = TrianglesOf(new Mesh(b => b.Box(default, Vector3.One, White, turn: new(180, 0, 0))));

        // A box has 12 triangles. The two that face down after the half turn are dropped, so the
        // choice must follow the turn and not the side's place in the recipe.
        Assert.Equal(10, triangles.Count);
        Assert.Equal(2, triangles.Count(t => Facing(t).Y > 0.9f));
    }

    [Fact]
    public void ARecipeRunsOnceAndOnlyWhenItsGeometryIsNeeded()
    {
        var runs = 0;
        var family = new MeshFamily<int>((b, width) => b.Sheet(new(0, runs++, 0), new(width, 1), White));
        // Looking up a member of the family must not run its recipe; reading Bounds does, and
        // TriangleCount then reuses the result.
        _ = family[3];
        Assert.Equal(0, runs);

        Assert.Equal(3, family[3].Bounds.Size.X);
        Assert.Equal(2, family[3].TriangleCount);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void AGroupsSlotEndsWithItAndAFittedPictureIsUpright()
    {
        var mesh = new Mesh(b => b
            .Group(picture => picture.Slot(1, UvMapping.Fitted).Panel(default, new(4, 2), White), at: new(0, 5, 0))
            .Box(default, Vector3.One, White));

        // The panel alone uses slot 1, and the box after the group is back in slot 0 with 2 level
        // triangles and 8 others, its underside left out.
        Assert.Equal(
            [(1, false, 2), (0, true, 2), (0, false, 8)],
            mesh.SubMeshes.ToArray().Select(sub => (sub.Slot, sub.IsLevel, sub.TriangleCount)));
        Assert.Contains(mesh.SubMeshes[0].Vertices.ToArray(), v => v.Position == new Vector3(-2, 6, 0) && v.Uv == Vector2.UnitY);
    }

    [Fact]
    public void ASlotTooLargeForItsIndicesIsSplit()
    {
        var mesh = new Mesh(b => b.Repeat(5000, Vector3.UnitX, (row, _) => row.Box(default, new(0.5f), White)));

        Assert.Equal(2, mesh.SubMeshes.Length);
        // Boxes are one unit apart and 0.5 wide, so rounding a corner's x tells them apart and
        // shows that none was lost in the split.
        Assert.Equal(5000, TrianglesOf(mesh).Select(t => MathF.Round(t[0].Position.X)).Distinct().Count());
    }

    private static Vector3 Facing(Vertex[] t) =>
        Vector3.Normalize(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position));

    private static List<Vertex[]> TrianglesOf(Mesh mesh) =>
        [.. mesh.SubMeshes.ToArray().SelectMany(sub => sub.Indices.ToArray().Select(i => sub.Vertices[i]).Chunk(3))];
}
