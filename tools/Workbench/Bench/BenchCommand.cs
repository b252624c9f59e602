/*
 * Compares the game with a bare scene by starting both as child processes. Without the hidden
 * option the command is the parent: it times several starts of each program, then runs itself
 * again once per subject to collect Readings. With the option it is such a child and measures one
 * subject in its own process. Parent and child talk through the standard streams: a word on the
 * error stream marks the first frame, and JSON on the output stream carries the figures.
 */
using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;
using Zelmora.Desktop;
using Zelmora.Game.Core.Boot;
using Zelmora.Workbench.Bots;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bench;

/// <summary>
/// Measures the game against the <see cref="FloorScene"/>. Each runs in a process of its own, so that start-up and memory are their own.
/// The targets are printed beside the figures; a machine's noise is no fault, so missing one does not fail the command.
/// </summary>
internal sealed class BenchCommand : WorkbenchCommand
{
    /// <summary>
    /// MedianStart waits for a line on the error stream containing this word. The floor probe
    /// writes it below, and the desktop game has to write it too, so changing it on one side alone
    /// would leave the wait unanswered.
    /// </summary>
    private const string FirstFrame = "Showing";
    /// <summary>
    /// An odd number gives a true middle value: with 5 starts, the element at index 2 of the sorted
    /// times.
    /// </summary>
    private const int Starts = 5;
    private const int LeastRealTimeFactor = 300;

    private readonly Option<string> probe = new("--probe") { Hidden = true };

    public BenchCommand() : base("bench", "Frame times, start-up and memory in a window, against a floor scene.") => Add(probe);

    /// <summary>
    /// Probe parses the child's entire standard output as JSON. The floor therefore reports its
    /// first frame on the error stream, and nothing else may be printed to the output while
    /// probing.
    /// </summary>
    protected override Outcome Run(ParseResult arguments) => new(IsSound: true, arguments.GetValue(probe) switch
    {
        "floor" => Using(new FloorScene(GameHost.FindContent()), floor => floor.Measure(() => Console.Error.WriteLine(FirstFrame))),
        "game" => Using(new GameTour(), tour => tour.Measure()),
        _ => Compare(),
    });

    private static Readings Using<T>(T subject, Func<T, Readings> measure) where T : IDisposable
    {
        using (subject)
            return measure(subject);
    }

    /// <summary>
    /// The starts run one after another, before the probes, so the programs do not compete for the
    /// machine. The game gets a temporary data folder, which can be deleted once MedianStart has
    /// returned, since it waits for every process it kills.
    /// </summary>
    private static object Compare()
    {
        var (workbench, desktop) = (typeof(BenchCommand).Assembly.Location, typeof(DesktopGame).Assembly.Location);
        var data = Directory.CreateTempSubdirectory("zelmora-");
        var floorStart = MedianStart(workbench, "bench", "--probe", "floor");
        var gameStart = MedianStart(desktop, $"--DataDir={data.FullName}", "--Developer=true");
        data.Delete(recursive: true);
        var (floor, game) = (Probe(workbench, "floor"), Probe(workbench, "game"));

        // Prints the line as a side effect and returns the quotient rounded to two places: 5 ms
        // against 4 ms gives 1.25. The target is only printed, not enforced.
        double Ratio(string figure, double ours, double theirs, string unit, double target)
        {
            Console.WriteLine($"{figure,-28}{ours,8:0.0} {unit} against {theirs,6:0.0} {unit}: {ours / theirs:0.00}, target {target}");
            return Math.Round(ours / theirs, 2);
        }

        int AtLeast(string figure, int ours, int target)
        {
            Console.WriteLine($"{figure,-28}{ours,8} x real time, target {target}");
            return ours;
        }

        // The frame ratio keeps the worse of stage and map. Memory growth sets the game against
        // its own earlier figure, not against the floor.
        return new
        {
            frameRatio = Math.Max(Ratio("median frame, stage", game.MedianFrame, floor.MedianFrame, "ms", 1),
                Ratio("median frame, map", game.MedianMapFrame, floor.MedianFrame, "ms", 1)),
            p99Ratio = Ratio("p99 frame", game.P99Frame, floor.P99Frame, "ms", 1.2),
            worstPlayRatio = Ratio("worst frame, stage play", game.WorstPlayFrame, floor.P99Frame, "ms", 2),
            worstDialogRatio = Ratio("worst frame, first dialogs", game.WorstDialogFrame, floor.P99Frame, "ms", 2),
            startRatio = Ratio("start to first frame", gameStart, floorStart, "ms", 1.25),
            memoryRatio = Ratio("memory", game.Memory / 1e6, floor.Memory / 1e6, "MB", 1.5),
            memoryGrowth = Ratio("memory after a second round", game.MemoryAfterSecondRound / 1e6, game.Memory / 1e6, "MB", 1.05),
            bytesPerFrame = game.BytesPerFrame,
            sceneChangeFrames = game.LongestSceneChange,
            realTimeFactor = AtLeast("speed with no drawing", RealTimeFactor(), LeastRealTimeFactor),
        };
    }

    /// <summary>
    /// Divides the seconds played by the seconds elapsed, so 600 played in 2 gives 300. The clock
    /// starts after the stage is entered, which leaves loading out, and the fixed seed gives the
    /// random choices the same sequence in every run.
    /// </summary>
    private static int RealTimeFactor()
    {
        using var game = new HeadlessGame().EnterStage(GameDefines.MaxLevel, GameTour.Complete);
        var clock = Stopwatch.StartNew();
        return (int)(Attempt.Play(game, Skill.Expert, new Random(1)).Seconds / clock.Elapsed.TotalSeconds);
    }

    private static double MedianStart(params string[] command) => Enumerable.Range(0, Starts).Select(_ =>
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardError = true })!;
        // ReadLine returns null once the stream has closed. That counts as not found, so the loop
        // goes on to the exit check, which turns a child that died early into an error.
        while (process.StandardError.ReadLine()?.Contains(FirstFrame) is not true)
        {
            if (process.HasExited)
                throw new InvalidOperationException("The bench needs a display; with none, run it under xvfb-run.");
        }

        var took = clock.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return took;
    }).Order().ElementAt(Starts / 2);

    /// <summary>
    /// Reading to the end blocks until the child closes its output. Empty output deserializes to
    /// null and raises the error here, while malformed JSON raises the library's own exception.
    /// </summary>
    private static Readings Probe(string workbench, string subject)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [workbench, "bench", "--probe", subject]) { RedirectStandardOutput = true })!;
        return JsonConvert.DeserializeObject<Readings>(process.StandardOutput.ReadToEnd())
            ?? throw new InvalidOperationException($"The {subject} probe failed.");
    }
}
