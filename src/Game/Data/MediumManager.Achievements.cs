using Zelmora.Game.Data.Hub;
using Zelmora.Game.Engagement;

namespace Zelmora.Game.Data;

// Achievement reports, and the calendar that they count by.
public sealed partial class MediumManager
{
    /// <summary>A cup was reached and its toast is due.</summary>
    public bool isShowAcienementFinish { get; set; }

    /// <summary>The <see cref="AchievementEnum"/> value for that toast.</summary>
    public int AcienementName { get; set; }

    private AchievementCounter Achievements => field ??= new(Save, achievementDatas, stages);

    /// <summary>Adds progress.</summary>
    public void AchiAdd(AchievementEnum achievement, int num)
    {
        if (!Achievements.Add(achievement, num)) return;

        AnalyticsEventManager.Instance.TrackEvent("achi_complete", ("id", (int)achievement));
        isShowAcienementFinish = true;
        AcienementName = (int)achievement;
    }

    /// <summary>Claims the cup that has been reached.</summary>
    public void AchiAdd(AchievementEnum achievement) => Achievements.Claim(achievement);

    /// <summary>Ends a run. Cups already claimed stay.</summary>
    public void ResetOneAchievement(AchievementEnum achievement) => Achievements.Reset(achievement);

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(unixTimeStamp));

    public static int ConverToUnixTimestamp(DateTime date) => (int)(Clock.ToUtc(date) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Calendar days from <paramref name="start"/> to <paramref name="end"/>; times of day do not count.</summary>
    public static int CalculateDays(DateTime end, DateTime start) => (end.Date - start.Date).Days;
}
