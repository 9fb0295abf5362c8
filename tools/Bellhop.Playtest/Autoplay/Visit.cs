using Bellhop.Engine.Navigation;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Controls;

namespace Bellhop.Playtest.Autoplay;

/// <summary>The autoplayer's stay in one hotel: what it sees there and how it gets about.</summary>
public sealed class Visit(GameSession session)
{
    private const float WalkingSpeed = 5;
    private const float LongestWalkSeconds = 60;
    private const float StepAside = 2.4f;

    private readonly Walker walker = new();

    public GameSession Session => session;

    public Hotel Hotel => session.Hotel;

    public GameData Data => session.GameData;

    public RemoteData Balance => Data.CurrentRemoteData;

    public Vector3 Position => Hotel.PlayerCharacter.Position;

    public IReadOnlyList<StackOfMoney> Stacks { get; } = session.Hotel.Owner.AllInChildren<StackOfMoney>();

    public IReadOnlyList<StorageShelf> Shelves { get; } = session.Hotel.Owner.AllInChildren<StorageShelf>();

    public IReadOnlyList<TrashBin> Bins { get; } = session.Hotel.Owner.AllInChildren<TrashBin>();

    public CharacterItemsHolder Pile { get; } = session.Hotel.PlayerCharacter.Owner.FindInChildren<CharacterItemsHolder>()!;

    /// <summary>The stacks emptied since the hotel was finished.</summary>
    public HashSet<Component> ClearedForLeaving { get; } = [];

    public HudScreen Hud => (HudScreen)UIController.Instance.ScreenManager.ActiveScreen!;

    private IReadOnlyList<StandZone> Stands { get; } = session.Hotel.Owner.AllInChildren<StandZone>();

    /// <summary>A guess at a walk's length in seconds. Corridors meet at right angles, so it goes round one corner.</summary>
    public static float SecondsBetween(Vector3 from, Vector3 to) =>
        (MathF.Abs(to.X - from.X) + MathF.Abs(to.Z - from.Z)) / WalkingSpeed;

    /// <summary>The popup of a kind, once it is up and ready.</summary>
    public static T? Popup<T>() where T : PopupBase =>
        UIController.Instance.PopupManager.ActivePopups.OfType<T>()
            .FirstOrDefault(popup => popup is { IsInitialized: true, IsClosing: false });

    public StandZone? StandOf(PopupType popup) => Stands.FirstOrDefault(stand => stand.PopupType == popup && stand.IsActive);

    /// <summary>The urgency of everyday work at a place.</summary>
    public float Worth(float dollars, Vector3 place, float workSeconds) =>
        dollars / (SecondsBetween(Position, place) + workSeconds);

    /// <summary>What one more night in a room brings, with all that its guest spends in the hotel.</summary>
    public float WorthOfNight(Apartment room) => 2 * (Data.GetUpgradeRoomData(room.Level)?.RentPrice.Value ?? 0);

    public Move WalkTo(Vector3 place) => new(() => walker.SteerTo(Hotel, place), LongestWalkSeconds, MustSucceed: true);

    /// <summary>Walks onto a zone. One that has had its turn answers again only to somebody who comes in anew.</summary>
    public IEnumerable<Move> StepOnto(ActivateZone zone)
    {
        if (Position.FloorDistanceTo(zone.Position) < StepAside && PlaceBeside(zone.Position) is { } aside)
            yield return WalkTo(aside);
        yield return WalkTo(zone.Position);
    }

    /// <summary>Opens a popup by standing on its zone.</summary>
    public IEnumerable<Move> Open<T>(ActivateZone zone) where T : PopupBase =>
        StepOnto(zone).Append(Move.Await(() => Popup<T>() is not null, seconds: 8));

    public void StopWalking() => walker.Stop();

    private Vector3? PlaceBeside(Vector3 center)
    {
        List<Vector3> way = [];
        return Enumerable.Range(0, 8)
            .Select(turn => center + Vector3.Transform(Directions.Forward, Rotations.Yaw(45 * turn)) * StepAside)
            .Where(place => NavQuery.TryFindPath(center, place, way) && way.Count <= 2 && way[^1].FloorDistanceTo(place) < 0.1f)
            .OrderBy(place => place.FloorDistanceTo(Position))
            .Cast<Vector3?>()
            .FirstOrDefault();
    }
}
