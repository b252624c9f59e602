/*
 * Converts dates by the running game's own WallClock, whose time zone may differ from the
 * machine's.
 */
namespace Zelmora.Engine.Hosting;

/// <summary>The device's date and time, as the running game sees them.</summary>
public static class Clock
{
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    private static TimeProvider Provider => App.Current.Options.WallClock;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc + Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Local);

    public static DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;

        // Marked Local, the time would first be converted from the machine's zone.
        var offset = Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        // DateTime throws outside its range, so DateTime.MinValue two hours ahead of UTC stays at
        // tick 0.
        return new DateTime(Math.Clamp(time.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
