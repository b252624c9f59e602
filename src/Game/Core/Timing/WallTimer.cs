namespace Zelmora.Game.Core.Timing;

/// <summary>Counts down a period that began at a saved moment, on the device's clock.</summary>
public static class WallTimer
{
    /// <summary>Hours, minutes and seconds, of at least two digits each.</summary>
    public static string Format(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>A period's last instant still belongs to it.</summary>
    public static bool IsOver(DateTime start, TimeSpan length) => Clock.Now - start > length;

    /// <summary>A routine that looks at the clock at once and then in every frame, until the period is over.</summary>
    /// <param name="showSeconds">Gets the whole seconds left whenever they change.</param>
    public static IEnumerable<Wait> Run(DateTime start, TimeSpan length, Action<int> showSeconds, Action onOver)
    {
        for (var shown = -1; length - (Clock.Now - start) is var left && left >= TimeSpan.Zero;)
        {
            if ((int)left.TotalSeconds != shown)
                showSeconds(shown = (int)left.TotalSeconds);
            yield return Wait.Frame;
        }

        onOver();
    }
}
