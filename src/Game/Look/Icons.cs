/*
 * Turns rewards, boosters, goals and limits into the paths of their pictures, so that screens need
 * not spell the paths out. The constants can be used directly, while the Of overloads choose by
 * the type of their argument. OfReward and the goal overload build on the other lookups. Discs
 * holds a second family, whose pictures already look like buttons.
 */
using Zelmora.Game.Stage;

namespace Zelmora.Game.Look;

/// <summary>The paths of the shared icons, each 100 by 100.</summary>
public static class Icons
{
    /// <summary>
    /// The paths here share the beginning "Icons/", which Kit.Pictures lists to keep them through
    /// every scene. A path that began otherwise would need an entry there too.
    /// </summary>
    public const string Coin = "Icons/coin";
    /// <summary>
    /// CoinOf picks this for map 2 alone; any other number, even 0 or 3, gives the plain coin.
    /// </summary>
    public const string ShellCoin = "Icons/coin-2";
    public const string Coins = "Icons/coins";
    public const string ShellCoins = "Icons/coins-2";
    public const string Diamond = "Icons/diamond";
    public const string Heart = "Icons/heart";
    public const string InfiniteHeart = "Icons/heart-infinite";
    public const string Star = "Icons/star";
    public const string EmptyStar = "Icons/star-empty";
    public const string Experience = "Icons/experience";
    public const string Lock = "Icons/lock";
    public const string Clock = "Icons/clock";
    public const string Gear = "Icons/gear";
    public const string Pause = "Icons/pause";
    public const string Play = "Icons/play";
    public const string Home = "Icons/home";
    public const string Retry = "Icons/retry";
    public const string Video = "Icons/video";
    public const string Sound = "Icons/sound";
    public const string Music = "Icons/music";
    public const string ThumbsUp = "Icons/thumbs-up";
    public const string Hand = "Icons/hand";
    public const string Tick = "Icons/tick";
    public const string Cross = "Icons/cross";
    public const string Upgrade = "Icons/upgrade";
    public const string Pencil = "Icons/pencil";
    public const string Chat = "Icons/chat";
    public const string Globe = "Icons/globe";
    public const string Bell = "Icons/bell";
    public const string NoAds = "Icons/no-ads";
    public const string Gift = "Icons/gift";
    public const string Calendar = "Icons/calendar";
    public const string Trophy = "Icons/trophy";
    public const string Book = "Icons/book";
    public const string Basket = "Icons/basket";
    public const string Guests = "Icons/guests";
    public const string Crown = "Icons/crown";
    public const string Dish = "Icons/dish";
    public const string Flame = "Icons/flame";
    public const string Bin = "Icons/bin";
    public const string Combo = "Icons/combo";

    /// <summary>The reward id of diamonds; the others are the values of <see cref="PropType"/>.</summary>
    private const int DiamondsReward = -1;

    /// <summary>The coin of map 1 or 2.</summary>
    public static string CoinOf(int map) => map == 2 ? ShellCoin : Coin;

    /// <summary>
    /// The test for -1 must come before the cast, because no booster arm matches that id. A cast to
    /// an enum is not checked, so an unknown id gets through it and throws in Of.
    /// </summary>
    public static string OfReward(int rewardId) => rewardId == DiamondsReward ? Diamond : Of((PropType)rewardId);

    /// <summary>
    /// There is no fallback picture: a booster without an arm throws, also when it arrives through
    /// OfReward. A new booster therefore needs its arm here before it can be shown.
    /// </summary>
    public static string Of(PropType booster) => booster switch
    {
        PropType.SuperPot => "Icons/booster-super-pot",
        PropType.DoubleIncome => "Icons/booster-double-income",
        PropType.QuickCook => "Icons/booster-quick-cook",
        PropType.ExtraCustomer => "Icons/booster-extra-customer",
        PropType.ExtraTime => "Icons/booster-extra-time",
        PropType.FreezeCandy => "Icons/booster-freeze-candy",
        PropType.Relife => "Icons/booster-relife",
        PropType.AutoServe => "Icons/booster-auto-serve",
        PropType.SmileCake => "Icons/booster-smile-cake",
        PropType.InfiniteLife => "Icons/booster-infinite-life",
        _ => throw new ArgumentOutOfRangeException(nameof(booster)),
    };

    /// <summary>
    /// The map matters only for coin goals: map 2 gives "Icons/coin-2", and leaving it out gives
    /// "Icons/coin". A goal without an arm of its own shows the combo icon instead of throwing.
    /// </summary>
    public static string Of(GoalType goal, int map = 1) => goal switch
    {
        GoalType.Coins => CoinOf(map),
        GoalType.Plates => Dish,
        GoalType.Praises => ThumbsUp,
        _ => Combo,
    };

    /// <summary>A stage with no limit of its own is limited by its guests.</summary>
    public static string Of(LimitType limit) => limit switch
    {
        LimitType.TimeLimit => Clock,
        LimitType.NoLoseCustomers => "Icons/limit-no-loss",
        LimitType.NoOverCook => "Icons/limit-no-burning",
        LimitType.NoDiscard => "Icons/limit-no-discard",
        LimitType.NoWrongDish => "Icons/limit-no-wrong-dish",
        _ => Guests,
    };
}

/// <summary>The paths of the small glossy discs that are buttons as they stand; see <see cref="Kit.IconButton"/>.</summary>
public static class Discs
{
    /// <summary>
    /// Kit.CloseButton shows this at 88, where Kit.IconButton would default to 72.
    /// </summary>
    public const string Close = "Ui/close";
    public const string Plus = "Ui/plus";
    public const string Minus = "Ui/minus";
    public const string Check = "Ui/check";
    public const string Info = "Ui/info";
    public const string Refresh = "Ui/refresh";
    /// <summary>
    /// Not the same picture as Icons.Pause, which lies under "Icons/".
    /// </summary>
    public const string Pause = "Ui/pause";
    public const string ArrowLeft = "Ui/arrow-left";
    public const string ArrowRight = "Ui/arrow-right";
    public const string ArrowUp = "Ui/arrow-up";
}
