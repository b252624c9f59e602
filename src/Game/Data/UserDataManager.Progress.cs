using Zelmora.Game.Engagement;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;
using Zelmora.Game.Shop.Offers;
using static Zelmora.Game.Engagement.AchievementEnum;

namespace Zelmora.Game.Data;

// Stages, stars and kitchen upgrades.
public sealed partial class UserDataManager
{
    private const int StagesPerOffer = 10;

    private static readonly AchievementEnum[] FullUpgradeAchievements =
    [
        PerfectMorning, SweetTime, PerfectMexico, RefinedLuxury, ClassicSichuanStyle, TheSeaFeast, MoreBeauty, QualityConvenient,
        HeartyBreakfast, HoneyHarmonious, ChefInASombrero, StyleInDetails, ImperialDragon, AtopTheWaves, HealthyAppetite, Goldenwest,
    ];

    /// <summary>The achievement that counts a restaurant's fully upgraded items; null for a number that is no restaurant.</summary>
    public static AchievementEnum? FullUpgradeAchievement(int restaurant) =>
        restaurant is >= 1 and <= GameDefines.RestaurantCount ? FullUpgradeAchievements[restaurant - 1] : null;

    /// <summary>Books the first win of the newest stage, whichever number is passed.</summary>
    public void FinishLevel(int nowLevel)
    {
        var progress = Save.UserStageData;
        var finished = ++progress.NowLevel;
        if (finished % StagesPerOffer == 0) PackageManager.Instance.OpenLevelFinishPackage();
        if (Medium.StoryDatas.Exists(line => line.TalkParagraph == finished)) Medium.isShowStory = true;

        // The last stage stays the newest playable one.
        if (finished == GameDefines.MaxLevel) progress.NowLevel--;

        if (Medium.IsAdOk()) Medium.FinishCount++;
        Medium.NeedOpenNextLevel = true;
        RefreshUserInfo(-1, "");
        NetWorkManager.Instance.NerWorkRequst(ActionName.plots_update, new UpdatePlots { plots = progress.NowLevel }, reply =>
        {
            NetWorkManager.MergePlayer(reply);
            Log.Info($"刷新玩家关卡成功legion_id:{Medium.serverDataOwner.plots.plots}");
        });
    }

    public int GetRestaurantStarNum(int key) => Save.RestaurantStarNum.TryAdd(key, 0) ? 0 : Save.RestaurantStarNum[key];

    public void SaveRestaurantStarNum(int key, int addNum) => Save.RestaurantStarNum[key] = GetRestaurantStarNum(key) + addNum;

    /// <summary>Raises a restaurant's item by one level. The price is the caller's to charge.</summary>
    public void UpgradeWare(string Name, int whitchRoom)
    {
        var items = Medium.KitchConfiglists.FindAll(item => item.Restaurant == whitchRoom);
        var place = items.FindIndex(item => item.FoodId == Name);
        if (place < 0) return;

        // A level past the table's last would be read from beyond its end.
        var topLevel = items[place].UpgradeCash.Length - 1;
        if (Save.DiningItemList[whitchRoom - 1][place] >= topLevel) return;

        var level = ++Save.DiningItemList[whitchRoom - 1][place];
        UpgradeWareUpdateAchievement(level, topLevel, whitchRoom);
    }

    public void UpgradeWareUpdateAchievement(int nowLevel, int maxLevel, int restaruantIndex)
    {
        if (nowLevel >= maxLevel && FullUpgradeAchievement(restaruantIndex) is { } achievement) Medium.AchiAdd(achievement, 1);
    }
}
