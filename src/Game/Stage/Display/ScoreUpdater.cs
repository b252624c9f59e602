namespace Zelmora.Game.Stage.Display;

/// <summary>Counts a number up in steps that shrink as it nears its end, thirty times a second of real time.</summary>
public sealed class ScoreUpdater(int fromValue, int toValue, Action<int>? onProgress, Action<int>? onComplete) : IUpdater
{
    private const double UpdateInterval = 0.0333;
    private const int SmallestStep = 30;

    private int currentValue = fromValue;
    private double lastTimeSinceStartup = Time.RealNow;

    public bool IsCompleted { get; private set; }

    public void Update()
    {
        if (IsCompleted)
            return;

        if (currentValue >= toValue)
        {
            Complete(callsCompletion: true);
        }
        else if (Time.RealNow - lastTimeSinceStartup >= UpdateInterval)
        {
            lastTimeSinceStartup += UpdateInterval;
            currentValue += StepFor(toValue - currentValue);
            onProgress?.Invoke(currentValue);
        }
    }

    public void Complete(bool callsCompletion)
    {
        IsCompleted = true;
        if (callsCompletion)
            onComplete?.Invoke(toValue);
    }

    /// <summary>30 below a thousand, then 330, 3330 and so on for each further digit.</summary>
    private static int StepFor(int remainder)
    {
        var step = Math.Min(remainder, SmallestStep);
        for (var rest = remainder > 1_000_000 ? remainder / 10 : remainder; rest >= 1000; rest /= 10)
            step = step * 10 + SmallestStep;
        return step;
    }
}
