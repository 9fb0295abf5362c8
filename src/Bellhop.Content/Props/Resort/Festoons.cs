/*
 * Adds sagging strings to a mesh that is being built. Bunting and FairyLights both take their
 * points from Knots, then walk them by index to hang pennants between neighbours or lamps at the
 * knots. That index also cycles the colour arrays and starts at 1, so a string opens with the
 * second colour.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Resort;

/// <summary>Strings that sag between two points, hung with pennants or lamps.</summary>
public static class Festoons
{
    private const float Spacing = 0.55f;
    private const float SagPerUnit = 0.09f;

    private static readonly Color[] Pennants = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.White, Palette.Pink];
    private static readonly Color[] Lamps = [Palette.Gold, Palette.Cream, Palette.Orange, Palette.Cream];

    public static MeshBuilder Bunting(this MeshBuilder b, Vector3 from, Vector3 to)
    {
        var knots = Knots(from, to);
        for (var i = 1; i < knots.Length; i++)
        {
            var tip = (knots[i - 1] + knots[i]) / 2 + new Vector3(0, -0.45f, -0.1f);
            // Passing the tip twice folds the quad into a triangle.
            b.Quad(knots[i - 1], knots[i], tip, tip, Pennants[i % Pennants.Length]);
        }

        return b;
    }

    public static MeshBuilder FairyLights(this MeshBuilder b, Vector3 from, Vector3 to)
    {
        var knots = Knots(from, to);
        // Push and Pop confine the glow to the lamps, and the loop passes over the two end knots.
        b.Tube(knots, 0.02f, Palette.Walnut, sides: 3).Push().Glowing();
        for (var i = 1; i < knots.Length - 1; i++)
            b.Ball(knots[i] - Directions.Up * 0.1f, 0.11f, Lamps[i % Lamps.Length], sides: 4);

        return b.Pop();
    }

    private static Vector3[] Knots(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // At least two spans guarantee a middle knot, even at length 0. A length of 5.5 gives 10
        // spans, 11 knots and a middle sag of 5.5 * 0.09 = 0.495, since 4 * along * (1 - along) is
        // 1 halfway and 0 at both ends.
        var spans = Math.Max(2, (int)MathF.Round(length / Spacing));
        return
        [
            .. Enumerable.Range(0, spans + 1)
                .Select(knot => (float)knot / spans)
                .Select(along => Vector3.Lerp(from, to, along) - Directions.Up * (4 * along * (1 - along) * length * SagPerUnit)),
        ];
    }
}
