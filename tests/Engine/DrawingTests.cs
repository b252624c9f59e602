/*
 * Tests what the engine puts on the canvas: layout, fills and text, which draws are skipped, and
 * whether pixels kept or made in the background match those drawn directly. Tests build a tree of
 * nodes, take a frame's pixels as bytes through Snapshot or PlainSnapshot, and compare them with
 * bytes drawn another way. CountingPicture tells whether a picture was drawn at all, which equal
 * pixels cannot show. Live apps make pictures on worker threads, so tests that use them wait or
 * draw frames until that work has settled before they measure. CachedPanel packs such a scene so
 * that two copies can be played in step.
 */
using SkiaSharp;

namespace Zelmora.Tests.Engine;

public sealed class DrawingTests : BareApp
{
    /// <summary>
    /// At size 40 a Chinese character is 40 units wide, which the row test counts on.
    /// </summary>
    private static readonly TextStyle Plain = new(40, Colour.White);

    /// <summary>
    /// The canvas is about 946 units high. At 1024 by 768 the scale is 1024 / 1682 = 0.609, so the
    /// canvas fills 576 pixels of the height and leaves (768 - 576) / 2 = 96 above and below. At
    /// 3440 by 1440 it stops widening at 2048 units, and the space left over is at the sides, so
    /// the corner is 0 pixels from the top.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1682, 0)]
    [InlineData(1024, 768, 1682, 96)]
    [InlineData(3440, 1440, 2048, 0)]
    public void The_canvas_widens_with_the_window_and_is_letterboxed_beyond(int width, int height, int canvasWidth, int barHeight)
    {
        var corner = Root.Add(new Node().Filling()).Add(new Node().Anchored(Spot.TopRight));
        App.Viewport.Resize(width, height);

        // World positions count from the middle of the canvas, so its right edge lies at half its
        // width.
        Assert.Equal(canvasWidth / 2f, corner.WorldPosition.X, 0.5);
        Assert.Equal(barHeight, App.Viewport.ToPixels(corner.WorldPosition).Y, 0.5);
    }

    [Theory]
    [InlineData(FillMode.FromLeft, -20, 20)]
    [InlineData(FillMode.Clockwise, 20, -20)]
    [InlineData(FillMode.Anticlockwise, -20, 20)]
    public void A_half_filled_picture_shows_only_that_half(FillMode mode, float shownX, float cutX)
    {
        // A blue backdrop makes the cut half recognisable: where the picture is not drawn, pure
        // blue shows through.
        Root.Add(new ColourBlock("#0000FF").Filling());
        Root.Add(new Picture("Icons/heart") { FillMode = mode, FillAmount = 0.5f });

        Assert.True(ColourAt(shownX, 10).Red > 200);
        Assert.Equal(SKColors.Blue, ColourAt(cutX, 10));
    }

    [Theory]
    [InlineData("Icons/none")]
    [InlineData("People/guide#nobody")]
    public void A_missing_picture_is_reported_and_skipped(string path)
    {
        Root.Add(new Picture(path).Sized(10, 10));
        // Drawing a frame is what makes the picture get looked up; the colour itself does not
        // matter.
        ColourAt(0, 0);

        Assert.Equal([path], App.Diagnostics.MissingResources);
    }

    /// <summary>
    /// The Chinese sentence has no spaces to break at, and ends in Latin letters, yet must fit as
    /// well. At 90 units wide the English one cannot fit a height of 80, and the label has to say
    /// so.
    /// </summary>
    [Theory]
    [InlineData("Serve every guest before the bell", 400, false)]
    [InlineData("在铃声响起之前，招待好每一位客人！Go", 400, false)]
    [InlineData("Serve every guest before the bell", 90, true)]
    public void Text_wraps_and_shrinks_into_its_box_or_says_that_it_cannot(string text, float width, bool overflows)
    {
        var label = new Label(text, Plain).Wrapped(width, 80);

        Assert.Equal(overflows, label.Overflows);
        // The lower bound catches a label that fits only because it shrank or wrapped far more
        // than it had to.
        Assert.InRange(label.Size.X, width / 2, width);
    }

