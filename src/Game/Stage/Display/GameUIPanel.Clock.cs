/*
 * Counts Hub.Level_CountDownTime down in one routine, which idles while ClockMayRun is false.
 * SetClock stores the start value and, unless it is zero, begins the routine a second later. At
 * zero the routine ends and reports to Game, so time added after that needs NewStartCountDown
 * again.
 */
namespace Zelmora.Game.Stage.Display;

// The clock of a timed stage.
public sealed partial class GameUIPanel
{
    private const float ClockStartDelay = 1;

    private int? shownSeconds;

    // A time-up while a broken limit waits for its offer would be lost, and the stage would run on at 00:00.
    private static bool ClockMayRun => Hub.CanReduceGameTime && !Hub.IsOpenNewPlayer && !Game.isTriggerLimit && !Game.isGameOver;

    /// <summary>
    /// Whole hours drop out: 3725 gives minute 62 % 60 = 2 and second 5, so 02:05.
    /// </summary>
    public static string TimeFormatInHrsMinSec(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public void RefreshCountDown(int time)
    {
        if (time != shownSeconds)
            NoTimeObj.Figure.Text = TimeFormatInHrsMinSec((shownSeconds = time).Value);
    }

    public void NewStartCountDown()
    {
        // Two routines at once would each subtract the frame's time and run the clock at double
        // speed.
        StopRoutine(nameof(WaitToDoGameCountDown));
        StartRoutine(WaitToDoGameCountDown(), nameof(WaitToDoGameCountDown));
    }

    private void SetClock(float seconds)
    {
        Hub.Level_CountDownTime = seconds;
        if (seconds != 0)
            Timer.Schedule(ClockStartDelay, NewStartCountDown, this);
    }

    private IEnumerable<Wait> WaitToDoGameCountDown()
    {
        for (; ; )
        {
            if (ClockMayRun)
            {
                // The cast drops fractions, so 00:00 already shows during the last second.
                RefreshCountDown((int)Hub.Level_CountDownTime);
                if (Hub.Level_CountDownTime <= 0)
                    break;

                Hub.Level_CountDownTime -= Time.Delta;
            }

            yield return Wait.Frame;
        }

        Game.LevelTimeCallBack(Hub.Level_CountDownTime);
    }
}
