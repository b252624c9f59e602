namespace Zelmora.Engine.Hosting;

/// <summary>Game time, which can be slowed and stopped, and real time, which counts frames regardless. See <see cref="Clock"/> for dates.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    /// <summary>How fast game time runs from the next frame on: 1 is normal, 0 stands still.</summary>
    public static float Scale
    {
        get => App.Current.FrameClock.Scale;
        set => App.Current.FrameClock.Scale = value;
    }

    /// <summary>The game seconds that this frame covers.</summary>
    public static float Delta => App.Current.FrameClock.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => App.Current.FrameClock.Now;

    /// <summary>Real seconds since the start, not counting those in which the application was paused.</summary>
    public static double RealNow => App.Current.FrameClock.RealNow;

    public static long Frame => App.Current.FrameClock.Frame;
}

internal sealed class FrameClock
{
    /// <summary>Sums of frame lengths miss round figures by a hair; a wait of 0.2 s must still take twelve frames.</summary>
    public const double Tolerance = 1e-4;

    private long fixedSteps;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow => (double)Frame / Time.FramesPerSecond;
    public long Frame { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        Delta = Scale * Time.RealDelta;
        Now += (double)Scale / Time.FramesPerSecond;
    }

    public bool TakeFixedStep()
    {
        if ((fixedSteps + 1) * 0.02 > Now + Tolerance)
            return false;

        fixedSteps++;
        return true;
    }
}
