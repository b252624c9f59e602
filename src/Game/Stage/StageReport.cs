using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Stage;

/// <summary>Tells analytics how an attempt at a stage ended.</summary>
internal static class StageReport
{
    public const int Won = 3;
    public const int Failed = 0;
    private const int GivenUp = -1;

    /// <summary>The code of what stopped the stage; <see cref="LimitType.None"/> stands for running out of customers.</summary>
    public static int ReasonFor(LimitType broken) => broken switch
    {
        LimitType.NoDiscard => 0,
        LimitType.NoOverCook => 1,
        LimitType.NoLoseCustomers => 2,
        LimitType.TimeLimit => 5,
        _ => 4,
    };

    /// <param name="ownProgress">The goal's progress without the share of double income.</param>
    public static void Ended(Level level, int result, int? reason, float ownProgress)
    {
        (string, object?)[] goal = [("other_int1", (int)level.Goal.GoalType), ("other_int2", ownProgress)];
        Send(level, result, reason is null ? goal : [("reason", reason), .. goal]);
    }

    public static void Quit(Level level) => Send(level, GivenUp, []);

    private static void Send(Level level, int result, (string, object?)[] details)
    {
        var seconds = (Clock.Now - MediumManager.Instance.EnterGameTime).TotalSeconds;
        AnalyticsEventManager.Instance.TrackEvent("stage_end",
        [
            ("id", level.LevelId),
            ("next_stage_id", SaveData.Instance.UserStageData.NowLevel + 1),
            ("time", seconds.ToString("f1", CultureInfo.InvariantCulture)),
            ("result", result),
            .. details,
        ]);
    }
}