    [Fact]
    public void A_row_closes_up_when_a_live_text_changes_or_a_child_hides()
    {
        var word = "Start";
        var (label, icon) = (new Label(new LiveText(() => word), Plain), new Picture("Icons/star"));
        var row = Root.Add(new Row { Spacing = 10, Children = [icon, label] });

        // The label reads its text through the delegate, so the new word has no effect until
        // RefreshAll asks for it again.
        word = "开始";
        Label.RefreshAll();
        // The icon is 100 wide, the spacing 10 and the two characters 2 * 40 = 80, so the row must
        // be 190 wide.
        Assert.Equal(100 + 10 + 80, row.Size.X, 0.1);
        icon.Active = false;

        // With the icon shown, the label's centre is at 95 - 40 = 55. Alone in the row it moves to
        // the middle, with no gap kept for the hidden child.
        Assert.Equal(0, label.WorldPosition.X, 0.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_in_which_nothing_changes_allocates_nothing(bool isLive)
    {
        // Null when the shared app is used; a using declaration accepts null and then disposes
        // nothing.
        using var live = isLive ? new App(App.Options with { IsLive = true }) : null;
        var app = live ?? App;
        app.Root.Add(Button("button").Holding(new Picture("Ui/panel").Sized(600, 400), new Picture("Icons/star") { IsGrey = true }));
        app.Root.Add(new ScrollView().Sized(200, 200).Showing(new Label("Hello 你好", Plain)));
        app.Input.Move(Vector2.Zero);
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        app.Viewport.Resize(200, 200);
        var canvas = surface.Canvas;
        // Loading and rasterising allocate, so frames are stepped until no picture is being made
        // and the last frame lacked none. A run that has not settled after 30 seconds fails here
        // rather than at the measurement.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            app.Step(canvas);
            return !app.Pictures.IsRasterising && !app.Pictures.WasIncomplete;
        }, TimeSpan.FromSeconds(30)));
        // The frames just after the last picture came may still take in what the workers finished.
        for (var settling = 0; settling < 5; settling++)
            app.Step(canvas);

        // The counter covers this thread alone, so what workers allocate does not disturb the
        // result. One frame is measured, and a single allocated byte fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_opaque_window_leaves_out_what_it_hides_and_nothing_else()
    {
        Root.Add(new ColourBlock("#3060C0", "#C06030").Sized(4000, 2000));
        var hidden = Root.Add(new CountingPicture("Icons/star").At(0, 0));
        // The window's opaque part reaches from -376 to 376, that is 400 less the inset of 24.
        // This heart is centred at -390 and stays partly visible, so leaving it out would make the
        // second frame differ from the first.
        Root.Add(new CountingPicture("Icons/heart").At(-390, 0));
        var layer = Root.Add(new Node().Filling());
        layer.SortOrder = 1;
        layer.Add(new Picture("Ui/panel") { OpaqueInset = 24 }.Sized(800, 600));
        var above = layer.Add(new CountingPicture("Icons/star").At(0, 0));
        // At this size one canvas unit is one pixel.
        App.Viewport.Resize(1682, 946);

        var (first, second) = (Snapshot(), Snapshot());

        Assert.Equal(first, second);
        // The covered star is drawn in the first frame and left out of the second, while the star
        // above the window is drawn in both.
        Assert.Equal((1, 2), (hidden.Draws, above.Draws));
    }

    [Fact]
    public void A_plain_painter_draws_what_the_game_draws_hides_nothing_and_leaves_the_game_s_frames_alone()
    {
        Root.Add(new ColourBlock("#3060C0", "#C06030").Sized(4000, 2000));
        var hidden = Root.Add(new CountingPicture("Icons/star").At(0, 0));
        var layer = Root.Add(new Node().Filling());
        layer.SortOrder = 1;
        var window = layer.Add(new Picture("Ui/panel") { OpaqueInset = 24 }.Sized(800, 600));
        App.Viewport.Resize(1682, 946);
        // The first frame is thrown away: only from the second on is the covered star left out,
        // and that settled state is the one to compare with.
        var (_, game) = (Snapshot(), Snapshot());
        var drawsByGame = hidden.Draws;

        var plain = PlainSnapshot();
        var withoutWindow = PlainSnapshot(leftOut: window);

        Assert.Equal(game, plain);
        Assert.NotEqual(plain, withoutWindow);
        // Both plain snapshots draw the covered star, even the one in which the window hides it.
        Assert.Equal(drawsByGame + 2, hidden.Draws);
        // A game frame after the plain ones gives the same pixels and still leaves the star out,
        // so the count stays at two more. Plain painting has therefore not upset what the game
        // knows about hidden nodes.
        Assert.Equal(game, Snapshot());
        Assert.Equal(drawsByGame + 2, hidden.Draws);
    }

