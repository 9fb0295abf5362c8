using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Publisher;

namespace Bellhop.Tests;

/// <summary>The first hotel without tutorial or offers, and the ids of its first items.</summary>
internal static class TestInn
{
    public const string FirstRoom = "zone_1.room_01";
    public const string SecondRoom = "zone_1.room_02";
    public const string ThirdRoom = "zone_1.room_03";
    public const string Toilet = "zone_1.toilet";
    public const string CleanerPost = "zone_1.cleaner";
    public const string Desk = "Lobby.Reception";
    public const string SecondHallway = "zone_2";

    // At this step the tutorial rests until the next hotel. A later one would open the second room as a gift.
    public static TestGame Start(Action<CorvaneGameConfig>? configure = null) => TestGame.StartIn(
        HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers + configure }, Tutorial.Step.NewHotelShow);

    /// <summary>The inn with all of its first hallway's rooms open, so that their second level is on sale.</summary>
    public static TestGame StartFurnished()
    {
        var game = Start();
        game.Build(SecondRoom, ThirdRoom, Toilet);
        return game;
    }
}
