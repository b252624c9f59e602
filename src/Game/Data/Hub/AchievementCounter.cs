/*
 * Turns reports into progress on the saved achievement records, which it changes in place without
 * saving them. Add passes the amount through an achievement's own rule, raises Progress and
 * compares it with the target of the next cup; Claim then moves CupNum on. A claim leaves Progress
 * alone, so targets are running totals, and only Reset or a broken run sets it to zero.
 */
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;
using static Zelmora.Game.Data.MediumManager;

namespace Zelmora.Game.Data.Hub;

/// <summary>The rules by which reports become progress, and progress becomes cups.</summary>
internal sealed class AchievementCounter(SaveData save, List<AchievementData> table, List<Tables.Stage> stages)
{
    private const int AllCups = 3;
    private const int BeyondTheLastCup = 10_000_000;

    /// <summary>Counts a report, and answers whether a cup now waits to be claimed.</summary>
    public bool Add(AchievementEnum achievement, int amount)
    {
        if (RecordsOf(achievement).FirstOrDefault() is not { } record) return false;

        // A ReferenceValue of 0 skips the own rules, so the amount counts in full. Otherwise it
        // holds a time, a stage level or a restaurant, depending on the achievement.
        if (record.ReferenceValue != 0) amount = ApplyOwnRule(achievement, record, amount);
        record.Progress += amount;

        var target = TargetOf(record);
        // A target of 0 means the table has no further cup, so the record is closed as complete.
        if (target == 0) record.CupNum = AllCups;
        if (target == 0 || record.Progress < target) return false;

        record.isReward = true;
        return true;
    }

    /// <summary>A next cup that has been reached already waits at once: some achievements are never counted again.</summary>
    public void Claim(AchievementEnum achievement)
    {
        foreach (var record in RecordsOf(achievement))
        {
            record.CupNum = Math.Min(record.CupNum + 1, AllCups);
            // With targets 5, 10 and 20 and Progress 12, claiming the first cup leaves the second
            // waiting at once; claiming that one leaves none.
            record.isReward = record.CupNum < AllCups && TargetOf(record) is > 0 and var target && record.Progress >= target;
        }
    }

    public void Reset(AchievementEnum achievement)
    {
        foreach (var record in RecordsOf(achievement)) (record.isReward, record.Progress) = (false, 0);
    }

    private IEnumerable<UserAchievementData> RecordsOf(AchievementEnum achievement) =>
        save.UserAchievementDatas.Where(record => record.EnumIndex == (int)achievement);

    private int TargetOf(UserAchievementData record)
    {
        // Returns before the table is read, since no fourth target exists.
        if (record.CupNum >= AllCups) return BeyondTheLastCup;

        var row = table.First(row => row.ID == record.EnumIndex);
        return record.CupNum switch { 0 => row.Target1, 1 => row.Target2, _ => row.Target3 };
    }

    /// <summary>Restarts a broken run, and gives the part of the amount that counts.</summary>
    private int ApplyOwnRule(AchievementEnum achievement, UserAchievementData record, int amount)
    {
        var finished = save.UserStageData.NowLevel;
        switch (achievement)
        {
            // Counts once per calendar day: a second report that day adds 0, the next day's adds
            // the amount, and a skipped day restarts from zero.
            case AchievementEnum.Superfans:
                var days = DaysSinceLastCount(record);
                if (days > 1) record.Progress = 0;
                record.ReferenceValue = ConverToUnixTimestamp(Clock.Now);
                return days > 0 ? amount : 0;

            case AchievementEnum.TryAgain when finished != record.ReferenceValue:
                (record.ReferenceValue, record.Progress) = (finished, 0);
                return amount;

            // Unlike the daily run above, reports within one day add up, and a new day starts
            // over.
            case AchievementEnum.Overachiever when DaysSinceLastCount(record) != 0:
                (record.ReferenceValue, record.Progress) = (ConverToUnixTimestamp(Clock.Now), 0);
                return amount;

            // Counts only when the next stage lies in a higher restaurant than the one stored;
            // without a next stage, the default counts the amount.
            case AchievementEnum.GrandpasWish or AchievementEnum.NewJourney
                when stages.Find(row => row.StageNum == finished + 1) is { } next:
                if (next.Restaurant <= record.ReferenceValue) return 0;
                record.ReferenceValue = next.Restaurant;
                return amount;

            default:
                return amount;
        }
    }

    private static int DaysSinceLastCount(UserAchievementData record) =>
        CalculateDays(Clock.Now, UnixTimeStampToDateTime(record.ReferenceValue));
}
