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
        game.TapWhenReady("SaveNotice");
        SaveManager.Save();
        game.Step(2);

        Assert.Null(game.Find("SaveNotice"));
        Assert.Equal(0, File.Load().Save!.UserCoins);

        disk.IsFull = false;
        SaveManager.Save();
        Assert.Equal(50, File.Load().Save!.UserCoins);
    }

    [Theory]
    [InlineData(true, 50, "the one before it")]
    [InlineData(false, 0, "a new game")]
    public void The_player_is_told_what_became_of_a_damaged_save(bool hasPrevious, int coins, string told)
    {
        game.Save.UserCoins = 50;
        SaveManager.Save();
        SaveManager.Save();
        System.IO.File.WriteAllText(File.SavePath, "");
        if (!hasPrevious) System.IO.File.Delete(File.PreviousPath);

        using var next = new HeadlessGame(new() { DataDirectory = game.DataDirectory }).BootToMenu();

        Assert.Equal(coins, next.Save.UserCoins);
        Assert.Single(next.VisibleTexts, text => text.Contains(told));
    }

    private sealed class FillingDisk : SaveDisk
    {
        public bool IsFull { get; set; }

        public override void Write(string path, SaveData save, string key)
        {
            if (IsFull) throw new IOException("No space left on device.");
            base.Write(path, save, key);
        }
    }
}
