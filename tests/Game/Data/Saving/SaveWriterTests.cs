/*
 * Checks how SaveWriter hands saves to a disk in the background, with a disk that holds a write
 * until the test releases it. The test thread queues JSON with Write, waits in Finish, and then
 * takes the results one by one, in order, with TakeOutcome. The events in HeldDisk fix the order
 * of the two threads, and its lists are read only after Finish or Quit has returned.
 */
using Zelmora.Game.Data.Saving;

namespace Zelmora.Tests.Game.Data.Saving;

public sealed class SaveWriterTests : IDisposable
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    private readonly string folder = Directory.CreateTempSubdirectory("zelmora-").FullName;
    private readonly HeldDisk disk = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Saves_made_during_a_write_wait_for_it_and_only_the_newest_of_them_follows()
    {
        var writer = new SaveWriter(new SaveFile(folder, Key, disk), inBackground: true);
        writer.Write(WithCoins(1));
        // The first write must be under way, and held, before 2 and 3 are queued. Otherwise 3
        // could replace 1 as well, and only one write would follow.
        Assert.True(disk.Started.Wait(TimeSpan.FromSeconds(10)));
        writer.Write(WithCoins(2));
        writer.Write(WithCoins(3));
        disk.Release.Set();
        writer.Finish();

        Assert.Equal([1, 3], disk.Written);
        Assert.Equal(3, new SaveFile(folder, Key).Load().Save!.UserCoins);
        // Three saves give two outcomes, because 2 was replaced by 3 before its turn came.
        Assert.Equal([(true, null), (true, null)], [writer.TakeOutcome(), writer.TakeOutcome()]);
        Assert.Null(writer.TakeOutcome());
    }

    [Fact]
    public void A_failed_write_is_told_in_turn_and_an_unexpected_error_is_raised_on_the_asking_thread()
    {
        // The event stays set once it is set, so no write in this test is held.
        disk.Release.Set();
        var writer = new SaveWriter(new SaveFile(folder, Key, disk), inBackground: true);
        disk.Failure = new IOException("No space left on device.");
        writer.Write(WithCoins(1));
        // Finishing before the disk's Failure is changed makes sure that a write meets the failure
        // meant for it.
        writer.Finish();
        (disk.Failure, disk.Written) = (null, []);
        writer.Write(WithCoins(2));
        writer.Finish();
        disk.Failure = new InvalidOperationException("A fault in the game.");
        writer.Write(WithCoins(3));
        writer.Finish();

        Assert.Equal((false, "No space left on device."), writer.TakeOutcome());
        Assert.Equal((true, null), writer.TakeOutcome());
        // An IOException comes back as an outcome with its message, but this one is thrown by
        // TakeOutcome itself. The file keeps the 2 coins of the last good write.
        Assert.Throws<InvalidOperationException>(() => writer.TakeOutcome());
        Assert.Equal(2, new SaveFile(folder, Key).Load().Save!.UserCoins);
    }

    [Fact]
    public void A_live_game_writes_in_the_background_and_its_quit_waits_for_the_write()
    {
        using var game = new HeadlessGame(new() { IsLive = true, Platform = services => services.Provide<SaveDisk>(disk) }).Boot();
        disk.Release.Set();
        var frameThread = Environment.CurrentManagedThreadId;
        // If Quit did not wait, it would return within this delay and the file would not yet hold
        // 77.
        disk.Delay = TimeSpan.FromMilliseconds(300);
        game.Save.UserCoins = 77;
        game.App.Quit();

        Assert.Equal(77, new SaveFile(game.DataDirectory, GameSettings.Current.SaveKey).Load().Save!.UserCoins);
        Assert.DoesNotContain(frameThread, disk.Threads);
    }

    private static string WithCoins(int coins)
    {
        var save = SaveData.GetDefaultSaveData(new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Local), "device");
        save.UserCoins = coins;
        return IOHelper.SerializeObject(save);
    }

    /// <summary>Holds each write until released, and remembers the coins and threads of those it let through.</summary>
    private sealed class HeldDisk : SaveDisk
    {
        public ManualResetEventSlim Started { get; } = new();
        public ManualResetEventSlim Release { get; } = new();
        public List<int> Written { get; set; } = [];
        public List<int> Threads { get; } = [];
        public Exception? Failure { get; set; }
        public TimeSpan Delay { get; set; }

        public override void Write(string path, string json, string key)
        {
            // Signalled before the wait, so a test can know that a write is being held.
            Started.Set();
            Release.Wait();
            Thread.Sleep(Delay);
            // A failure skips the base call and both lists, so Written holds only saves that
            // reached the file.
            if (Failure is not null) throw Failure;
            base.Write(path, json, key);
            Written.Add(((SaveData)IOHelper.DeserializeObject(json, typeof(SaveData))!).UserCoins);
            Threads.Add(Environment.CurrentManagedThreadId);
        }
    }
}
