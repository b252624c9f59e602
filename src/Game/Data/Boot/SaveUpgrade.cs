/*
 * Repairs the save in place, in one synchronous pass that the start scene makes before it loads
 * the user data and checks the offers. Two helpers do most of the work: one fills a list only when
 * it is null or empty, the other appends whatever entries a shorter list lacks. Values already
 * stored are kept, apart from a few resets guarded by a flag or a date, which the pass itself then
 * sets so that the next boot skips them.
 */
using System.Globalization;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;
using Zelmora.Game.Platform;

namespace Zelmora.Game.Data.Boot;

/// <summary>
/// Brings a new save, or one from an older release, up to date. The save has no version number: each step looks at one member
/// and repairs only that, so the pass runs at every boot and leaves a current save as it is.
/// </summary>
public sealed class SaveUpgrade(SaveData save, List<ResetLevelData> levelCaps, List<AchiReferenceValueData> referenceValues)
{
    /// <summary>
    /// These four counts size a list only when it is missing or empty, so raising one does not
    /// lengthen the lists in existing saves.
    /// </summary>
    public const int Landscapes = 80;
    public const int PassRewards = 60;
    public const int Passes = 6;
    public const int VipCards = 2;

    private const int Restaurants = GameDefines.RestaurantCount;
    private const int AchievementsBeforeSecondMap = 70;
    private const int LastYearWithoutCakeCart = 2019;
    private const int YearsThatMeanNever = 40;
    private const int PlayerNumbers = 10_000;

    /// <summary>
    /// Read once, so that every time stamped in one pass is the same.
    /// </summary>
    private readonly DateTime now = Clock.Now;
    /// <summary>
    /// Keyed by restaurant number, which starts at 1, while the save's lists start at 0: hence
    /// index + 1 at each use. A restaurant without rows gives an empty sequence, not an exception.
    /// </summary>
    private readonly ILookup<int, FoodUpgradeData> kitchens = MediumManager.Instance.KitchConfiglists.ToLookup(item => item.Restaurant);

    public void OldUserSetNewData()
    {
        UpgradePlayer();
        UpgradeProgress();
        UpgradeOffers();
        UpgradeKitchens();
        UpgradeAchievements();
        UpgradeDailyGoals();
        UpgradeCard();
    }

    private void UpgradePlayer()
    {
        if (!save.isFirstOpenGame) (save.isFirstOpenGame, save.FirstOpenGameTime) = (true, now);
        if (string.IsNullOrEmpty(save.userId)) save.userId = DeviceId.Current;
        // An unset date has year 1 and so passes this test too.
        if (save.PropCakeGetTime.Year <= LastYearWithoutCakeCart)
            (save.PropCakeLevel, save.PropCakeNum, save.PropCakeGetTime) = (0, SaveData.StartingStock, now);
    }

    private void UpgradeProgress()
    {
        var stages = save.UserStageData;
        stages.RestaurantLevel = Lengthened(stages.RestaurantLevel, Restaurants, _ => 0);
        // Restaurant 0 starts at 101, restaurant 1 at 201. Entries already there keep their stage.
        stages.RestaurantDataStage = Lengthened(stages.RestaurantDataStage, Restaurants, index => (index + 1) * 100 + 1);
        save.RestaurantStarNum ??= [];
        save.RestaurantLandscapeUnLocks = FilledIfEmpty(save.RestaurantLandscapeUnLocks, Landscapes, _ => false);
        save.RestaurantOffLineRewards = FilledIfEmpty(save.RestaurantOffLineRewards, Restaurants, _ => now);
        save.RestaurantLandAllUnlock = FilledIfEmpty(save.RestaurantLandAllUnlock, Restaurants, _ => false);
    }

    private void UpgradeOffers()
    {
        if (save.DiscountList is null) MediumManager.Instance.RefreshNewPlayerGiftItem();
        if (!save.HaveGetNewPlayerPack) (save.HaveGetNewPlayerPack, save.NewPlayerPack) = (true, now);
        save.TimeLimitPackageItemList ??= [0, 0, 0];
        save.DailyDealsList ??= [-1, -1, -1, -1];
        save.PassStandardGets = FilledIfEmpty(save.PassStandardGets, PassRewards, _ => false);
        save.PassDeluxeGets = FilledIfEmpty(save.PassDeluxeGets, PassRewards, _ => false);
        save.PassDeluxeLevelOpens = FilledIfEmpty(save.PassDeluxeLevelOpens, Passes, _ => false);
        save.LevelFinishPackagefixedContentGiftData ??= new();
        save.VIP = FilledIfEmpty(save.VIP, VipCards, _ => new VIPData());
    }

