/*
 * Changes the saved progress, purses, stocks and timers directly, for the commands that
 * GoldFingerManager lists. Numbers arrive already parsed, with 0 standing for an empty or
 * unreadable box, so each method clamps its argument or gives 0 a meaning of its own. The stage
 * commands share Progress.NowLevel, a stage index from 0, and MarkFinishedStages reads it, so it
 * must be set first. Few methods announce what they changed; otherwise the panel's After flags
 * decide whether the menu is refreshed or loaded again.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.Offers;

namespace Zelmora.Game.Stage.Cheats;

/// <summary>What the buttons of the developers' menu panel do to the player's state.</summary>
public static class CheatCommands
{
    /// <summary>
    /// Granted when the number typed is 0 or less, so an empty box still adds something.
    /// </summary>
    private const int DefaultAmount = 10000;
    private const int LastStageOfCity = 119;
    private const int HighestUpgrade = 2;
    private const int HighestMark = 3;
    private const int HighestPiggyBank = 3;

    /// <summary>The finished stages by the number typed.</summary>
    private static readonly int[] RestaurantStages = [0, 19, 59, 109, 159, 209, 259, 309, 359, 409, 459, 509, 559, 609, 659, 709, 759];

    /// <summary>
    /// Used like the list above, but OpenRestaurantStrong also sets the marks of the stages it
    /// finishes to 0.
    /// </summary>
    private static readonly int[] StrongRestaurantStages = [0, 14, 39, 79, LastStageOfCity];

    private static SaveData Save => SaveData.Instance;
    private static UserStageData Progress => Save.UserStageData;
    private static UserDataManager User => UserDataManager.Instance;
    private static MediumManager Hub => MediumManager.Instance;

    /// <summary>
    /// Takes a stage number from 1 and stores an index from 0: typing 20 stores 19, and 0 or less
    /// stores 0.
    /// </summary>
    public static void UnlockToLevel(int n) => Progress.CanPlayLevel[0] = Progress.NowLevel = Math.Clamp(n, 1, GameDefines.MaxLevel) - 1;

    public static void EnterLevel(int n)
    {
        // Does nothing unless the stage exists and belongs to the map that is open now.
        if (LevelLoad.Instance.Find(n) is { } stage && stage.MapId == Hub.Map)
            LevelLoad.Play(stage);
    }

    public static void ChangeLevelStatus(int n) => MarkFinishedStages(Math.Clamp(n, 0, HighestMark));

    public static void OpenCity()
    {
        Progress.CanPlayLevel[0] = Progress.NowLevel = LastStageOfCity;
        // Must follow the line above, as it covers the stages up to NowLevel: here indices 0 to
        // 119, which is 120 marks.
        MarkFinishedStages(0);
    }

    public static void OpenRestaurant(int n) => FinishStages(RestaurantStages, n);

    public static void OpenRestaurantStrong(int n)
    {
        FinishStages(StrongRestaurantStages, n);
        MarkFinishedStages(0);
    }

    public static void ChangeKeyNum(int n) => Log.Error($"{Math.Max(0, n)}");

    /// <summary>
    /// Gives every kitchen item the same upgrade level, held to what the item has. With 5 typed the
    /// level is first cut to 2, and an item with only two entries in UpgradeCash then gets 1.
    /// </summary>
    public static void ChangeAllLevel(int n)
    {
        foreach (var restaurant in Hub.KitchConfiglists.GroupBy(item => item.Restaurant))
        {
            // Restaurants count from 1 and the saved lists from 0. The levels are stored in the
            // order of the configuration rows, so that order must match wherever they are read.
            Save.DiningItemList[restaurant.Key - 1] =
                [.. restaurant.Select(item => Math.Min(Math.Clamp(n, 0, HighestUpgrade), item.UpgradeCash.Length - 1))];
        }
    }

    /// <summary>
    /// Pays the amount into the purses of both maps, not just the one on show.
    /// </summary>
    public static void AddMoney(int n)
    {
        var coins = n > 0 ? n : DefaultAmount;
        for (var map = 1; map <= 2; map++)
        {
            User.AddCoins(map, coins);
            EconomyEvents.CoinsOnShownMap(map, "debug_add", coins);
        }
    }

    public static void AddDiamond(int n)
    {
        var diamonds = n > 0 ? n : DefaultAmount;
        User.AddDiamonds(diamonds);
        EconomyEvents.Diamonds("debug_add", diamonds);
    }

    public static void ClearMoney()
    {
        // Read before the purse is emptied, since the event needs the amount that was removed.
        var coins = Save.UserCoins;
        Save.UserCoins = Save.UserCoinsMap2 = 0;
        EconomyEvents.CoinsOnShownMap(1, "debug_delete", coins);
    }

    public static void ClearDiamond()
    {
        var diamonds = Save.UserDiamonds;
        Save.UserDiamonds = 0;
        EconomyEvents.Diamonds("debug_delete", diamonds);
    }

    public static void AddProp(int n) => Array.ForEach(Enum.GetValues<PropType>(), kind => Save.AddStock(kind, Math.Max(0, n)));

    /// <summary>
    /// Adds the negative of each stock, which brings it to exactly 0 through the same AddStock that
    /// AddProp uses.
    /// </summary>
    public static void ClearProp() => Array.ForEach(Enum.GetValues<PropType>(), kind => Save.AddStock(kind, -Save.StockOf(kind)));

    /// <summary>
    /// Leaves UserEnergy itself alone and brings UserEnergyTime nearer by the time of one unit.
    /// That time is the moment when the energy is full, as RemoveAllHealthy sets it. Nothing
    /// happens when the energy is already at its maximum.
    /// </summary>
    public static void AddOneHealthy()
    {
        if (Save.UserEnergy >= GameDefines.maxEnergyNum)
            return;

        Log.Info($"{Save.UserEnergyTime}");
        Save.UserEnergyTime = Save.UserEnergyTime.AddSeconds(-Hub.timeRdNum);
        Log.Info($"{Save.UserEnergyTime}");
    }

    /// <summary>
    /// The two values must agree: with no energy left, the full moment lies the whole maximum times
    /// the seconds per unit ahead.
    /// </summary>
    public static void RemoveAllHealthy() =>
        (Save.UserEnergy, Save.UserEnergyTime) = (0, Clock.Now.AddSeconds(GameDefines.maxEnergyNum * Hub.timeRdNum));

    public static void InfiniteHealthy() => PropsManager.Instance.OutSetInfinite(true);

    public static void RemoveInfinite() => PropsManager.Instance.OutSetInfinite(false);

    public static void ResetCake()
    {
        Save.CakeCupLevel = 0;
        EventCenter.Broadcast(EventDefine.AddCupCakeLevel);
    }

    /// <summary>
    /// Shifts the time of the last cake by the seconds given; a negative number moves it into the
    /// past.
    /// </summary>
    public static void SetCakeTime(float seconds)
    {
        Save.LastGetCakeTime = Save.LastGetCakeTime.AddSeconds(seconds);
        Log.Info($"{Save.LastGetCakeTime}  {seconds}");
    }

    public static void ClearPropCake() => (Save.PropCakeLevel, Save.PropCakeNum, Save.PropCakeGetTime) = (0, 0, Clock.Now);

    /// <summary>
    /// Choosing a level also empties the bank, so no diamonds carry over from the level before.
    /// </summary>
    public static void ChoicePiggyBankLevel(int n) =>
        (Save.PiggyBankLevel, Save.PiggyBankDiamondsHave) = (Math.Clamp(n, 0, HighestPiggyBank), 0);

    public static void AddPiggyBankDiamond(int n)
    {
        User.AddPiggyBankDiamond(Math.Max(0, n));
        EventCenter.Broadcast(EventDefine.InitPiggyBtnStaut);
    }

    /// <summary>
    /// Fresh lists of false replace the old ones. Their lengths are fixed here, so they must change
    /// together with the number of levels in the pass.
    /// </summary>
    public static void ClearAllPass() =>
        (Save.PassDeluxeLevelOpens, Save.PassStandardGets, Save.PassDeluxeGets) = ([.. new bool[6]], [.. new bool[61]], [.. new bool[61]]);

    public static void OpentestPackage()
    {
        var offers = PackageManager.Instance;
        offers.OpenLevelFinishPackage();
        offers.OpenPurchasePushPackage();
        offers.OpenThreeDaysPackage();
        offers.OpenBackPackage();
    }

    public static void ClearVIP() => Save.VIP = [new VIPData(), new VIPData()];

    /// <summary>
    /// An index past the end takes the last entry: 3 gives 109 from RestaurantStages, and 99 gives
    /// 759.
    /// </summary>
    private static void FinishStages(int[] counts, int n) =>
        Progress.CanPlayLevel[1] = Progress.NowLevel = counts[Math.Clamp(n, 0, counts.Length - 1)];

    /// <summary>Sets the older map's mark of every stage up to the newest.</summary>
    private static void MarkFinishedStages(int mark)
    {
        var marks = Progress.MapStageLevel ??= [];
        var count = Progress.NowLevel + 1;
        // Marks beyond the newest stage are kept. With NowLevel 19 the first 20 entries become the
        // new mark, and Skip(20) carries over the rest; a missing or shorter list simply ends up
        // 20 long.
        marks[1] = [.. Enumerable.Repeat(mark, count), .. marks.GetValueOrDefault(1, []).Skip(count)];
    }
}
