using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Lobbies;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Plans;

/// <summary>A hall with the reception along its north side, and two wings with the stands. Points are (x, z).</summary>
public sealed class LobbyPlan
{
    public const float WingWidth = 9;

    public required Area Hall { get; init; }

    /// <summary>The width of the way in, in the middle of the hall's south side.</summary>
    public required float DoorWidth { get; init; }

    /// <summary>The wing with the sofa, the pictures and the two shops.</summary>
    public required Area Lounge { get; init; }

    /// <summary>The wing where staff are hired.</summary>
    public required Area Office { get; init; }

    /// <summary>The x of the three desks; the first is the player's.</summary>
    public required IReadOnlyList<float> Desks { get; init; }

    /// <summary>The x of the takings, which lie in line with the desks.</summary>
    public required float StackX { get; init; }

    public required Vector2 PayZone { get; init; }

    public required Vector2 VipSpot { get; init; }

    public required Vector2 MoneyOfferSpot { get; init; }

    public required Vector2 RideOfferSpot { get; init; }

    /// <summary>Furnishes the hall and the forecourt in the hotel's own way.</summary>
    public required Action<LobbyDresser> Dress { get; init; }

    /// <summary>The line of the desks, which leaves room to work behind them.</summary>
    public float DeskZ => Hall.North - 3;

    public Edge Door => Edge.Of(Hall, Side.South) with { From = -DoorWidth / 2, To = DoorWidth / 2 };

    public IEnumerable<Patch> Patches =>
    [
        new(Hall, [Door, Edge.Of(Hall, Side.West), Edge.Of(Hall, Side.North), Edge.Of(Hall, Side.East)]),
        Patch.OpenTo(Lounge, Side.West, Side.South, Side.East),
        Patch.OpenTo(Office, Side.West, Side.South, Side.East),
    ];
}
