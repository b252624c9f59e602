using System.Collections.Concurrent;
using SkiaSharp;
using Zelmora.Engine.Audio;

namespace Zelmora.Engine.Hosting;

/// <summary>
/// One running game: its scene tree, clocks, chance and all game-wide state. It is stepped from outside, one frame at a time,
/// and every static accessor resolves through the calling thread's <see cref="Current"/>, so several games can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Painter painter;
    private Painter? plainPainter;

    public App(AppOptions options)
    {
        current = this;
        Options = options;
        Diagnostics = new Diagnostics(options);
        Chance = new ChanceStreams(options.Seed);
        Preferences = new Preferences(Path.Combine(options.DataDirectory, "preferences.txt"), Diagnostics);
        Root = Node.CreateRoot(this);
        Root.SortOrder = 0;
        Viewport = new Viewport(Root);
        Pictures = new PictureCache(this);
        Components = new ComponentLoop(Diagnostics);
        Routines = new RoutineRunner(FrameClock, Diagnostics);
        Tweens = new TweenRunner(FrameClock, Diagnostics);
        Input = new InputRouter(this);
        Scenes = new SceneManager(this);
        painter = new Painter(this);
    }

    /// <summary>Raised with true when the player leaves the window and with false when they come back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, before the tree is taken down.</summary>
    public event Action? Quitting;

    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public AppOptions Options { get; }
    public ContentLibrary Content => Options.Content;
    public Diagnostics Diagnostics { get; }
    public Services Services { get; } = new();
    public Preferences Preferences { get; }
    public Node Root { get; }
    public Viewport Viewport { get; }
    public PictureCache Pictures { get; }
    public InputRouter Input { get; }
    public SceneManager Scenes { get; }
    public Mixer Mixer { get; } = new();
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    internal FrameClock FrameClock { get; } = new();
    internal ChanceStreams Chance { get; }
    internal ComponentLoop Components { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal SortedLayers Layers { get; } = new();

    /// <summary>Makes this the calling thread's game. Stepping and drawing do so themselves.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs an action on the game's own thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame of 1/60 s, drawing it if a canvas is given.</summary>
    public void Step(SKCanvas? canvas = null)
    {
        current = this;
        if (IsPaused || HasQuit)
            return;

        FrameClock.BeginFrame();
        while (posted.TryDequeue(out var action))
            Diagnostics.Guard(action);

        Scenes.Step();
        while (FrameClock.TakeFixedStep())
            Components.Run(FramePhase.FixedUpdate);

        Input.Dispatch();
        Components.Run(FramePhase.Update);
        Routines.Run(endOfFrame: false);
        Tweens.Run();
        Components.Run(FramePhase.LateUpdate);
        if (canvas is not null)
            Draw(canvas);

        Routines.Run(endOfFrame: true);
    }

    public void Draw(SKCanvas canvas)
    {
        current = this;
        Pictures.CollectFinished();
        painter.DrawFrame(canvas);
    }

    /// <summary>
    /// Draws the frame as it stands with a plain painter, which takes none of the game's shortcuts and leaves its frames as they were:
    /// what checks of the game's drawing hold it to.
    /// </summary>
    /// <param name="area">If given, only these pixels are drawn.</param>
    /// <param name="leftOut">A subtree to draw as though it were hidden, to see what it adds to the frame.</param>
    public void DrawPlain(SKCanvas canvas, SKRectI? area = null, Node? leftOut = null)
    {
        current = this;
        (plainPainter ??= new Painter(this, isPlain: true)).DrawFrame(canvas, area, leftOut);
    }

    public void SetPaused(bool paused)
    {
        current = this;
        if (paused == IsPaused || HasQuit)
            return;

        IsPaused = Mixer.Paused = paused;
        Input.CancelPress();
        Diagnostics.Guard(() => PauseChanged?.Invoke(paused));
        Preferences.Save();
    }

    public void Quit()
    {
        current = this;
        if (HasQuit)
            return;

        HasQuit = true;
        Diagnostics.Guard(() => Quitting?.Invoke());
        Preferences.Save();
    }

    /// <summary>Takes the game down. Without an earlier <see cref="Quit"/> nothing is saved, as when the program is killed.</summary>
    public void Dispose()
    {
        current = this;
        HasQuit = true;

        // Scenes go before the services that they call on their way out, and those in the reverse of the order they came in.
        foreach (var node in Root.Children.Reverse().OrderBy(node => node.SurvivesSceneLoads).ToList())
            node.Destroy();
        Services.Dispose();
        Pictures.Dispose();
        painter.Dispose();
        plainPainter?.Dispose();
        current = null;
    }
}
