using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;
using Bellhop.Engine.Physics;
using Bellhop.Game.Operations.Facilities.Receptions;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>The lobby: the hall with the reception and the carpet out to the street, the lounge and the office.</summary>
public static class LobbyModule
{
    private const float CarpetWidth = 2.2f;

    /// <summary>Under the queue of a side desk.</summary>
    private static readonly Vector2 SideCarpet = new(1.6f, 6.4f);

    public static Reception Build(SceneObject root, HotelLayout layout)
    {
        var lobby = layout.Plan.Lobby;
        foreach (var patch in lobby.Patches)
            AddShell(root, layout, patch);

        var street = layout.Plan.Terraces[^1].South;
        root.AddRunner(Area.Between(-CarpetWidth / 2, street, CarpetWidth / 2, lobby.DeskZ), layout.Finishes.Carpet);

        // In the desks' colour, so that the main carpet alone leads the eye.
        var sideCloth = Finishes.Tiled(Motif.Trellis.In(layout.Theme.Primary, layout.Theme.Primary.Lighter(0.3f)).Texture, 0.8f);
        foreach (var desk in lobby.Desks.Skip(1))
        {
            var carpet = new Area(desk - SideCarpet.X / 2, lobby.DeskZ - SideCarpet.Y, SideCarpet.X, SideCarpet.Y);
            root.AddRunner(carpet, sideCloth);
        }

        LobbyWings.BuildLounge(root.AddPoint("Lounge", lobby.Lounge.West, lobby.Lounge.North), layout.Site);
        LobbyWings.BuildOffice(root.AddPoint("Office", lobby.Office.West, lobby.Office.North), layout.Site);
        layout.MoneyOfferSpots.Add(root.AddChild("MoneyOfferSpot", lobby.MoneyOfferSpot.AtHeight(0)));
        layout.RideOfferSpots.Add(root.AddChild("RideOfferSpot", lobby.RideOfferSpot.AtHeight(0)));

        lobby.Dress(new LobbyDresser(root.AddChild("Decor"), layout));
        return ReceptionModule.Build(root.AddChild("Reception"), layout);
    }

    private static void AddShell(SceneObject root, HotelLayout layout, Patch patch)
    {
        root.AddFloor(patch.Area, layout.Finishes.LobbyFloor);
        foreach (var edge in layout.Floors.BordersOf(patch))
            root.AddWallAlong(edge, HeightOf(edge), layout.Finishes.Wallpaper, layout.Theme);

        // Only a wing's far walls can be tall without hiding a floor behind them.
        float HeightOf(Edge edge) => edge.Side switch
        {
            _ when patch.Area == layout.Plan.Lobby.Hall => Building.LowWall,
            Side.North => Building.TallWall,
            Side.West => layout.Floors.OutsideOf(edge).Contains(edge) ? Building.TallWall : Building.MiddleWall,
            _ => Building.LowWall,
        };
    }
}
