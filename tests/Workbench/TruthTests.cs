using System.Diagnostics;
using SkiaSharp;
using Zelmora.Workbench.Truth;

namespace Zelmora.Tests.Workbench;

public sealed class TruthTests : BareApp
{
    private static readonly TextStyle Plain = new(40, Colour.White);

    [Fact]
    public void A_live_scene_under_a_cached_opaque_window_draws_as_a_plain_painter_draws_it_at_rest_and_while_it_slides()
    {
        using var scene = new LiveScene(App.Options);
        var rays = scene.Panel.Add(new Picture("Ui/rays") { MovesByItself = true }.Sized(300, 300).At(-150, 0));
        scene.Panel.Add(new Picture("Icons/star").At(-150, 0));
        scene.Settle();

        // The game shows the window from the panel's pixels alone: only the plain painter draws it.
        var windowDraws = scene.Window.Draws;
        Assert.Equal(0, scene.DifferingPixels());
        Assert.Equal(windowDraws + 1, scene.Window.Draws);
        // The panel slides by fractions of a pixel, shown from its pixels laid on whole ones, while its sunburst turns over them: only
        // a few edge pixels, which the two painters lay at different fractions of a pixel, may blend otherwise with what is behind.
        for (var frame = 0; frame < 6; frame++)
        {
            (scene.Panel.Y, rays.Rotation) = (scene.Panel.Y + 2 / 3f, rays.Rotation + 7);
            Assert.InRange(scene.DifferingPixels(), 0, 100);
        }

        Assert.Equal(windowDraws + 7, scene.Window.Draws);
    }

    [Fact]
    public void A_part_whose_pixels_are_kept_though_it_changed_is_caught()
    {
        using var scene = new LiveScene(App.Options);
        var star = scene.Panel.Add(new Forgetful("Icons/star").Sized(200, 200).At(100, 0));
        scene.Settle();

        star.Tint = "#2040FF";
        scene.Step();

        Assert.InRange(scene.DifferingPixels(), 2000, int.MaxValue);
    }

    [Theory]
    [InlineData(0.5f, 0, 0)] // an edge a half pixel over, as pixels laid on whole ones put it
    [InlineData(0, 10, 100)] // a square left out
    [InlineData(0, 1, 1)] // a dot left out
    public void Drawings_differ_by_what_a_fraction_of_a_pixel_does_not_explain(float shift, int missing, int differing)
    {
        using var first = Drawing(0, 0);
        using var second = Drawing(shift, missing);

        Assert.Equal(differing, FrameComparison.Differences(first, second).Count(differs => differs));
    }

    /// <summary>A sharp-edged block on black, moved by a fraction of a pixel, and with a square of it left out.</summary>
    private static SKBitmap Drawing(float shift, int missing)
    {
        var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        canvas.DrawRect(new SKRect(10 + shift, 10, 50 + shift, 50), paint);
        paint.Color = SKColors.Black;
        canvas.DrawRect(SKRect.Create(20, 20, missing, missing), paint);
        return bitmap;
    }

    /// <summary>A picture whose digest keeps the look it first had, as a part that forgot to tell of a change would.</summary>
    private sealed class Forgetful(string path) : Picture(path)
    {
        private int? first;

        protected override int? Appearance(Painter painter) => first ??= base.Appearance(painter);
    }

    private sealed class CountingPicture(string path) : Picture(path)
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            base.Draw(painter);
        }
    }

    /// <summary>
    /// A live game of its own: a backdrop large enough to be drawn in bands, and above it a panel that keeps its pixels, with an opaque
    /// window that hides most of the backdrop, and a text.
    /// </summary>
    private sealed class LiveScene : IDisposable
    {
        private readonly App app;
        private readonly SKBitmap frame;
        private readonly SKSurface surface;

        public LiveScene(AppOptions options)
        {
            app = new App(options with { IsLive = true });
            app.Viewport.Resize(841, 473);
            var info = new SKImageInfo(841, 473, SKColorType.Rgba8888, SKAlphaType.Premul);
            frame = new SKBitmap(info);
            surface = SKSurface.Create(info, frame.GetPixels(), frame.RowBytes);
            app.Root.Add(new Picture("Start/bay").Filling());
            var layer = app.Root.Add(new Node().Filling());
            layer.SortOrder = 1;
            Panel = layer.Add(new Node { CachesDrawing = true }.Filling());
            Window = Panel.Add(new CountingPicture("Ui/panel") { OpaqueInset = 24 }.Sized(800, 600));
            Panel.Add(new Label("Still", Plain).At(150, -150));
        }

        public Node Panel { get; }

        public CountingPicture Window { get; }

        /// <summary>Draws frames until every picture is in, and then until the panel is shown from its pixels.</summary>
        public void Settle()
        {
            for (var settled = 0; settled < 3; Thread.Sleep(20))
            {
                Step();
                settled = app.Pictures.IsRasterising || app.Pictures.WasIncomplete ? 0 : settled + 1;
            }

            // Pixels made as the panel first shows are made again, with more in them, once its opening has settled; each making draws
            // the window into them. On a busy machine the last parts come in late, so the panel has settled only once a second has
            // passed with no pixels made, and ninety frames at the least.
            var sinceMade = Stopwatch.StartNew();
            var draws = Window.Draws;
            for (var frame = 0; frame < 90 || (sinceMade.Elapsed < TimeSpan.FromSeconds(1) && frame < 3000); frame++)
            {
                Step();
                if (Window.Draws != draws)
                {
                    draws = Window.Draws;
                    sinceMade.Restart();
                }

                if (frame >= 90)
                    Thread.Sleep(5);
            }
        }

        public void Step() => app.Step(surface.Canvas);

        /// <summary>Runs a frame, and counts the pixels in which the game's painter and a plain one differ.</summary>
        public int DifferingPixels()
        {
            Step();
            var size = app.Viewport.PixelSize;
            using var plain = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var plainSurface = SKSurface.Create(plain.Info, plain.GetPixels(), plain.RowBytes))
                app.DrawPlain(plainSurface.Canvas);
            return FrameComparison.Differences(frame, plain).Count(differs => differs);
        }

        public void Dispose()
        {
            surface.Dispose();
            frame.Dispose();
            app.Dispose();
        }
    }
}
