using System.Globalization;

namespace Zelmora.Game.Data.Saving;

/// <summary>
/// Everything that the player keeps between runs. The public properties, by these very names, are the save file's format.
/// A member that an older file lacks reads as null; the upgrade at boot fills those in before anything else sees them.
/// </summary>
public sealed partial class SaveData
{
    public const string DayFormat = "yyyy-MM-dd";
    public const int StartingStock = 3;

    private static readonly DateTime LongAgo = new(2000, 1, 1);

    /// <summary>The running game's save.</summary>
    public static SaveData Instance => SaveManager.Instance.Data;

    /// <summary>The save of a player who starts at <paramref name="now"/>.</summary>
    public static SaveData GetDefaultSaveData(DateTime now, string deviceId)
    {
        // A window that starts in the future counts as closed.
        var notYet = now.AddDays(3);
        return new SaveData
        {
            isFirstOpenGame = true,
            FirstOpenGameTime = now,
            BgmVolume = 1,
            EffectVolume = 1,
            UserLevel = 1,
            userId = deviceId,
            userInfo = new(),
            haveAvator = [0, 1, 2, 3],

            SuperPotNum = StartingStock,
            DoubleIncomeNum = StartingStock,
            QuickCookNum = StartingStock,
            ExtraCustomerNum = StartingStock,
            ExtraTimeNum = StartingStock,
            FreezeCandy = StartingStock,
            RelifeNum = StartingStock,
            AutoServe = StartingStock,
            SmileCakeNum = StartingStock,
            PropCakeNum = StartingStock,
            LastGetCakeTime = LongAgo,
            PropCakeGetTime = now,
            UserEnergy = GameDefines.maxEnergyNum,
            UserEnergyTime = LongAgo,
            InfiniteLifeTime = LongAgo,
            PiggyBankRefreshTime = now,

            UserStageData = new(),
            RestaurantStarNum = [],
            DiningItemList = [],
            RestaurantLandscapeUnLocks = [],
            RestaurantLandAllUnlock = [],
            RestaurantOffLineRewards = [],
            UserAchievementDatas = [],
            LastSignInTime = LongAgo,
            DailyQuestTime = now.ToString(DayFormat, CultureInfo.InvariantCulture),
            DailyQuestList = [],
            WeakActivityPackageList = [],

            VIP = [],
            PassStandardGets = [],
            PassDeluxeGets = [],
            PassDeluxeLevelOpens = [],
            NewPlayerPack = LongAgo,
            newPlayerPackageShowNum = 3,
            TimeLimitTIme = LongAgo,
            DailyDealsTime = LongAgo,
            LevelFinishPackageTime = notYet,
            LevelFinishPackagefixedContentGiftData = new(),
            PurchasePushPackageTime = notYet,
            PurchaseOkTime = now,
            BackPackageTime = notYet,
            ThreeDaysPackageTime = notYet,

            HaveResetLevel1 = true,
            isCompensationReduceLevel = true,
            KeyDebugUser = true,
            GameVersion = "0",
        };
    }
}