    /// <summary>
    /// In the second case the text changes after its preparation was asked for, so a late result
    /// for "Before" must not appear in place of "After".
    /// </summary>
    [Theory]
    [InlineData("Ready", "Ready")]
    [InlineData("Before", "After")]
    public void A_label_prepared_in_the_background_draws_as_one_drawn_at_once_and_never_an_older_text(string prepared, string shown)
    {
        using var live = new App(App.Options with { IsLive = true });
        live.Viewport.Resize(400, 200);
        var panel = live.Root.Add(new Node().Hidden());
        var label = panel.Add(new Label(prepared, Plain).At(-40, 20));
        Label.PrepareAll(panel);
        label.Text = shown;
        // Gives the background work time to finish, so that a stale result would be there to be
        // picked up when the panel is shown.
        Thread.Sleep(300);
        panel.Active = true;

        var drawn = Snapshot(live);
        // The prepared label goes before a fresh one takes its exact place, so the two snapshots
        // differ only in how the label came about.
        label.Destroy();
        panel.Add(new Label(shown, Plain).At(-40, 20));

        Assert.Equal(Snapshot(live), drawn);
    }

    [Fact]
    public void A_panel_shown_from_its_own_pixels_draws_as_one_drawn_each_frame_while_parts_of_it_turn_change_and_slide()
    {
        var (cached, drawn) = (new CachedPanel(App.Options, caches: true), new CachedPanel(App.Options, caches: false));
        using (cached.App)
        using (drawn.App)
        {
            for (var frame = 0; frame < 70; frame++)
            {
                // Both copies are played before either is drawn, so the snapshots show the same
                // state.
                foreach (var panel in (ReadOnlySpan<CachedPanel>)[cached, drawn])
                    panel.Play(frame);
                var (ours, theirs) = (Snapshot(cached.App), Snapshot(drawn.App));
                // What moves is smoothed rather than laid on whole pixels, and pixels of its own are smoothed as a whole.
                if (CachedPanel.IsMoving(frame))
                    continue;

                // The largest difference in any colour byte. Up to 2 of 255 is allowed for
                // rounding when kept pixels are laid over the canvas.
                var worst = 0;
                for (var i = 0; i < ours.Length; i++)
                    worst = Math.Max(worst, Math.Abs(ours[i] - theirs[i]));
                Assert.True(worst <= 2, $"frame {frame} differs by {worst}");
            }

            // Once all has settled, the window is shown from the pixels alone.
            var drawsBefore = cached.Window.Draws;
            // Play is not called here, so nothing moves, and any further draw of the window means
            // that its kept pixels were not used.
            for (var frame = 70; frame < 80; frame++)
                Snapshot(cached.App);
            Assert.Equal(drawsBefore, cached.Window.Draws);
        }
    }

    [Fact]
    public void Pixels_made_while_a_panel_waits_hidden_serve_it_as_it_slides_in_though_a_part_of_it_spins()
    {
        // At 841 by 473 two canvas units make one pixel, so the steps of 3 units further down are
        // one and a half pixels.
        using var app = new App(App.Options with { IsLive = true });
        app.Viewport.Resize(841, 473);
        var panel = app.Root.Add(new Node { CachesDrawing = true }.Filling());
        var window = panel.Add(new CountingPicture("Ui/panel") { OpaqueInset = 24 }.Sized(800, 600));
        var rays = panel.Add(new Picture("Ui/rays") { MovesByItself = true }.Sized(300, 300).At(-150, 0));
        panel.Add(new Picture("Icons/star").At(-150, 0));
        panel.Add(new Label("Still", Plain).At(150, -150));

        // Hidden, nothing turns, and its pictures and text are made in the background.
        panel.Active = false;
        panel.PrepareDrawing();
        // Asks for three settled frames in a row: one with work still going on sets the count back
        // to 0. The pause between frames lets the workers get on.
        for (var settled = 0; settled < 3; Thread.Sleep(20))
        {
            Snapshot(app);
            settled = app.Pictures.IsRasterising || app.Pictures.WasIncomplete ? 0 : settled + 1;
        }

        // Shown, the sunburst turns while the panel slides up by half pixels to where it waited.
        var drawsWhileHidden = window.Draws;
        (panel.Active, panel.Y) = (true, -9);
        for (var frame = 0; frame < 12; frame++)
        {
            rays.Rotation += 7;
            panel.Y = Math.Min(0, panel.Y + 3);
            Snapshot(app);
        }

        // Without this check the next one would also pass if the window had not been drawn at all,
        // with 0 equal to 0.
        Assert.InRange(drawsWhileHidden, 1, int.MaxValue);
        // The twelve frames of sliding and spinning must not draw the window again; it comes from
        // the pixels made while hidden.
        Assert.Equal(drawsWhileHidden, window.Draws);
    }

