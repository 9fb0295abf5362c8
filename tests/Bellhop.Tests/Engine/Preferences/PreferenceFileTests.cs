/*
 * Checks that saved preferences survive failed writes, damaged files, a killed game and a slow
 * disk. Open builds a new store over the same FakeDisk and log, which acts as a relaunch; Save
 * changes the values and flushes them, and Saved reads back the pair that must belong to one
 * snapshot. FakeDisk keeps files in memory and can fail at a chosen step or block its writes.
 */
using System.Text;
using Bellhop.Engine.Preferences;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests.Engine.Preferences;

public class PreferenceFileTests
{
    private readonly FakeDisk disk = new();
    private readonly RecordingLogger log = new();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Whichever_step_of_a_write_fails_the_disk_holds_a_whole_snapshot_and_the_write_is_tried_again(int failingStep)
    {
        var store = Open();
        Save(store, 1);
        Save(store, 2);

        disk.StepsUntilFailure = failingStep;
        Save(store, 3);
        Assert.Contains("Could not write", Assert.Single(log.Lines));
        // Money and record must both be 2: a mix of 2 and 3 would mean a torn snapshot.
        Assert.Equal((2, "2"), Saved(Open()));

        disk.StepsUntilFailure = int.MaxValue;
        // Nothing is set again before this flush, so the 3 can reach the disk only if the failed
        // write was kept as pending.
        store.Flush();
        Assert.Equal((3, "3"), Saved(Open()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"money\":")]
    [InlineData("garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{},\"strings\":{\"record\":null}}")]
    public void An_unreadable_file_is_set_aside_and_the_previous_write_is_used(string damage)
    {
        var store = Open();
        Save(store, 1);
        Save(store, 2);
        disk.Files[PreferenceFile.Name] = Encoding.UTF8.GetBytes(damage);

        store = Open();
        Assert.Equal((1, "1"), Saved(store));
        Assert.Contains("set aside", Assert.Single(log.Lines));

        Save(store, 3);
        Save(store, 4);
        // Two further saves must not overwrite the damaged bytes, which stay on the disk under
        // some name.
        Assert.Contains(disk.Files.Values, bytes => Encoding.UTF8.GetString(bytes) == damage);
    }

    [Fact]
    public void The_game_writes_its_record_before_each_snapshot_and_a_killed_game_keeps_the_last_one()
    {
        var medium = new MemoryMedium();
        var test = new TestEngine(preferences: new PreferenceStore(medium));
        Prefs.Store.Snapshotting += () => Prefs.SetString("record", $"{Prefs.GetInt("money")}");
        Prefs.SetInt("money", 1);
        // Runs just past the snapshot interval, so money 1 is written along with the record made
        // by the handler; the 2 set afterwards is lost with the abandoned engine.
        test.Run(PreferenceStore.SnapshotSeconds + 0.1f);

        Prefs.SetInt("money", 2);
        test.Engine.Abandon();

        Assert.Equal((1, "1"), Saved(new PreferenceStore(medium)));
    }

    [Fact]
    public void Frames_go_on_while_the_disk_hangs_and_the_quit_waits_for_the_newest_snapshot()
    {
        using (var test = new TestEngine(preferences: Open()))
        {
            disk.Readiness.Reset();
            for (var money = 1; money <= 3; money++)
            {
                Prefs.SetInt("money", money);
                test.Run(PreferenceStore.SnapshotSeconds + 0.1f);
            }

            Assert.Empty(disk.Files);
            // Must come before the engine is disposed at the end of the block, since the quit
            // waits for the blocked write.
            disk.Readiness.Set();
        }

        Assert.Equal(3, Open().Values.Ints["money"]);
    }

    private static void Save(PreferenceStore store, int value)
    {
        store.Set("money", value);
        store.Set("record", $"{value}");
        // JSON has no number for NaN, and the tests still expect the other two values to be saved.
        store.Set("broken", float.NaN);
        store.Flush();
    }

    private static (int, string) Saved(PreferenceStore store) => (store.Values.Ints["money"], store.Values.Strings["record"]);

    private PreferenceStore Open() => new(new FileMedium(new PreferenceFile("", disk, log)));

    private sealed class FakeDisk : IDisk
    {
        public Dictionary<string, byte[]> Files { get; } = [];

        public int StepsUntilFailure { get; set; } = int.MaxValue;

        public ManualResetEventSlim Readiness { get; } = new(initialState: true);

        public byte[]? Read(string path) => Files.GetValueOrDefault(path);

        public bool Exists(string path) => Files.ContainsKey(path);

        public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
        {
            // The limit keeps a failed test from hanging for good, as the write goes on after ten
            // seconds.
            Readiness.Wait(TimeSpan.FromSeconds(10));
            // Half the bytes are stored before the step that may fail, so a failure leaves a
            // truncated file, as a real disk might.
            Files[path] = bytes[..(bytes.Length / 2)].ToArray();
            Step();
            Files[path] = bytes.ToArray();
        }

        public void Rename(string from, string to)
        {
            Step();
            Files[to] = Files[from];
            Files.Remove(from);
        }

        private void Step()
        {
            // With 0 the next step fails, with 1 the one after it. The count keeps falling, so
            // later steps fail too until a test resets it.
            if (StepsUntilFailure-- <= 0)
                throw new IOException("The disk is full.");
        }
    }
}
