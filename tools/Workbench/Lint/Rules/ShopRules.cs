/*
 * Checks that the shop's tables have the shape and the reward names that the game relies on.
 * ShopRowsRule deals with the number of rows, their numbering and the ranges that fit the save,
 * while RewardRule deals with what the rows give. Rewards come in two forms: numbers, which pass
 * through IsReward, and names, which are looked up in the fixed lists. The two rules share no
 * state, so a table can be reported by both.
 */
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>The shop has the rows that its pages and the save take by position.</summary>
public sealed class ShopRowsRule : ILintRule
{
    /// <summary>
    /// Agrees with the booster ids 0 to 7 that RewardRule.IsReward accepts; a new booster touches
    /// both.
    /// </summary>
    private const int BoosterKinds = 8;
    /// <summary>
    /// Equals the number of names in RewardRule.PackItems, though neither rule checks that each
    /// name occurs once.
    /// </summary>
    private const int PackItems = 9;

    public IEnumerable<Problem> Check(LintContext content) =>
    [
        .. content.Rows<ShopProp>().RequireCount(BoosterKinds),
        .. content.Rows<ShopProp>().RequireNumbering("Id", row => row.Id, first: 0),
        .. content.Rows<ShopGift>().RequireCount(4, 4),
        .. content.Rows<ShopDiamond>().RequireCount(6, 6),
        .. content.Rows<DiscountGiftData>().RequireCount(PackItems),
        .. content.Rows<TimeLimitPackageData>().RequireCount(PackItems),
        .. content.Rows<PiggyBankData>().RequireCount(4, 4),
        .. content.Rows<MembershipData>().RequireCount(SaveUpgrade.VipCards, SaveUpgrade.VipCards),
        .. content.Rows<MembershipData>().RequireNumbering("Id", row => row.Id, first: 0),
        .. content.Rows<PassLevelData>().Require("Id", row => row.Id is >= 0 and < SaveUpgrade.PassRewards, "has no place in the save"),
        .. content.Rows<PassLevelData>().Require("PassLevel", row => row.PassLevel is >= 1 and <= SaveUpgrade.Passes, "is no pass"),
    ];
}

/// <summary>Every reward is one that the game can give, and has its count.</summary>
public sealed class RewardRule : ILintRule
{
    private const string NoReward = "names no reward";

    /// <summary>
    /// Names are matched exactly, including case. The packs say "Diamonds" where the sign-in days
    /// say "Diamond", so the two lists cannot be merged or swapped.
    /// </summary>
    private static readonly string[] PackItems = ["Diamonds", "Pot", "Double", "Cook", "Extra", "ExtraTime", "Candy", "Relife", "Auto"];
    private static readonly string[] SignInItems = ["Coins", "Diamond", "Candy", "ExtraTime", "ExtraCustomer", "Heart"];

    public IEnumerable<Problem> Check(LintContext content)
    {
        var chests = content.Rows<ActivityPackageData>();
        var days = content.Rows<DailyReward>();
        // Except drops both the rewards that the chest already holds and repeats within the pool.
        // With a pool of 0, 1, 2, 2 and a fixed reward 1, it leaves 0 and 2, so RandomNum may be
        // at most 2. In the sign-in days, Type1 must be a real reward, while the text "NULL" in
        // Type2 or Type3 means that there is none.
        return
        [
            .. Pairs(content.Rows<ShopGift>(), "Boosts", row => (row.Boosts, row.BoostCount)),
            .. Pairs(content.Rows<FixedContentGiftData>(), "PropId", row => (row.PropId, row.PropNum)),
            .. Pairs(chests, "PropTypeArray", row => (row.PropTypeArray, row.PropNumArray)),
            .. Pairs(chests, "RandomPropTypeArray", row => (row.RandomPropTypeArray, row.RandomPropNumArray)),
            .. chests.Require("RandomNum", row => row.RandomNum <= row.RandomPropTypeArray.Except(row.PropTypeArray).Count(),
                "is more than the pool can give without repeating a reward"),
            .. content.Rows<PassLevelData>().Require("RewardId", row => IsReward(row.RewardId), NoReward),
            .. content.Rows<PassLevelData>().Require("DeluxeRewardId", row => IsReward(row.DeluxeRewardId), NoReward),
            .. content.Rows<DiscountGiftData>().Require("Type", row => PackItems.Contains(row.Type), NoReward),
            .. content.Rows<TimeLimitPackageData>().Require("Type", row => PackItems.Contains(row.Type), NoReward),
            .. days.RequireCount(7, 7),
            .. days.Require("Type1", row => SignInItems.Contains(row.Type1), NoReward),
            .. days.Require("Type2", row => row.Type2 == "NULL" || SignInItems.Contains(row.Type2), NoReward),
            .. days.Require("Type3", row => row.Type3 == "NULL" || SignInItems.Contains(row.Type3), NoReward),
        ];
    }

    /// <summary>Diamonds, the eight boosters, or minutes of infinite life.</summary>
    private static bool IsReward(int id) => id is (>= -1 and <= 7) or 9;

    /// <summary>
    /// Checks two lists that belong together by position, such as ids -1, 3 with counts 50, 1. Both
    /// faults are reported under the column of ids, even when the list of counts is the one that is
    /// short. Two empty lists pass, and the counts themselves are not judged.
    /// </summary>
    private static IEnumerable<Problem> Pairs<T>(Rows<T> rows, string column, Func<T, (int[] Ids, int[] Counts)> of) where T : DataModel =>
    [
        .. rows.Require(column, row => of(row).Ids.Length == of(row).Counts.Length, "is not as long as its list of counts"),
        .. rows.Require(column, row => of(row).Ids.All(IsReward), NoReward),
    ];
}
