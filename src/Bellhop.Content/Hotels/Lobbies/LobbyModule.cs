using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Operations.Facilities.Receptions;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>The lobby: the hall with the reception and the carpet out to the street, the lounge and the office.</summary>
public static class LobbyModule
{
    private const float CarpetWidth = 2.2f;

    public static Reception Build(SceneObject root, HotelLayout layout)
    {
        var lobby = layout.Plan.Lobby;
        foreach (var patch in lobby.Patches)
            AddShell(root, layout, patch);

        var street = layout.Plan.Terraces[^1].South;
        root.AddRunner(Area.Between(-CarpetWidth / 2, street, CarpetWidth / 2, lobby.DeskZ), layout.Finishes.Carpet);

        var reception = ReceptionModule.Build(root.AddChild("Reception"), layout);
        AddQueueCarpets(layout, reception);

        LobbyWings.BuildLounge(root.AddPoint("Lounge", lobby.Lounge.West, lobby.Lounge.North), layout.Site);
        LobbyWings.BuildOffice(root.AddPoint("Office", lobby.Office.West, lobby.Office.North), layout.Site);
        layout.MoneyOfferSpots.Add(root.AddChild("MoneyOfferSpot", lobby.MoneyOfferSpot.OnGround()));
        layout.RideOfferSpots.Add(root.AddChild("RideOfferSpot", lobby.RideOfferSpot.OnGround()));

        lobby.Dress(new LobbyDresser(root.AddChild("Decor"), layout));
        return reception;
    }

    /// <summary>A side desk gets its carpet with its receptionist.</summary>
    private static void AddQueueCarpets(HotelLayout layout, Reception reception)
    {
        const float halfWidth = 0.8f;
        var lobby = layout.Plan.Lobby;
        for (var desk = 1; desk < lobby.Desks.Count; desk++)
        {
            var carpet = Area.Between(lobby.Desks[desk] - halfWidth, lobby.DeskZ - 7.3f, lobby.Desks[desk] + halfWidth, lobby.DeskZ);
            layout.AddRevealed("QueueCarpet", new IsLevelReachedCondition { Target = reception.Upgrader, Level = desk + 1 })
                .AddRunner(carpet, layout.Finishes.Carpet);
        }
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
