/*
 * Gives the reliability tests a richly filled save to damage, a way to start the game on it and a
 * check of the result. A caller changes the copy it gets from Save, passes it to Start and then
 * calls one of the two assertions. These let an Autoplayer loose on the game and fail on any
 * logged error, so a test that expects an error has to take it beforehand.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Playtest.Autoplay;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher;

namespace Bellhop.Tests.Reliability;

/// <summary>Starts the real game on a save that has been tampered with, and checks that it can be played.</summary>
internal static class DamagedGame
{
    public const string RecordKey = "savedGame";

    /// <summary>
    /// Playing through all the hotels is slow, so it happens once, on first use. The result is
    /// shared between tests, which is why Save hands out copies.
    /// </summary>
    private static readonly Lazy<PreferenceValues> Intact = new(PlayAllHotels);

    /// <summary>A save with something under every key. Each hotel has all its facilities, and rooms left to improve.</summary>
    public static PreferenceValues Save() => Intact.Value.Copy();

    public static TestGame Start(
        PreferenceValues save, Action<CorvaneGameConfig>? remoteConfig = null, Action<HeadlessGame>? onLaunched = null)
    {
        var medium = new MemoryMedium();
        medium.Write(save);
        return TestGame.Start(new HeadlessOptions { Medium = medium, RemoteConfig = remoteConfig, OnLaunched = onLaunched });
    }

    /// <summary>A guest gets a room and the player gets about, and no error is logged.</summary>
    public static void AssertPlayable(this TestGame game)
    {
        var player = new Autoplayer(game, seed: 1, takesAds: false);
        var checkIns = game.Record<ServeCustomerCompleteEvent>();
        var (hotel, start) = (game.Hotel, game.Player.Position);
        game.RunUntil(IsPlayed, seconds: 180);
        // The finger is lifted so that a journey or the next autoplayer does not inherit a held
        // pointer.
        player.LetGo();

        Assert.Empty(game.Log.TakeErrors().Distinct());

        bool IsPlayed()
        {
            player.Act();
            // An error ends the wait at once, and the assertion after it then shows the error
            // instead of a timeout after 180 seconds.
            return game.Log.Errors.Count > 0 || (checkIns.Count > 0 && hotel.PlayerCharacter.Position.FloorDistanceTo(start) > 1);
        }
    }

    public static void AssertAllHotelsPlayable(this TestGame game)
    {
        game.AssertPlayable();
        // The hotel just checked is left out. Its id is read once, before the first journey
        // changes game.Hotel.
        foreach (var other in HotelIdExtends.All.Except([game.Hotel.Id]).ToList())
        {
            game.TravelTo(other);
            game.AssertPlayable();
        }
    }

    private static PreferenceValues PlayAllHotels()
    {
        var game = TestGame.StartIn(HotelId.Hotel_1);
        // The block disposes the game before the medium is read, so that the save includes what is
        // written at the quit.
        using (game)
        {
            foreach (var hotel in HotelIdExtends.All)
            {
                if (hotel != game.Hotel.Id)
                    game.TravelTo(hotel);
                Furnish(game);
            }

            // What a player who never touches a switch, a ticket or the consent does not have.
            foreach (var key in (string[])["IsSoundEnabled", "IsMusicEnabled", "IsVibrationEnabled", "publisher_consent_revoked"])
                Prefs.SetInt(key, 1);
            Prefs.SetFloat(nameof(Currency.Ticket), 1);
            game.GiveMoney(50);
        }

        var save = game.Medium.Read()!;
        // These keys are written straight into the save so that damage to every key reaches them
        // too. TryAdd keeps a value that the play has stored itself.
        save.Floats["MoneyDue"] = 1;
        save.Strings["savedGame_damaged"] = "";
        save.Strings.TryAdd("LastZoneId", "");
        save.Strings.TryAdd("sent_tutorial_states", "");
        foreach (var key in (string[])["WasVipLaunched", "Level", "ZonesLevel", "SublevelNumber"])
            save.Ints.TryAdd(key, 1);
        return save;
    }

    private static void Furnish(TestGame game)
    {
        game.RunUntilOpen();
        foreach (var (id, item) in game.Hotel.Upgraders)
        {
            // Wanted are items outside the zones, such as Lobby.Reception, and those inside the
            // first one, such as zone_1.room_02. The dot matters: zone_2.room_01 and a bare zone_2
            // stay locked.
            var isWanted = !id.StartsWith("zone_") || id.StartsWith("zone_1.");
            if (isWanted && !item.IsUnlocked && item.UpgradeEventType != UpgradeEventType.Elevator)
                item.Upgrade(isImmediate: true, force: false);
        }

        // The floor is rebuilt at once so that the following minute is walked with the new items
        // in place.
        game.Hotel.NavMesh.RebuildNow();
        game.Run(60);

        var hotel = game.Hotel.Id;
        // These keys carry the hotel's id, and All finds the items of the running game, so they
        // must be written before the journey to the next hotel.
        Prefs.SetInt($"hotel_level_pending_{hotel}", 0);
        foreach (var room in game.All<Room>())
            Prefs.SetInt($"PendingUpgrade_{room.Id}_{hotel}", 0);
        foreach (var place in game.All<Apartment>().Concat<BaseObject>(game.All<RestPlaceBase>()))
            Prefs.SetInt($"LastState_{place.Id}_{hotel}", 0);
    }
}
