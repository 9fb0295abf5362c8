using Bellhop.Desktop.Rendering;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Navigation;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>Finds where the player sees the most triangles, by standing all over the floor with the game's own cameras.</summary>
public sealed class BusiestView(StagedGame game)
{
    private const float Spacing = 3;
    private const int PlacesRefined = 5;

    /// <summary>For the camera to catch up, also when it blends to the wider one of a facility.</summary>
    private const float CameraSeconds = 1;

    /// <summary>How many places have been tried.</summary>
    public int PlacesTried { get; private set; }

    public Vector3 Find()
    {
        var floor = game.Hotel.Owner.AllInChildren<Floor>()
            .Select(piece => Bounds.Around(piece.Center, new(piece.Size.X, 0, piece.Size.Y)).Transformed(piece.Owner.WorldMatrix))
            .Aggregate((a, b) => a.Including(b));
        var busiest = Rank(Grid(floor, Spacing)).Take(PlacesRefined);
        return Rank(busiest.SelectMany(place => Grid(Bounds.Around(place, new Vector3(Spacing * 2 / 3)), Spacing / 3)))[0];
    }

    /// <summary>Puts the player there. Whatever a pay zone or a stand opens is declined, and no bill is picked up.</summary>
    public void StandAt(Vector3 place)
    {
        var player = game.Hotel.PlayerCharacter;
        player.Owner.FindInChildren<MoneyCollector>()!.IsCanCollect = false;
        player.Owner.Position = place;
        game.Run(CameraSeconds);
        while (game.Popups.ActivePopups.Count > 0)
        {
            game.Popups.DeclineAll().Detach();
            game.Run(CameraSeconds);
        }
    }

    /// <summary>The renderers that the camera sees now.</summary>
    public static List<MeshRenderer> InView()
    {
        Animator.ApplyPoses();
        var view = new ViewVolume(Camera.Main!);
        List<MeshRenderer> seen = [];
        foreach (var visual in GameEngine.Local<Visuals>().Active)
        {
            if (visual is MeshRenderer renderer && view.Sees(renderer.Mesh.Bounds.Transformed(renderer.Owner.WorldMatrix)))
                seen.Add(renderer);
        }

        return seen;
    }

    private static IEnumerable<Vector3> Grid(Bounds area, float spacing)
    {
        for (var z = area.Min.Z; z <= area.Max.Z; z += spacing)
        {
            for (var x = area.Min.X; x <= area.Max.X; x += spacing)
            {
                if (NavQuery.TryFindNearest(new Vector3(x, 0, z), spacing / 2, out var place))
                    yield return place;
            }
        }
    }

    private List<Vector3> Rank(IEnumerable<Vector3> places) => [.. places.OrderByDescending(TrianglesSeenFrom)];

    private int TrianglesSeenFrom(Vector3 place)
    {
        PlacesTried++;
        StandAt(place);
        return InView().Sum(renderer => renderer.Mesh.TriangleCount);
    }
}
