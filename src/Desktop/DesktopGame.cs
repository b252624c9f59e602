using Zelmora.Desktop.Configuration;
using Zelmora.Desktop.Shell;
using Zelmora.Desktop.Sound;
using Zelmora.Desktop.Windowing;
using Zelmora.Game.Core.Boot;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Platform;

namespace Zelmora.Desktop;

/// <summary>Puts the game, its data folder and its window together, and runs them until the player quits.</summary>
public static class DesktopGame
{
    private const string IconPath = "Ui/app-icon";

    /// <summary>
    /// Starts reading the content, which needs nothing from the settings or the window: it is read while they are, as each takes
    /// a good part of the start. A fault in it is told once the settings and the data folder have been found good.
    /// </summary>
    public static Task<ContentLibrary> OpenContent() => Task.Run(ReadContent);

    public static void Run(GameSettings settings, Task<ContentLibrary> opening)
    {
        using var folderLock = ClaimDataFolder(settings.DataDir);

        using var window = new GameWindow("Zelmora");
        var content = Await(opening);
        var options = new AppOptions(content, settings.DataDir)
        {
            Seed = Random.Shared.Next(),
            IsLive = true,
            LogWriter = settings.Developer ? Console.Error : null,
        };

        var notifications = new DesktopNotifications(options.WallClock, SessionBus.TryNotify, window.Flash);
        using var app = GameHost.Start(options, settings, services =>
        {
            services.Provide<ILocalServer>(new OwnClubServer(options));
            services.Provide<INotifications>(notifications);
            services.Provide<IBrowser>(new DesktopBrowser());
        });
        using var sound = new SoundDevice(app);
        var icon = content.FindPicture(IconPath)!;
        Task.Run(() => icon.Rasterise(GameWindow.IconPixels / icon.Size.X)).ContinueWith(drawn => app.Post(() => window.SetIcon(drawn.Result)));
        var loop = new GameLoop(app, window);
        loop.Idling += notifications.ShowDue;
        loop.Run();
    }

    private static ContentLibrary ReadContent()
    {
        var content = GameHost.OpenContent();
        content.Sounds.Warm();
        Task.Run(() => DataManager.ParseAhead(content));
        // The title's first frame keeps these; found here, their files are open and their figures read before it comes.
        Task.Run(() => PictureCache.SourcesOf(content, GameLoadSCene.KeptPictures));
        return content;
    }

    private static ContentLibrary Await(Task<ContentLibrary> opening)
    {
        try
        {
            return opening.GetAwaiter().GetResult();
        }
        catch (IOException exception)
        {
            throw new StartupException(exception.Message);
        }
    }

    private static IDisposable ClaimDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return DataFolderLock.TryAcquire(folder) ?? throw new StartupException($"The game is already running on {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }
}
