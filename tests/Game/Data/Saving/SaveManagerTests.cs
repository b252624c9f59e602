/*
 * Runs a headless game on a disk that can be switched to full, and checks when the save is written
 * and what the player is told when writing or reading it fails. The tests change game.Save in
 * memory, then read the file back through a new SaveFile on the same folder and key, so memory is
 * compared with what reached the disk. Those on damaged saves and changed keys go through Start,
 * which boots a second game on the first one's data directory and so makes it load what was left
 * there.
 */
using Zelmora.Game.Data.Saving;

namespace Zelmora.Tests.Game.Data.Saving;

public sealed class SaveManagerTests : IDisposable
{
    private readonly FillingDisk disk = new();
    private readonly HeadlessGame game;

    public SaveManagerTests() => game = new HeadlessGame(new() { Platform = services => services.Provide<SaveDisk>(disk) }).Boot();

    private SaveFile File => new(game.DataDirectory, GameSettings.Current.SaveKey);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pause_a_resume_a_scene_change_and_quitting_each_write_the_save()
    {
        Action[] moments =
        [
            () => game.App.SetPaused(true),
            () => game.App.SetPaused(false),
            () => { game.Hub.LoadScene(SceneNames.Menu); game.Step(); },
            game.App.Quit,
        ];
        foreach (var moment in moments)
        {
            // The count goes up before the moment, so a moment that wrote nothing would leave the
            // file one coin behind.
            game.Save.UserCoins++;
            moment();
            Assert.Equal(game.Save.UserCoins, File.Load().Save!.UserCoins);
        }
    }

    [Fact]
    public void On_a_full_disk_the_old_save_stays_the_player_is_told_once_and_the_game_goes_on()
    {
        (disk.IsFull, game.Save.UserCoins) = (true, 50);
        SaveManager.Save();
        // The tap waits for the notice of the first failure. The second failed save must then not
        // bring it back.
        game.TapWhenReady("SaveNotice");
        SaveManager.Save();
        game.Step(2);

        Assert.Null(game.Find("SaveNotice"));
        // The file still holds the earlier game with 0 coins; the 50 exist only in memory until
        // the disk has room.
        Assert.Equal(0, File.Load().Save!.UserCoins);

        disk.IsFull = false;
        SaveManager.Save();
        Assert.Equal(50, File.Load().Save!.UserCoins);
    }

    [Theory]
    [InlineData("emptied", true, 50, "the one before it")]
    [InlineData("emptied", false, 0, "a new game")]
    [InlineData("deleted", true, 50, "the one before it")]
    public void The_player_is_told_what_became_of_a_damaged_save(string harm, bool hasPrevious, int coins, string told)
    {
        game.Save.UserCoins = 50;
        SaveManager.Save();
        // The second save gets the 50 coins into the previous file too, where the rows with
        // hasPrevious expect to find them.
        SaveManager.Save();
        if (harm == "emptied") System.IO.File.WriteAllText(File.SavePath, "");
        else System.IO.File.Delete(File.SavePath);
        if (!hasPrevious) System.IO.File.Delete(File.PreviousPath);

        using var next = Start();

        Assert.Equal(coins, next.Save.UserCoins);
        Assert.Single(next.VisibleTexts, text => text.Contains(told));
    }

    // A player who edits the key and sets it back finds the game as they left it under each key.
    [Fact]
    public void A_save_under_another_key_is_kept_and_each_key_gets_back_the_newest_game_played_with_it()
    {
        const string otherKey = "fedcba9876543210fedcba9876543210";
        game.Save.UserCoins = 50;
        game.App.Quit();

        using (var other = Start(otherKey))
        {
            Assert.Equal(0, other.Save.UserCoins);
            Assert.Single(other.VisibleTexts, text => text.Contains("could not be read with this save key") && text.Contains("new game"));
            other.Save.UserCoins = 7;
            other.App.Quit();
        }
        using (var back = Start())
        {
            Assert.Equal(50, back.Save.UserCoins);
            Assert.Single(back.VisibleTexts, text => text.Contains("the newest one that this key can read"));
            back.App.Quit();
        }
        // The first key's game has saved and quit in between, so the 7 coins return only if that
        // left the other key's save in place.
        using var again = Start(otherKey);
        Assert.Equal(7, again.Save.UserCoins);
    }

    private HeadlessGame Start(string? key = null) => new HeadlessGame(new()
    {
        DataDirectory = game.DataDirectory,
        Settings = settings => settings.SaveKey = key ?? settings.SaveKey,
    }).BootToMenu();

    private sealed class FillingDisk : SaveDisk
    {
        public bool IsFull { get; set; }

        public override void Write(string path, string json, string key)
        {
            // Throwing before the base call keeps a full disk from touching the old file.
            if (IsFull) throw new IOException("No space left on device.");
            base.Write(path, json, key);
        }
    }
}
