using System.Diagnostics;

namespace Zelmora.Workbench.Bench;

/// <summary>Times frames, and paces them at sixty a second as play does, so that background work gets the time it would have.</summary>
internal sealed class FrameTimer
{
    private readonly List<(double Milliseconds, long Bytes)> frames = [];

    public long MedianBytes => frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Count / 2);

    public void Time(Action frame)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var took = Stopwatch.GetElapsedTime(start);
        frames.Add((took.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
        Thread.Sleep(Math.Max(0, (int)(1000.0 / Engine.Hosting.Time.FramesPerSecond - took.TotalMilliseconds)));
    }

    public double Percentile(double share) => frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)(share * (frames.Count - 1)));

    public override string ToString() => $"median {Percentile(0.5):0.0} ms, p99 {Percentile(0.99):0.0} ms, worst {Percentile(1):0.0} ms";
}

/// <summary>What one process measured of itself. Times are in milliseconds; the worst frames are set against the floor's p99.</summary>
internal sealed record Readings(double MedianFrame, double P99Frame, long Memory)
{
    public double MedianMapFrame { get; init; }
    public double WorstPlayFrame { get; init; }
    public double WorstDialogFrame { get; init; }
    public long MemoryAfterSecondRound { get; init; }
    public long BytesPerFrame { get; init; }
    public int LongestSceneChange { get; init; }
}
