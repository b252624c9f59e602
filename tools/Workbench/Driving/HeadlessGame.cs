using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Zelmora.Desktop.Configuration;
using Zelmora.Game.Core.Boot;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Platform;
using Zelmora.Game.Platform.Telemetry;

namespace Zelmora.Workbench.Driving;

/// <summary>
/// The real game with no display, on a clock that moves only with its frames: what tests, bots, scripts and the gallery drive.
/// An exception in any handler comes out of the call that stepped it. A new game has not yet run a frame.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly Lazy<ContentLibrary> SharedContent = new(GameHost.OpenContent);

    /// <summary>How long, at most, a wait lasts while what it waits on takes real time: pictures being made, or a club server's door.</summary>
    private static readonly TimeSpan MostAwaitedInRealTime = TimeSpan.FromMinutes(2);

    private readonly GameSetup setup;
    private long frames;

    public HeadlessGame(GameSetup? setup = null)
    {
        this.setup = setup ??= new GameSetup();
        DataDirectory = setup.DataDirectory is { } given
            ? Directory.CreateDirectory(given).FullName
            : Directory.CreateTempSubdirectory("zelmora-").FullName;
        WallClock = new FakeTimeProvider(setup.Now);
        WallClock.SetLocalTimeZone(setup.TimeZone);
        var isNewPlayer = !Directory.Exists(Path.Combine(DataDirectory, "Data"));
        if (isNewPlayer)
            GiveDeviceIds(setup.Seed);
        App = Launch();
        Witness = new Witness(this, setup.Sight, setup.Seed);
        if (isNewPlayer)
            Speak(setup.Language);
    }

    public static ContentLibrary Content => SharedContent.Value;

    public App App { get; private set; }

    /// <summary>What every tap of a bot goes through, to be judged by what a player could see.</summary>
    public Witness Witness { get; }

    public string DataDirectory { get; }

    public FakeTimeProvider WallClock { get; }

    /// <summary>The analytics events sent so far.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>The effects and tracks started so far.</summary>
    public List<PlayedSound> Sounds { get; } = [];

    /// <summary>Takes the place of a plain step, as to run the frame in a window.</summary>
    public Action? RunFrame { get; set; }

    public string Scene => App.Scenes.ActiveName;

    /// <summary>The frames run since the game was made, restarts included.</summary>
    internal long Frames => frames;

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromTicks(TicksAt(frames + 1) - TicksAt(frames++)));
            if (RunFrame is null)
                App.Step();
            else
                RunFrame();
            WaitForServer();
        }
    }

    /// <summary>Runs so many real seconds of frames.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>
    /// Runs frames until the condition holds, and throws if it has not within the time. Frames here run faster than a live game's
    /// workers make pictures and than a socket connects, so while either is on its way it is waited for as well, for as long as a busy
    /// machine needs.
    /// </summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        var waited = Stopwatch.StartNew();
        for (var left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0 && !(IsAwaitingRealTime && waited.Elapsed < MostAwaitedInRealTime))
                throw new TimeoutException($"After {seconds} s, still not {what}.");
            Step();
        }
    }

    private bool IsAwaitingRealTime => (setup.IsLive && App.Pictures.IsRasterising)
        || (setup.ClubServer is not null && !App.HasQuit && !NetWorkManager.Instance.ConnectStaut);

    public void WaitForScene(string name) => WaitUntil(() => Scene == name && !App.Scenes.IsLoading, what: $"in {name}");

    /// <summary>Moves the device's clock, forwards or back, with no frame passing.</summary>
    public void MoveClock(TimeSpan by) => WallClock.AdjustTime(WallClock.GetUtcNow() + by);

    /// <summary>Quits, and starts again on the same data folder.</summary>
    /// <param name="away">How long the game stays closed.</param>
    public void Restart(TimeSpan away = default)
    {
        App.Quit();
        App.Dispose();
        MoveClock(away);
        App = Launch();
    }

    /// <summary>Draws the game as it stands into a PNG file.</summary>
    public void Shot(string file)
    {
        var size = App.Viewport.PixelSize;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        App.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png!.AsSpan());
    }

    /// <summary>The frame as a plain painter draws it, which takes none of the game's shortcuts, into pixels of the viewport's size.</summary>
    /// <param name="area">If given, only these pixels are drawn; the rest is left clear.</param>
    /// <param name="leftOut">A subtree drawn as though it were hidden.</param>
    public SKBitmap DrawPlain(SKRectI? area = null, Node? leftOut = null)
    {
        var size = App.Viewport.PixelSize;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        // A surface, not a bare canvas: what blurs the scene behind it copies what the surface holds.
        using var surface = SKSurface.Create(info, bitmap.GetPixels(), bitmap.RowBytes);
        App.DrawPlain(surface.Canvas, area, leftOut);
        return bitmap;
    }

    public void Dispose()
    {
        Witness.Dispose();
        App.Dispose();
        if (setup.DataDirectory is null)
            Directory.Delete(DataDirectory, recursive: true);
    }

    /// <summary>
    /// A phone's ids are random; a headless game's come from its seed, so that the same seed and taps make the same save and pictures.
    /// Games that share a club server therefore need seeds of their own.
    /// </summary>
    private void GiveDeviceIds(int seed)
    {
        var (chance, id) = (new Random(seed), new byte[DeviceId.HexDigits / 2]);
        foreach (var name in (string[])[DeviceId.DeviceName, DeviceId.AdvertisingName])
        {
            chance.NextBytes(id);
            var path = Path.Combine(DataDirectory, name);
            if (!File.Exists(path))
                File.WriteAllText(path, Convert.ToHexStringLower(id));
        }
    }

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Time.FramesPerSecond;

    private App Launch()
    {
        var settings = SettingsLoader.Shipped();
        settings.DataDir = DataDirectory;
        setup.Settings?.Invoke(settings);
        var options = new AppOptions(Content, DataDirectory)
        {
            Seed = setup.Seed,
            WallClock = WallClock,
            IsStrict = true,
            IsLive = setup.IsLive,
            LogWriter = setup.Log,
        };
        var app = GameHost.Start(options, settings, services =>
        {
            services.Provide<IAnalytics>(new AnalyticsRecorder(Events));
            if (setup.ClubServer is { } clubServer)
                services.Provide(clubServer(options));
            setup.Platform?.Invoke(services);
        });
        AudioManager.Instance.Played += Sounds.Add;
        return app;
    }

    private sealed class AnalyticsRecorder(List<AnalyticsEvent> events) : IAnalytics
    {
        public void Send(AnalyticsEvent report) => events.Add(report);
    }
}