    private void UpgradeKitchens()
    {
        save.DiningItemList = Lengthened(save.DiningItemList, Restaurants, GetDiningFood);
        // The result can be dropped because the inner list itself grows. This must come before the
        // caps below, which index the first kitchen by its rows' positions.
        foreach (var (index, levels) in save.DiningItemList.Index()) Lengthened(levels, kitchens[index + 1].Count(), _ => 0);
        if (save.HaveResetLevel1) return;

        var items = kitchens[1].Select(item => item.FoodId).ToList();
        var firstKitchen = save.DiningItemList[0];
        foreach (var cap in levelCaps)
        {
            // A cap only lowers: with a cap of 3, level 5 becomes 3 and level 2 stays. Names that
            // the first kitchen lacks are skipped.
            if (items.IndexOf(cap.Name) is >= 0 and var place) firstKitchen[place] = Math.Min(firstKitchen[place], cap.Level);
        }
        save.HaveResetLevel1 = true;
    }

    /// <summary>
    /// The older form's levels are taken in their stored order and their keys dropped; without any,
    /// each food starts at 0.
    /// </summary>
    private List<int> GetDiningFood(int index) =>
        GetDinning(index) is { Count: > 0 } legacy ? [.. legacy.Values] : [.. kitchens[index + 1].Select(_ => 0)];

    /// <summary>
    /// Index 8 gives DiningItemList21. A restaurant count above 16 needs more entries here, or the
    /// lookup throws.
    /// </summary>
    private OrderedDictionary<string, int>? GetDinning(int index) => new[]
    {
        save.DiningItemList11, save.DiningItemList12, save.DiningItemList13, save.DiningItemList14,
        save.DiningItemList15, save.DiningItemList16, save.DiningItemList17, save.DiningItemList18,
        save.DiningItemList21, save.DiningItemList22, save.DiningItemList23, save.DiningItemList24,
        save.DiningItemList25, save.DiningItemList26, save.DiningItemList27, save.DiningItemList28,
    }[index];

    private void UpgradeAchievements()
    {
        if (!save.isResetAchievementSaveData) (save.isResetAchievementSaveData, save.UserAchievementDatas) = (true, []);

        var all = Enum.GetValues<AchievementEnum>();
        // Records are placed by the enum's value order, so a new achievement must get the highest
        // value to keep the old positions valid.
        save.UserAchievementDatas = FilledIfEmpty(save.UserAchievementDatas, all.Length, index => FirstRecord(all[index]));
        // Records added to an older list start at 0, not at the reference value.
        if (save.UserAchievementDatas.Count <= AchievementsBeforeSecondMap)
            Lengthened(save.UserAchievementDatas, all.Length, index => new((int)all[index], 0));
    }

    private UserAchievementData FirstRecord(AchievementEnum achievement) =>
        new((int)achievement, referenceValues.Find(row => row.AchieveString == achievement.ToString())?.AchieveReferenceValue ?? 0);

    private void UpgradeDailyGoals()
    {
        save.DailyQuestList ??= [];
        save.WeakActivityPackageList ??= [];
        // In 2025, years before 1985 count as unset.
        if (save.ActivityRefreshTime.Year < now.Year - YearsThatMeanNever) save.ActivityRefreshTime = now;
        if (string.IsNullOrEmpty(save.DailyQuestTime)) save.DailyQuestTime = now.ToString(SaveData.DayFormat, CultureInfo.InvariantCulture);
    }

    private void UpgradeCard()
    {
        save.userInfo ??= new();
        save.haveAvator ??= [0, 1, 2, 3];
        if (string.IsNullOrEmpty(save.userInfo.name))
            UserDataManager.Instance.RefreshUserInfo(0, $"Player{Chance.Rules.Next(PlayerNumbers)}");
    }

    /// <summary>
    /// A list with even one entry comes back as it is, however short.
    /// </summary>
    private static List<T> FilledIfEmpty<T>(List<T>? list, int count, Func<int, T> itemAt) =>
        list is { Count: > 0 } ? list : Lengthened(list, count, itemAt);

    /// <summary>
    /// Grows the given list itself and never trims it. With 2 entries and a count of 4, itemAt is
    /// asked for 2, then 3.
    /// </summary>
    private static List<T> Lengthened<T>(List<T>? list, int count, Func<int, T> itemAt)
    {
        list ??= [];
        while (list.Count < count) list.Add(itemAt(list.Count));
        return list;
    }
}