    [Fact]
    public void A_panel_waiting_hidden_makes_its_pixels_only_once_no_part_of_it_has_changed_for_a_frame()
    {
        using var app = new App(App.Options with { IsLive = true });
        app.Viewport.Resize(841, 473);
        var panel = app.Root.Add(new Node { CachesDrawing = true }.Filling().Hidden());
        var window = panel.Add(new CountingPicture("Ui/panel") { OpaqueInset = 24 }.Sized(800, 600));
        // Most of what the panel draws is changing, so no pixels are worth making while the pictures are made.
        var shade = panel.Add(new ColourBlock("#20103080").Sized(1600, 940));
        var star = panel.Add(new CountingPicture("Icons/star").At(-150, 0));
        panel.PrepareDrawing();
        for (var settled = 0; settled < 3; Thread.Sleep(20))
        {
            // A new colour in each frame keeps the panel from coming to rest while the pictures
            // are being made. The two values differ only in the last digit, which is enough to
            // count as a change.
            shade.Colour = shade.Colour == "#20103080" ? "#20103081" : "#20103080";
            Snapshot(app);
            settled = app.Pictures.IsRasterising || app.Pictures.WasIncomplete ? 0 : settled + 1;
        }

        // The shade comes to rest, and in the next frame the star changes as a picture does when it is made again at a new scale.
        Snapshot(app);
        star.Tint = "#FFF0E0";
        for (var frame = 0; frame < 4; frame++)
            Snapshot(app);

        var starDraws = star.Draws;
        panel.Active = true;
        for (var frame = 0; frame < 3; frame++)
            Snapshot(app);

        // One draw of the window means that its pixels were made once, after the star's change.
        // Making them in the frame in which the star changed would have drawn it twice. The star's
        // unchanged count shows that appearing uses those pixels as they are.
        Assert.Equal((1, starDraws), (window.Draws, star.Draws));
    }

    [Fact]
    public void A_warm_up_compiles_the_code_of_the_game_without_a_fault()
    {
        var compiled = CodeWarmUp.Compile([typeof(App).Assembly, typeof(Zelmora.Game.Stage.GameManager).Assembly]);

        // The lower bound keeps a pass that finds next to nothing to compile from counting as a
        // success.
        Assert.InRange(compiled, 5000, int.MaxValue);
    }

