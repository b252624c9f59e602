/*
 * Gives each test its own engine on a temporary folder and a fake clock, and the means to drive it
 * by hand. Frames pass only through Step, which Run and Tap call too, so a test decides exactly
 * how far the app gets.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Zelmora.Tests;

/// <summary>An engine with the game's content and nothing running in it.</summary>
public abstract class BareApp : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelmora-");

    /// <summary>
    /// Initializers run before this body, so the folder and WallClock already exist here. The wall
    /// clock stands still until a test advances it.
    /// </summary>
    protected BareApp() =>
        App = new App(new AppOptions(HeadlessGame.Content, folder.FullName) { IsStrict = true, WallClock = WallClock });

    protected App App { get; }

    protected Node Root => App.Root;

    protected FakeTimeProvider WallClock { get; } = new();

    /// <summary>What a test has seen happen, in order.</summary>
    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    /// <summary>
    /// Rounds to the nearest frame, so a product that float arithmetic leaves just under a whole
    /// number does not lose one.
    /// </summary>
    protected void Run(float seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    protected void Tap(float x, float y)
    {
        App.Input.Tap(new Vector2(x, y));
        Step();
    }

    protected Node Button(string name, float side = 100) => new Node(name).Sized(side, side).OnTap(() => Seen.Add(name));

    /// <summary>The colour that is drawn at a canvas point.</summary>
    protected SKColor ColourAt(float x, float y)
    {
        // The bitmap has the viewport's size in pixels, so the canvas point must be converted
        // before the lookup.
        using var bitmap = new SKBitmap(App.Viewport.PixelSize.Width, App.Viewport.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        App.Draw(canvas);
        var pixel = App.Viewport.ToPixels(new Vector2(x, y));
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
