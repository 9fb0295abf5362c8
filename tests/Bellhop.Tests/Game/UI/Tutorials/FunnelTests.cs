/*
 * Checks which tutorial milestones are reported as steps of "first", and which names end up in the
 * stored list. Start puts a given list into the preferences at launch and subscribes to the
 * publisher's reports, so sent fills from then on. The tests then let a Pupil play, or emit game
 * events directly, and compare sent or the stored text with what is due.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Tutorials;
using Bellhop.Playtest.Hosting;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.UI.Tutorials;

public sealed class FunnelTests
{
    private const string Key = "sent_tutorial_states";

    private readonly List<string> sent = [];

    [Fact]
    public void A_new_player_s_first_milestones_are_sent_in_order_and_stored()
    {
        using var game = Start(stored: "");

        new Pupil(game).PlayUntil(Tutorial.Step.VipClient);

        string[] expected =
        [
            "game_load", "player_move", "reception_approach", "one_arrow_clear", "arrows_clear", "first_room_build",
            "toilet_build", "toilet_paper_collect",
        ];
        // The filter keeps order and repeats, so a milestone sent twice fails here as surely as
        // one sent too early.
        Assert.Equal(expected, sent.Where(expected.Contains));
        Assert.Equal($"[\"{string.Join("\",\"", sent)}\"]", Prefs.GetString(Key));
    }

    [Fact]
    public void Repeats_in_the_stored_list_silence_no_milestone()
    {
        // The stored cleaner_hire keeps the cleaner's event quiet, and two supplier events give
        // one supplier_hire; game_load is reported although it is stored.
        using var game = Start($"[{string.Join(',', Enumerable.Repeat("\"game_load\"", 18))},\"cleaner_hire\"]");

        foreach (var hired in (string[])["cleaner", "supplier", "supplier"])
            game.Session.Events.Emit(new AnalyticsItemUpgrade(1, 0, hired, -1, -1));

        Assert.Equal(["game_load", "supplier_hire"], sent);
    }

    [Fact]
    public void A_room_counts_once_as_built_and_once_as_upgraded_and_only_the_desk_s_money_counts()
    {
        using var game = Start(stored: "");
        string[] watched = ["first_room_build", "room_upgrade", "reception_money_collect"];

        game.Build("zone_1.room_02");
        var (built, upgraded) = (game.Upgrader("zone_1.room_02"), game.Upgrader("zone_1.room_01"));
        upgraded.ForceFullUpgrade();
        // One event for the new room and two for the fully upgraded one must give one
        // first_room_build and one room_upgrade.
        foreach (var room in (BaseUpgrader[])[built, upgraded, upgraded])
            game.Session.Events.Emit(new UnlockRoomEvent(room.LinkedObject.Id, room));
        foreach (var place in (string[])["toilet", "reception", "reception"])
            game.Session.Events.Emit(new CurrencyChangeEvent(place, 5, 100, Currency.Dollar));

        Assert.Equal(watched, sent.Where(watched.Contains));
    }

    [Theory]
    [InlineData("[\"game_load\",\"play")]
    [InlineData("{}")]
    [InlineData("null")]
    public void A_damaged_list_reads_as_empty(string stored)
    {
        using var game = Start(stored);

        Assert.Equal("[\"game_load\"]", Prefs.GetString(Key));
    }

    /// <summary>
    /// The list is written in OnLaunched so that game_load, reported while the game starts, already
    /// meets it and is heard.
    /// </summary>
    private TestGame Start(string stored) => TestGame.Start(new HeadlessOptions
    {
        OnLaunched = game =>
        {
            Prefs.SetString(Key, stored);
            game.Publisher.Analytics.Reported += report =>
            {
                if (report is { Kind: ReportKind.TutorialStep, Name: "first", Text: { } step })
                    sent.Add(step);
            };
        },
    });
}
