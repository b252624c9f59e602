namespace Zelmora.Engine.Figures;

/// <summary>
/// A cut-out character, with its rig's origin at the node's position. It starts in its first clip, looping, and a negative x scale
/// turns it round. Only a clock runs from frame to frame: the pose is worked out when the figure is drawn.
/// </summary>
public sealed class Figure : Node
{
    /// <summary>How long one clip takes to ease into the next.</summary>
    public const float BlendSeconds = 0.18f;

    private readonly Pose pose;
    private readonly Raster?[] rasters;
    private Stillness stillness;
    private Clip clip;
    private double elapsed;
    private bool loops = true;
    private bool blends;
    private float preparedScale;

    /// <param name="path">A rigged picture under content/Art, such as "People/guide".</param>
    public Figure(string path)
    {
        var app = App.Current;
        Rig = Rig.Load(app.Content, path);
        pose = new Pose(Rig);
        rasters = new Raster?[Rig.Parts.Length];
        clip = Rig.Clips[0];
        PointerMode = PointerMode.Ignore;
        AddComponent(new Playback(this));
        foreach (var picture in Rig.Pictures)
            app.Pictures.Preload(picture);
    }

    /// <summary>Raised when a clip that does not loop reaches its end, where the figure stays until it is given another.</summary>
    public event Action? Completed;

    public Rig Rig { get; }

    public string ClipName => clip.Name;

    /// <summary>In seconds.</summary>
    public float ClipLength => clip.Length;

    public bool IsFinished { get; private set; }

    /// <summary>Whether the figure moves on while game time stands still, as it must in a dialog.</summary>
    public bool RunsInRealTime { get; set; }

    /// <summary>Starts a clip from its beginning, except that a loop which is already running runs on.</summary>
    public Figure Play(string name, bool loop = true)
    {
        var next = Rig.ClipNamed(name);
        if (loop && loops && ReferenceEquals(next, clip))
            return this;

        // A figure that has not moved yet has no pose worth easing out of.
        if (blends || elapsed > 0)
        {
            StrikePose().Hold();
            blends = true;
        }

        (clip, loops, elapsed, IsFinished) = (next, loop, 0, false);
        return this;
    }

    /// <summary>Moves the figure on through its clip, as every frame does.</summary>
    public void Advance(float seconds)
    {
        elapsed += seconds;
        if (loops || IsFinished || elapsed < clip.Length - FrameClock.Tolerance)
            return;

        IsFinished = true;
        Completed?.Invoke();
    }

    /// <summary>Where the pivot of a part is now, in the figure's own space.</summary>
    public Vector2 PositionOf(string part)
    {
        var index = Rig.IndexOf(part);
        var point = Vector2.Transform(Rig.Parts[index].Pivot, StrikePose().Placements[index]) - Rig.Origin;
        return point with { Y = -point.Y };
    }

    /// <summary>A figure's limbs reach beyond any rectangle that it is given.</summary>
    protected internal override Rect Reach => new(new Vector2(-1e6f), new Vector2(1e6f));

    protected internal override int? Appearance(Painter painter) => null;

    protected internal override void Draw(Painter painter)
    {
        var toPixels = Matrix3x2.CreateTranslation(-Rig.Origin) * painter.Matrix;
        var scale = Math.Max(painter.PixelScale.X, painter.PixelScale.Y);
        var (keepsScale, _) = stillness.Observe(painter, toPixels);
        StrikePose();
        if (!GatherRasters(painter, scale, keepsScale))
            return;

        var paint = painter.ForImage(Colour.White);
        for (var i = 0; i < rasters.Length; i++)
            rasters[i]?.Draw(painter, pose.Placements[i] * toPixels, paint);
    }

    private Pose StrikePose()
    {
        var progress = loops ? elapsed / clip.Length % 1 : elapsed / clip.Length;
        pose.Strike(clip, IsFinished ? 1 : (float)progress, blends ? (float)Math.Min(1, elapsed / BlendSeconds) : 1);
        return pose;
    }

    /// <summary>False while any part is still being rasterised: nobody should be seen without a head.</summary>
    private bool GatherRasters(Painter painter, float scale, bool keepsScale)
    {
        // The looks that are hidden now must be as sharp as the rest in the frame in which they appear.
        var app = painter.App;
        if (app.Options.IsLive && !painter.IsPlain && keepsScale && scale != preparedScale)
        {
            preparedScale = scale;
            foreach (var picture in Rig.Pictures)
                app.Pictures.Get(picture, scale, keepsScale: true);
        }

        var isWhole = true;
        for (var i = 0; i < rasters.Length; i++)
        {
            var isShown = Rig.Parts[i].Looks.TryGetValue(pose.Looks[i], out var picture);
            rasters[i] = isShown ? painter.RasterOf(picture!, scale, keepsScale) : null;
            isWhole &= !isShown || rasters[i] is not null;
        }

        return isWhole;
    }

    private sealed class Playback(Figure figure) : Component
    {
        protected override void Update() => figure.Advance(figure.RunsInRealTime ? Time.RealDelta : Time.Delta);
    }
}
