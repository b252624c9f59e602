using System.Diagnostics;
using SkiaSharp;

namespace Zelmora.Engine.Pictures;

/// <summary>
/// One game's rasterised pictures. A picture is held at the screen's resolution, and at half-octave steps from it where it rests
/// larger or smaller. In a live game they are made in the background; those that a new scene has not asked for are let go.
/// </summary>
public sealed class PictureCache : IDisposable
{
    private const int SmallestStep = -6;
    private const int LargestStep = 4;

    /// <summary>The share of a step by which a raster may be blown up before the next larger one is wanted.</summary>
    private const float StepTolerance = 0.3f;

    /// <summary>Up to so many pictures are looked for one after another; setting threads to it would cost more.</summary>
    private const int PicturesLookedForInTurn = 64;

    /// <summary>Four scenes make a way from a stage to the menu and back; a game without a window keeps its rasters for a few such.</summary>
    private const int ScenesKeptWithoutWindow = 16;

    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(3);

    private readonly App app;
    private readonly Dictionary<PictureSource, Entry> entries = [];
    private readonly List<(Entry Entry, int Step, Task<Raster> Work)> jobs = [];
    private readonly RasterWorkers workers = new(Math.Clamp(Environment.ProcessorCount - 2, 1, 4));
    private int scene;

    internal PictureCache(App app) => this.app = app;

    /// <summary>Where rasters go once they are made; null when drawing is done on the CPU.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>
    /// Set while the scene is not yet on screen. Its frames are not seen, so every raster that is made is uploaded at once,
    /// and not within a frame's budget.
    /// </summary>
    public bool IsSceneHidden { get; set; }

    /// <summary>Whether the last frame drawn left out a picture that was not ready.</summary>
    public bool WasIncomplete { get; private set; }

    /// <summary>Whether pictures are still being made in the background.</summary>
    public bool IsRasterising => jobs.Count > 0;

    /// <summary>Starts rasterising a picture that will soon be shown.</summary>
    public void Preload(PictureSource source)
    {
        if (app.Options.IsLive)
            Prepare(source, scene);
    }

    /// <summary>Rasterises the pictures whose paths begin so, and keeps them through every scene.</summary>
    public void Keep(params IEnumerable<string> paths) => _ = Prepare(() => paths, int.MaxValue);

    /// <summary>The best raster at hand for drawing at so many pixels to a unit; null if none is ready.</summary>
    /// <param name="keepsScale">Whether the scale will last, and so is worth a raster of its own.</param>
    public Raster? Get(PictureSource source, float pixelScale, bool keepsScale)
    {
        var entry = EntryOf(source, scene);
        var step = StepOf(pixelScale);
        var best = entry.Nearest(ScaleOf(step));
        if (!app.Options.IsLive)
            return best?.Scale == ScaleOf(step) ? best : entry.Put(step, source.Rasterise(ScaleOf(step)));

        if (keepsScale || best?.Scale * 1.5f < pixelScale)
            Request(entry, step, isWanted: best is null);
        else if (best is null && entry.Pending == 0)
            Request(entry, Math.Max(step, 0), isWanted: true);

        if (best is null && entry.Coming is { } coming)
        {
            entry.IsWanted = true;
            workers.Hasten(coming);
        }

        WasIncomplete |= best is null;
        return best;
    }

    /// <summary>The raster that <see cref="Get"/> would answer with, asking for nothing and changing nothing; null if none is at hand.</summary>
    internal Raster? AtHand(PictureSource source, float pixelScale) =>
        entries.TryGetValue(source, out var entry) ? entry.Nearest(RestingScale(pixelScale)) : null;

    /// <summary>Whether a raster of the picture is being made, to be shown in place of the one at hand.</summary>
    internal bool IsComing(PictureSource source) => entries.TryGetValue(source, out var entry) && entry.Pending > 0;

    public void Dispose() => Release(int.MaxValue);

    /// <summary>Starts rasterising a scene's pictures, and answers how many it has and the work on those not yet made.</summary>
    internal (int Pictures, List<Task> Work) PreloadForNextScene(Func<IEnumerable<string>> paths) => Prepare(paths, scene + 1);

    /// <summary>
    /// Lets go of the rasters that the scene that ends has not used. A game without a window draws only now and then, for a check or
    /// a picture, and goes back and forth between a menu and stages that share their pictures, through a loading scene each way:
    /// it keeps what it has made until so many scenes have passed without it, rather than make it again for every stage.
    /// </summary>
    internal void BeginScene() => Release(app.Options.IsLive ? scene++ : scene++ - ScenesKeptWithoutWindow);

    /// <summary>Runs some other drawing on the threads that rasterise pictures.</summary>
    internal Task<Raster> Rasterise(Func<Raster> draw) => workers.Start(draw, isWanted: true);

