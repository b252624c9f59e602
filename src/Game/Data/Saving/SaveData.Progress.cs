using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Data.Saving;

// Stages, kitchens, the map and the daily goals.
public sealed partial class SaveData
{
    public UserStageData UserStageData { get; set; } = null!;

    /// <summary>Stars by restaurant number.</summary>
    public Dictionary<int, int> RestaurantStarNum { get; set; } = null!;

    /// <summary>List r - 1 holds one upgrade level for each <see cref="FoodUpgradeData"/> row of restaurant r.</summary>
    public List<List<int>> DiningItemList { get; set; } = null!;

    /// <summary>The stage whose reward was last tripled by a video.</summary>
    public int LastTripleLevel { get; set; }

    /// <summary>The landscape that was unlocked last.</summary>
    public int nextUnlockLand { get; set; } = -1;

    public List<bool> RestaurantLandscapeUnLocks { get; set; } = null!;
    public List<bool> RestaurantLandAllUnlock { get; set; } = null!;

    /// <summary>When each restaurant's idle coins were last collected.</summary>
    public List<DateTime> RestaurantOffLineRewards { get; set; } = null!;

    public List<UserAchievementData> UserAchievementDatas { get; set; } = null!;
    public DateTime LastSignInTime { get; set; }
    public int SignInTimes { get; set; }

    /// <summary>The day of <see cref="DailyQuestList"/>, in <see cref="DayFormat"/>.</summary>
    public string DailyQuestTime { get; set; } = null!;

    public List<DailyQuestData> DailyQuestList { get; set; } = null!;
    public int DailyQuestActivityNum { get; set; }

    /// <summary>This week's activity chests.</summary>
    public List<ActivityPackageData> WeakActivityPackageList { get; set; } = null!;

    public DateTime ActivityRefreshTime { get; set; }

    /// <summary>Today's quest refresh by video has been used.</summary>
    public bool isAdsRefreshQuest { get; set; }

    /// <summary>Quest refreshes paid with diamonds today.</summary>
    public int DiamondRefreshQuest { get; set; }

    /// <summary>The rate-us dialog has been answered.</summary>
    public bool isSubmitGrade { get; set; }
}
