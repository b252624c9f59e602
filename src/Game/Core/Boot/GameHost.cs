using Zelmora.Game.Platform;
using Zelmora.Game.Platform.Telemetry;

namespace Zelmora.Game.Core.Boot;

/// <summary>Starts games. The window, the tests and the bots all come in through here.</summary>
public static class GameHost
{
    /// <summary>The content folder beside the program, or else that of the repository which the program was built in.</summary>
    public static string FindContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "content", "Art")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The folder 'content' is missing from beside the program.");
        return Path.Combine(folder.FullName, "content");
    }

    public static ContentLibrary OpenContent()
    {
        var game = typeof(GameHost).Assembly;
        return new ContentLibrary(FindContent(), [.. Template.DeclaredIn(game), .. DialogUtil.TemplatesIn(game), .. CanvasManager.SceneTemplates()]);
    }

    /// <summary>Makes a game with its long-lived services. Its first step loads the start scene.</summary>
    /// <param name="providePlatform">Adds or replaces platform services before anything runs.</param>
    public static App Start(AppOptions options, GameSettings settings, Action<Services>? providePlatform = null)
    {
        var app = new App(options);
        app.Services.Provide(settings);
        app.Services.Provide<IAnalytics>(new AnalyticsFile(options.DataDirectory, options.WallClock));
        PlatformServices.ProvideStandIns(app.Services);
        providePlatform?.Invoke(app.Services);
        DontDestroyLoader.OnRuntimeMethodLoad();
        app.Scenes.Load(SceneNames.Start);
        return app;
    }
}
