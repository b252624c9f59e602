using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelmora.Desktop.Windowing;

/// <summary>Steps a game sixty times a second in a window, whatever the monitor does, and lets it sleep while it is paused.</summary>
public sealed class GameLoop
{
    private const int MostFramesCaughtUp = 5;

    /// <summary>The frames for which the old scene stays on screen while the new one's last pictures are rasterised.</summary>
    private const int SceneGraceFrames = 30;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly TimeSpan PausedPatience = TimeSpan.FromMilliseconds(500);

    private readonly App app;
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private bool isSceneShown;
    private bool hasWarmedUp;

    public GameLoop(App app, GameWindow window)
    {
        (this.app, this.window, events) = (app, window, new WindowEvents(app, window));
        app.Pictures.Gpu = window.Screen.Gpu;
        app.Scenes.Changing += _ => isSceneShown = false;
        app.Viewport.Resize(window.PixelSize.Width, window.PixelSize.Height);
    }

    /// <summary>Raised about twice a second while the game is paused.</summary>
    public event Action? Idling;

    public void Run()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        var clock = Stopwatch.StartNew();
        var nextFrame = TimeSpan.Zero;
        while (!app.HasQuit)
        {
            if (app.IsPaused)
            {
                Idle();
                nextFrame = clock.Elapsed;
            }
            else if (nextFrame - clock.Elapsed is { TotalMilliseconds: >= 1 } early)
            {
                Thread.Sleep(early);
            }
            else
            {
                var due = 1 + (int)((clock.Elapsed - nextFrame) / FrameLength);
                nextFrame += due * FrameLength;
                RunFrame(Math.Min(due, MostFramesCaughtUp));
            }
        }
    }

    /// <summary>Takes the window's input, steps the game so many frames and shows the last.</summary>
    public void RunFrame(int steps = 1)
    {
        events.Pump();
        if (app.IsPaused || app.HasQuit)
            return;

        var canvas = BeginFrame();
        app.Pictures.IsSceneHidden = !isSceneShown;
        for (var step = 1; step <= steps; step++)
            app.Step(step == steps ? canvas : null);

        var isFirstOfScene = !isSceneShown;
        isSceneShown |= !app.Pictures.WasIncomplete || app.Scenes.Age > SceneGraceFrames;
        var isRevealed = isFirstOfScene && isSceneShown;
        if (isRevealed && app.Scenes.ActiveName is SceneNames.Menu or SceneNames.Game)
            MemoryKeeper.Trim();

        window.Screen.EndFrame(show: isSceneShown);
        if (isRevealed)
            Log.Info($"Showing {app.Scenes.ActiveName}");
        if (isRevealed && !hasWarmedUp)
            WarmUp();
    }

    /// <summary>
    /// Does, once the first screen shows, what would otherwise stall a frame on its first use: compiling the shaders over the next
    /// frames, and in the background compiling the code, measuring the characters of every text and reading the size of every picture.
    /// </summary>
    private void WarmUp()
    {
        hasWarmedUp = true;
        app.Root.Add(ShaderWarmUp.Build("Icons/star", "Ui/panel"));
        CodeWarmUp.Start(typeof(App).Assembly, typeof(SceneNames).Assembly, typeof(GameLoop).Assembly);
        var (content, tables) = (app.Content, Path.Combine(app.Content.Directory, Game.Data.DataManager.Folder));
        Task.Run(() => content.Fonts.Warm(Directory.EnumerateFiles(tables, "*.csv").Select(File.ReadAllText)));
        Task.Run(() => content.PicturePaths.ToList().ForEach(path => content.FindPicture(path)));
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        WindowEvents.PostQuit();
    });

    private SKCanvas BeginFrame()
    {
        var size = window.PixelSize;
        if (size != app.Viewport.PixelSize)
            app.Viewport.Resize(size.Width, size.Height);
        events.NeedsRedraw = false;
        return window.Screen.BeginFrame(app.Viewport.PixelSize);
    }

    private void Idle()
    {
        events.Pump(PausedPatience);
        Idling?.Invoke();
        if (!events.NeedsRedraw || app.HasQuit)
            return;

        app.Draw(BeginFrame());
        window.Screen.EndFrame();
    }
}