    internal void CollectFinished()
    {
        WasIncomplete = false;
        var start = Stopwatch.GetTimestamp();

        // What a frame had to leave out comes first; the budget keeps the uploads of what was made ahead from stalling a frame.
        foreach (var wantedOnly in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < jobs.Count && (IsSceneHidden || Stopwatch.GetElapsedTime(start) < UploadBudget); i++)
            {
                var (entry, step, work) = jobs[i];
                if (!work.IsCompleted || wantedOnly && !entry.IsWanted)
                    continue;

                jobs.RemoveAt(i--);
                (entry.Pending, entry.Coming, entry.IsWanted) = (entry.Pending - 1, null, false);
                if (!work.IsCompletedSuccessfully)
                    app.Diagnostics.ReportMissing(entry.Source.Path);
                else if (entries.GetValueOrDefault(entry.Source) == entry)
                    entry.Put(step, work.Result).MoveTo(Gpu);
                else
                    work.Result.Dispose();
            }
        }
    }

    /// <summary>The scale of the raster that a picture drawn at so many pixels to a unit is shown from once it rests.</summary>
    internal float RestingScale(float pixelScale) => ScaleOf(StepOf(pixelScale));

    private int StepOf(float pixelScale) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(pixelScale / app.Viewport.Scale) - StepTolerance), SmallestStep, LargestStep);

    private float ScaleOf(int step) => app.Viewport.Scale * MathF.Pow(2, step / 2f);

    private (int Pictures, List<Task> Work) Prepare(Func<IEnumerable<string>> paths, int untilScene)
    {
        if (!app.Options.IsLive)
            return (0, []);

        var sources = SourcesOf(app.Content, paths());
        foreach (var source in sources)
            Prepare(source, untilScene);
        return (sources.Count, [.. jobs.Where(job => sources.Contains(job.Entry.Source)).Select(job => job.Work)]);
    }

    /// <summary>
    /// The pictures whose paths begin so, and the parts of the figures among them. Finding a picture opens its file, so many are
    /// looked for side by side: one after another, the few hundred that the game keeps held up the title's first frame by 50 ms.
    /// </summary>
    /// <remarks>
    /// The content keeps what it finds, so a worker may look for a scene's pictures ahead of the game that will keep them.
    /// </remarks>
    public static HashSet<PictureSource> SourcesOf(ContentLibrary content, IEnumerable<string> starts)
    {
        var paths = starts
            .SelectMany(start => start.Contains('#') ? [start] : content.PicturePaths.Where(path => path.StartsWith(start, StringComparison.Ordinal)))
            .ToList();
        var found = paths.Count > PicturesLookedForInTurn ? paths.AsParallel().Select(content.FindPicture) : paths.Select(content.FindPicture);
        return found.OfType<PictureSource>().SelectMany(source => source.IsFigure ? Rig.Load(content, source.Path).Pictures : [source]).ToHashSet();
    }

    private void Prepare(PictureSource source, int untilScene)
    {
        var entry = EntryOf(source, untilScene);
        if (entry.Pending == 0 && entry.Nearest(ScaleOf(0)) is null)
            Request(entry, 0, isWanted: false);
    }

    private Entry EntryOf(PictureSource source, int untilScene)
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new Entry(source);
        entry.LastScene = Math.Max(entry.LastScene, untilScene);
        return entry;
    }

    private void Request(Entry entry, int step, bool isWanted)
    {
        // One job a picture at a time: while the window is dragged to a new size, every frame wants another scale.
        if (entry.Pending == 0 && entry.RequestedScales[step - SmallestStep] != ScaleOf(step))
            Start(entry, step, ScaleOf(step), isWanted);
    }

    // Kept apart from Request, which runs for many pictures every frame: a lambda's captures are allocated on entry to the method.
    private void Start(Entry entry, int step, float scale, bool isWanted)
    {
        entry.RequestedScales[step - SmallestStep] = scale;
        entry.Pending++;
        entry.Coming = workers.Start(() => entry.Source.Rasterise(scale), isWanted);
        jobs.Add((entry, step, entry.Coming));
    }

    private void Release(int upToScene)
    {
        foreach (var entry in entries.Values.Where(entry => entry.LastScene <= upToScene).ToList())
        {
            entries.Remove(entry.Source);
            entry.Dispose();
        }
    }

    private sealed class Entry(PictureSource source) : IDisposable
    {
        private readonly Raster?[] rasters = new Raster?[LargestStep - SmallestStep + 1];

        public PictureSource Source => source;
        public float[] RequestedScales { get; } = new float[LargestStep - SmallestStep + 1];
        public int LastScene { get; set; }
        public int Pending { get; set; }

        /// <summary>The raster being made, while there is one.</summary>
        public Task<Raster>? Coming { get; set; }

        /// <summary>Whether a frame has left the picture out for want of it.</summary>
        public bool IsWanted { get; set; }

        /// <summary>The smallest raster that is sharp enough, or else the largest there is.</summary>
        public Raster? Nearest(float scale)
        {
            Raster? best = null;
            foreach (var raster in rasters)
            {
                if (raster is not null && (best is null || (best.Scale < scale ? raster.Scale > best.Scale : raster.Scale >= scale && raster.Scale < best.Scale)))
                    best = raster;
            }

            return best;
        }

        public Raster Put(int step, Raster raster)
        {
            rasters[step - SmallestStep]?.Dispose();
            return rasters[step - SmallestStep] = raster;
        }

        public void Dispose() => Array.ForEach(rasters, static raster => raster?.Dispose());
    }
}
