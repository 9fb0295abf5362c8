/*
 * Sets up game data for tests that need the real balance and saved progress but no scene. The
 * constructor starts the engine, then installs the offline publisher with the config, and then
 * calls Launch, which fills Data from both. A test can pass in a store that already holds
 * progress, change the remote config before it is used, or call Launch again to see what was
 * really saved.
 */
using Bellhop.Content.Balance;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sounds;
using Bellhop.Publisher;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.Core;

/// <summary>The real balance and the saved progress on an engine without a scene.</summary>
public sealed class TestProgress : IDisposable
{
    public TestProgress(PreferenceStore? store = null, Action<CorvaneGameConfig>? remote = null)
    {
        Test = new TestEngine(preferences: store);
        var config = BalanceCatalog.CreateDefaultConfig();
        // The change must come before Install, which takes the config as the publisher's defaults.
        remote?.Invoke(config);
        Sdk = OfflinePublisher.Install(new() { Defaults = config });
        Data = Launch();
    }

    public TestEngine Test { get; }

    public OfflinePublisher Sdk { get; }

    public GameData Data { get; private set; }

    public IEnumerable<string> Problems => Test.Log.Lines.Where(line => line.StartsWith("Problem filling "));

    /// <summary>Reads the progress afresh from the store, as a new launch does.</summary>
    public GameData Launch()
    {
        // Replaces Data, so a test must not go on using the instance from before. Unsaved changes
        // are not in the new one.
        Data = new GameData(BalanceCatalog.CreateBalance(), new SoundData([]));
        Data.Initialize();
        return Data;
    }

    public RemoteData BalanceOf(HotelId hotel) => Data.Balance.Find(hotel)!;

    /// <summary>
    /// Gives the highest price of each step of one unlockable item; Single throws if the id is
    /// missing or listed twice.
    /// </summary>
    public float[] PricesOf(string item, HotelId hotel = HotelId.Hotel_1) =>
        [.. BalanceOf(hotel).RoomUnlockData.Single(costs => costs.Id == item).Costs.Select(cost => cost.MaxValue())];

    public void Dispose() => Test.Dispose();
}
