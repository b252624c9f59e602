/*
 * Chooses the boosters sold beside the offer and hands them over. Diamonds are taken on the spot
 * by DiamondBuyGoalProp. For money, Path2Buy and Path3Buy only send a request, and the goods come
 * when an event calls MoneyBuyGoalProp or BuyGift. Each way ends in BuyProps, which adds stock but
 * does not continue the stage.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Purchases;

namespace Zelmora.Game.Stage.Dialogs;

// The boosters that are sold beside the offer, chosen to suit the stage.
public sealed partial class RelifeDialog
{
    private const int BoostersPerPurchase = 3;
    private const int giftAddDiamond = 900;
    private const int GiftCents = 999;

    private static PropType goalPropId => GetGoalProp(Game.level.Goal.GoalType);
    private static PropType limitPropId => GetLimitProp(Game.level.FirstLimit, goalPropId);
    /// <summary>
    /// The list is indexed by the enum's number, so its order must follow PropType.
    /// </summary>
    private static ShopProp goalPropData => ShopItemLoad.Instance.ShopPropList[(int)goalPropId];

    /// <summary>Half the shop's price, still ending in 99 cents.</summary>
    private static int PropCents => (Products.Cents(goalPropData.MoneyPrice) + 1) / 2 - 1;

    public static PropType GetGoalProp(GoalType goal) => goal switch
    {
        GoalType.Coins => PropType.DoubleIncome,
        GoalType.Plates => PropType.ExtraCustomer,
        GoalType.Praises => PropType.FreezeCandy,
        _ => PropType.SuperPot,
    };

    /// <summary>
    /// A limit decides alone; the goal's booster matters only without one. A coin goal with no
    /// limit pairs DoubleIncome with ExtraCustomer, but with a time limit it pairs it with
    /// ExtraTime.
    /// </summary>
    public static PropType GetLimitProp(LimitType limit, PropType goalProp) => (limit, goalProp) switch
    {
        (LimitType.TimeLimit, _) => PropType.ExtraTime,
        (LimitType.NoLoseCustomers, _) => PropType.QuickCook,
        (LimitType.NoDiscard, _) => PropType.AutoServe,
        (LimitType.None, PropType.DoubleIncome or PropType.FreezeCandy) => PropType.ExtraCustomer,
        (LimitType.None, PropType.ExtraCustomer) => PropType.Relife,
        _ => PropType.SuperPot,
    };

    private static void Path2Buy() => Products.RequestShared(PropCents, "RelifeProp");

    private static void Path3Buy() => Products.RequestShared(GiftCents, "RelifePackage");

    private void DiamondBuyGoalProp()
    {
        // With too few diamonds, TryPay opens the top-up dialog and returns false, so no stock is
        // added.
        if (TryPay((int)goalPropData.Price))
            BuyProps($"方式1购买了3个    {goalPropId}", goalPropId);
    }

    private void MoneyBuyGoalProp() => BuyProps($"方式2购买了3个    {goalPropId}", goalPropId);

    private void BuyGift()
    {
        // Comes before BuyProps so that its refresh already shows the new diamonds.
        UserDataManager.Instance.AddDiamonds(giftAddDiamond);
        BuyProps("方式3购买了失败礼包", goalPropId, limitPropId);
    }

    /// <summary>
    /// Adds three of each booster, then refreshes, so that a price gives way to the stock if the
    /// offered booster was bought.
    /// </summary>
    private void BuyProps(string logLine, params PropType[] boosters)
    {
        Array.ForEach(boosters, booster => Save.AddStock(booster, BoostersPerPurchase));
        RefreshDialog();
        Log.Info(logLine);
    }
}
