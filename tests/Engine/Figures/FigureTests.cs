/*
 * Tests figures in motion: how clips complete, blend and follow time, how the rigs are built, and
 * how figures are drawn and their parts rasterised. Show puts a figure into a strict app and Step
 * moves that app on frame by frame, so timing is counted in frames and does not depend on the
 * speed of the machine. Poses are judged by where PositionOf finds the hands. The test of
 * rasterising needs worker threads and makes a live app of its own.
 */
using SkiaSharp;

namespace Zelmora.Tests.Engine.Figures;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a test has its own folder and app.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zelmora-");
    private readonly App app;

    public FigureTests() => app = new App(new AppOptions(HeadlessGame.Content, data.FullName) { IsStrict = true });

    [Fact]
    public void A_clip_played_once_completes_once_on_time_and_holds_its_end()
    {
        var figure = Show("customer-0").Play("excite", loop: false);
        var completions = 0;
        figure.Completed += () => completions++;

        // The clip lasts 90 frames: after 89 it must not have completed, and the next step must
        // complete it.
        Step(89);
        Assert.Equal(0, completions);
        Step(1);
        var hand = figure.PositionOf("hand-l");
        Assert.True(figure.IsFinished);
        // Twenty frames past the end would reveal a second completion, or a hand that drifts from
        // the final pose.
        Step(20);

        Assert.Equal((1, "excite", hand), (completions, figure.ClipName, figure.PositionOf("hand-l")));
    }

    [Fact]
    public void A_new_clip_eases_out_of_the_old_pose_and_a_running_loop_is_not_restarted()
    {
        var (figure, waving) = (Show("customer-0"), Show("customer-0"));
        Step(30);
        var resting = figure.PositionOf("hand-l");

        // Both calls come before any step, so "sad" is replaced without having shown, and the hand
        // has not moved yet.
        figure.Play("sad").Play("happy");
        waving.Play("happy");
        Assert.Equal(resting, figure.PositionOf("hand-l"));
        Step(20);
        // Asking again for the running loop must do nothing. A restart would leave this figure 20
        // frames behind the one that was asked once.
        figure.Play("happy");
        Step(20);

        Assert.Equal(waving.PositionOf("hand-l"), figure.PositionOf("hand-l"));
        // Makes sure that the clip moves the hand at all; two hands that stayed at rest would be
        // equal too.
        Assert.True(Vector2.Distance(resting, figure.PositionOf("hand-l")) > 50);
    }

    [Fact]
    public void Only_a_figure_on_real_time_moves_while_the_game_stands_still()
    {
        var (customer, guide) = (Show("customer-1").Play("excite", loop: false), Show("guide").Play("cheer", loop: false));
        guide.RunsInRealTime = true;
        Time.Scale = 0;

        // 120 frames are ample for the guide's clip, while the customer gets no game time at all.
        Step(120);

        Assert.Equal((false, true), (customer.IsFinished, guide.IsFinished));
    }

    [Fact]
    public void Hands_of_every_build_rest_side_by_side_just_above_the_counter() => Assert.All(Enumerable.Range(0, 5), number =>
    {
        var figure = Show($"customer-{number}");
        var (left, right) = (figure.PositionOf("hand-l"), figure.PositionOf("hand-r"));

        Assert.InRange(left.X, -32, -18);
        Assert.InRange(left.Y, 8, 24);
        // Mirroring the left hand must give the right one, to within 0.01.
        Assert.Equal(0, Vector2.Distance(left with { X = -left.X }, right), 0.01f);
    });

    [Fact]
    public void Each_hero_has_a_skill_clip_of_their_own()
    {
        var skills = Enumerable.Range(0, 5).Select(number => Show($"hero-{number}").Rig.ClipNamed("texiao"));

        // The owner tells that the clip comes from the hero itself, although all five go by the
        // same name.
        Assert.Equal(["hero-0", "hero-1", "hero-2", "hero-3", "hero-4"], skills.Select(clip => clip.Owner));
        Assert.Throws<ArgumentException>(() => Show("guide").Play("texiao"));
    }

    [Fact]
    public void A_figure_is_drawn_about_its_origin_and_turned_round_by_a_negative_scale()
    {
        var guide = Show("guide").Play("point");
        var finger = guide.PositionOf("hand-r");
        using var bitmap = new SKBitmap(app.Viewport.PixelSize.Width, app.Viewport.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        // Looks at the height of the finger, x units from the middle, and compares with a pixel
        // near the corner, where only background is. Bitmap rows count downwards and positions
        // upwards, hence the minus.
        bool IsInked(float x) => bitmap.GetPixel(bitmap.Width / 2 + (int)x, bitmap.Height / 2 - (int)finger.Y) != bitmap.GetPixel(5, 5);

        app.Draw(canvas);
        Assert.Equal((false, true), (IsInked(-finger.X), IsInked(finger.X)));
        guide.Scaled(-1, 1);
        app.Draw(canvas);
        Assert.Equal((true, false), (IsInked(-finger.X), IsInked(finger.X)));
    }

    [Fact]
    public void Drawn_frames_allocate_nothing()
    {
        Show("customer-2").Play("move_in");
        // A null surface takes the drawing calls without making pixels, so the work of the figure
        // is measured and not that of filling them.
        using var surface = SKSurface.CreateNull(app.Viewport.PixelSize.Width, app.Viewport.PixelSize.Height);
        var canvas = surface.Canvas;
        // The first frames may allocate what later ones reuse, so they are run before the count is
        // read.
        Step(5, canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60, canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_live_game_that_asks_for_a_figure_by_path_rasterises_its_parts()
    {
        using var live = new App(app.Options with { IsLive = true });
        using var surface = SKSurface.CreateNull(1, 1);
        var parts = Rig.Load(live.Content, "People/customer-4").Pictures;

        live.Pictures.Keep("People/customer-4");

        // Asked for at a tiny scale, a part that was not preloaded would come back tiny.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            live.Draw(surface.Canvas);
            return parts.All(part => live.Pictures.Get(part, 0.2f, keepsScale: true) is not null);
        }, TimeSpan.FromSeconds(30)));
        Assert.All(parts, part => Assert.Equal(1, live.Pictures.Get(part, 1, keepsScale: false)!.Scale));
    }

    public void Dispose()
    {
        // The app was given the folder, so it is closed before the folder is deleted.
        app.Dispose();
        data.Delete(recursive: true);
    }

    private Figure Show(string name) => app.Root.Add(new Figure($"People/{name}"));

    /// <summary>
    /// Without a canvas the frames are stepped but not drawn.
    /// </summary>
    private void Step(int frames, SKCanvas? canvas = null)
    {
        for (var i = 0; i < frames; i++)
            app.Step(canvas);
    }
}
