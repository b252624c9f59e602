using System.Diagnostics;
using SkiaSharp;
using Zelmora.Game.Data;
using Zelmora.Workbench.Driving;
using Zelmora.Workbench.Gallery;

namespace Zelmora.Workbench.Truth;

/// <summary>
/// A gallery page brought about in a live game, as in a player's window: pictures come in from the workers and every frame is drawn
/// by the game's painter, so that its pixel caches, covers and kept surfaces are made and used. Each frame compared is drawn once more
/// by a plain painter at the same moment, in the same game, which it leaves as it was.
/// </summary>
public sealed class LivePage : IDisposable
{
    /// <summary>Frames run once nothing is on its way: more than a panel takes to settle before its pixels are made.</summary>
    private const int SettleFrames = 45;

    private const int MostSettlings = 12;

    /// <summary>
    /// The frames run faster than a window's, while the pictures come in at the workers' own pace: on a machine busy with other
    /// pages they may need longer than the frames say, and are given this long before the page is given up.
    /// </summary>
    private static readonly TimeSpan MostWaited = TimeSpan.FromMinutes(2);

    /// <summary>
    /// While the page is being brought about, the game draws one frame in so many, as a slow machine would; the painter must be true
    /// whichever frames it draws, and drawing each of them would cost the check several times as long.
    /// </summary>
    private const int DrawnWhileArranging = 4;

    /// <summary>How far below its place a sliding panel is taken to be in the middle of its slide.</summary>
    private const float SlideFrom = 50;

    private const float SlideTo = 150;

    private readonly HeadlessGame game;
    private readonly SKBitmap frame;
    private readonly SKSurface surface;
    private bool isArranging = true;
    private long frames;

    public LivePage(GalleryPage page, LanguageEnum language, SKSizeI size)
    {
        game = new HeadlessGame(page.Setup with { Language = language, IsLive = true });
        game.App.Viewport.Resize(size.Width, size.Height);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        frame = new SKBitmap(info);
        surface = SKSurface.Create(info, frame.GetPixels(), frame.RowBytes);
        game.RunFrame = RunFrame;
        page.Arrange(game);
        isArranging = false;
        Settle();
    }

    /// <summary>
    /// The first frame drawn in the middle of a panel's opaque slide in with every picture in, and the plain painter's drawing of it;
    /// null if none was. While pictures come in, the game shows what it has at hand at another scale, which is not the painter's doing.
    /// </summary>
    public (SKBitmap Game, SKBitmap Plain)? Slide { get; private set; }

    /// <summary>The frame last drawn by the game, and the plain painter's drawing of the same moment.</summary>
    public (SKBitmap Game, SKBitmap Plain) Still() => (frame.Copy(), game.DrawPlain());

    public void Dispose()
    {
        surface.Dispose();
        frame.Dispose();
        game.Dispose();
        if (Slide is var (sliding, plain))
        {
            sliding.Dispose();
            plain.Dispose();
        }
    }

    private void RunFrame()
    {
        var isDrawn = !isArranging || frames++ % DrawnWhileArranging == 0 || IsSliding(-SlideTo - SlideFrom, 0);
        game.App.Step(isDrawn ? surface.Canvas : null);
        var pictures = game.App.Pictures;
        if (isDrawn && Slide is null && !pictures.WasIncomplete && !pictures.IsRasterising && IsMidSlide())
            Slide = Still();
    }

    /// <summary>
    /// Runs frames until no picture is on its way or left out and no panel slides, and then long enough for what stands still to be
    /// shown from its pixels.
    /// </summary>
    private void Settle()
    {
        var pictures = game.App.Pictures;
        var waited = Stopwatch.StartNew();
        for (var settling = 0; settling < MostSettlings || waited.Elapsed < MostWaited; settling++)
        {
            game.Step(SettleFrames);
            if (!pictures.IsRasterising && !pictures.WasIncomplete && !IsAnyPanelMoving())
                return;
        }

        throw new TimeoutException($"Pictures were still on their way or a panel moving after {MostWaited.TotalSeconds} s.");
    }

    private bool IsMidSlide() => IsSliding(-SlideTo, -SlideFrom);

    /// <summary>Whether a dialog's panel, opening or closing, is away from its place.</summary>
    private bool IsAnyPanelMoving() => game.App.Root.Children.Any(node => node.GetComponent<Dialog>() is not null
        && node.Children.FirstOrDefault(child => child.Name == "Panel") is { Active: true } panel && Math.Abs(panel.Y) > 0.01f);

    /// <summary>Whether an open dialog's panel is on its way in, opaque, and between these heights below its place.</summary>
    private bool IsSliding(float from, float to) => game.App.Root.Children.Any(node => node.GetComponent<Dialog>() is { isClosed: false }
        && node.Children.FirstOrDefault(child => child.Name == "Panel") is { Active: true, Alpha: >= 1 } panel && panel.Y > from && panel.Y < to);
}