    [Theory]
    [InlineData("Ui/panel", 0)]
    [InlineData("Icons/star", 0)]
    [InlineData("Start/bay", 0.005)] // drawn in bands, whose anti-aliased clips may come out a shade apart at a few edges
    public void A_picture_drawn_at_once_on_many_threads_and_at_each_scale_matches_its_drawing_played_directly(string path, double differingShare)
    {
        var source = App.Content.FindPicture(path)!;
        // The scale 0.5 comes back after 1.3, so anything the source keeps from one scale must not
        // spoil the next.
        foreach (var scale in (float[])[0.5f, 1.3f, 0.5f])
        {
            using var direct = SvgReader.Record(source.ReadSvg());
            var (width, height) = ((int)MathF.Ceiling(source.Size.X * scale), (int)MathF.Ceiling(source.Size.Y * scale));
            using var expected = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(expected))
            {
                canvas.Clear();
                canvas.Scale(scale);
                canvas.DrawPicture(direct);
            }

            var rasters = new Raster[8];
            // Eight calls share one source at the same time, and each result is checked by itself.
            Parallel.For(0, rasters.Length, i => rasters[i] = source.Rasterise(scale));
            foreach (var raster in rasters)
            {
                var area = raster.Area;
                // A raster may cover only part of the picture. Its area is in picture units, so it
                // is multiplied by the scale and rounded to find the same pixels in the full
                // drawing.
                using var subset = expected.PeekPixels().ExtractSubset(SKRectI.Round(new SKRect(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale)));
                using var wanted = SKImage.FromPixelCopy(subset);
                var (first, second) = (wanted.PeekPixels().GetPixelSpan().ToArray(), raster.Image.PeekPixels().GetPixelSpan().ToArray());
                // Zip stops at the shorter sequence, so without equal lengths missing pixels would
                // go unnoticed.
                Assert.Equal(first.Length, second.Length);
                // Counts the bytes that differ by more than 2. A share of 0 allows none, and 0.005
                // allows one in 200.
                Assert.InRange(first.Zip(second).Count(pair => Math.Abs(pair.First - pair.Second) > 2), 0, differingShare * first.Length);
                raster.Dispose();
            }
        }
    }

    private byte[] Snapshot() => Snapshot(App);

    /// <summary>
    /// Takes the same pixels as Snapshot but through DrawPlain, which can leave out one node; null
    /// leaves out none.
    /// </summary>
    private byte[] PlainSnapshot(Node? leftOut = null)
    {
        using var bitmap = new SKBitmap(App.Viewport.PixelSize.Width, App.Viewport.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        App.DrawPlain(canvas, leftOut: leftOut);
        return bitmap.GetPixelSpan().ToArray();
    }

    private static byte[] Snapshot(App app)
    {
        using var bitmap = new SKBitmap(app.Viewport.PixelSize.Width, app.Viewport.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        app.Draw(canvas);
        // The span points into the bitmap, which is disposed on return, so the bytes are copied.
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>A window with a turning sunburst under a star, a text that changes, a list that scrolls and a slide, in a live game of its own.</summary>
    private sealed class CachedPanel
    {
        private readonly Node panel;
        private readonly Picture rays;
        private readonly Label label;
        private readonly ScrollView list;

        public CachedPanel(AppOptions options, bool caches)
        {
            App = new App(options with { IsLive = true });
            App.Viewport.Resize(841, 473);
            panel = App.Root.Add(new Node { CachesDrawing = caches }.Filling());
            Window = panel.Add(new CountingPicture("Ui/panel") { OpaqueInset = 24 }.Sized(800, 600));
            rays = panel.Add(new Picture("Ui/rays").Sized(300, 300).At(-150, 0));
            panel.Add(new Picture("Icons/star").At(-150, 0));
            panel.Add(new Picture("Icons/heart").At(200, 100));
            label = panel.Add(new Label("Still", Plain).At(150, -150));
            panel.Add(new ColourBlock("#FFFFFF80").Sized(120, 40).At(150, -150));
            list = panel.Add(new ScrollView(Axis.Horizontal).Sized(300, 120).At(0, 200).Showing(new Row { Spacing = 20 }.Holding(
                [.. Enumerable.Range(0, 8).Select(_ => new Picture("Icons/heart"))])));
            // Pictures are made in the background, and the sharpest only for what has stood still a frame or two.
            for (var settled = 0; settled < 3; Thread.Sleep(20))
            {
                Snapshot(App);
                settled = App.Pictures.IsRasterising || App.Pictures.WasIncomplete ? 0 : settled + 1;
            }
        }

        /// <summary>
        /// Made by the constructor but disposed by the test that creates the panel.
        /// </summary>
        public App App { get; }

        public CountingPicture Window { get; }

        /// <summary>
        /// Moves the scene on by one frame. The rotation follows from the frame number, but the
        /// slide and the scroll add up, so both copies must be played through the same frames once
        /// each and in order. The slide is 5 * 4 + 3 * 3 = 29 units in all, which leaves the panel
        /// resting on half a pixel.
        /// </summary>
        public void Play(int frame)
        {
            rays.Rotation = frame * 7;
            if (frame == 20)
                label.Text = "Changed";
            // The canvas has two units to a pixel: the panel slides by whole pixels, and then by half of one; the list scrolls.
            if (frame is >= 30 and < 35 or >= 50 and < 53)
                panel.Y += frame < 50 ? 4 : 3;
            if (frame is >= 40 and < 45)
                list.Offset += 4;
        }

        /// <summary>
        /// These ranges must stay the same as those of the slide and the scroll in Play, or frames
        /// in motion would be held to the strict comparison.
        /// </summary>
        public static bool IsMoving(int frame) => frame is >= 30 and < 35 or >= 40 and < 45 or >= 50 and < 53;
    }

    /// <summary>
    /// Counts the calls of Draw. Frames that leave the picture out, or show it from kept pixels, do
    /// not raise the count.
    /// </summary>
    private sealed class CountingPicture(string path) : Picture(path)
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            base.Draw(painter);
        }
    }
}
