namespace Zelmora.Game.Core.Timing;

/// <summary>One countdown on the device clock, and the conversions to and from Unix time.</summary>
public sealed class CountDownTimer(int seconds, Action<int>? callback)
{
    private long calledSeconds = seconds + 1L;

    public long TargetTimestamp { get; } = GetCurrentUnixTimeStamp() + (long)seconds;

    public Action<int>? Callback => callback;

    public static int GetCurrentUnixTimeStamp() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static float GetSendTimeStamp(DateTime time) => (float)(Clock.ToUtc(time) - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime GetTime(int unixSeconds) => Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(unixSeconds));

    /// <summary>The seconds left, if fewer than were last reported.</summary>
    internal int? TakeReport(int now)
    {
        var remaining = Math.Max(TargetTimestamp - now, 0);
        return remaining > 0 && remaining >= calledSeconds ? null : (int)(calledSeconds = remaining);
    }
}
