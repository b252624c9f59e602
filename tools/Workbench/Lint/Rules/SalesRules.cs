/*
 * Compares the sales tables with the prices and grants that the game's own code holds, so that a
 * mismatch is found by the linter. Each rule takes its rows from the LintContext, states its
 * conditions as predicates and joins the resulting problems into one list. PriceRule looks at
 * prices and price texts, PackRule at the contents of packs, and PassRule at the steps and diamond
 * totals of the pass. The rules keep no state and can run in any order; PassRule only borrows
 * PackRule.Unless.
 */
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Platform.Store;
using Zelmora.Game.Shop.Offers;
using Zelmora.Game.Shop.Pass;
using Zelmora.Game.Shop.PiggyBank;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;
using Zelmora.Game.Shop.Vip;
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every price that a table shows is the one that the store charges, for a product that grants.</summary>
public sealed class PriceRule : ILintRule
{
    private const string NotCharged = "is not the price at which the store sells it";
    private const string NotShown = "does not say the price";

    /// <summary>
    /// Gifts and diamond packs are looked up in the store catalogue by a prefix and their Id;
    /// cards, offers and piggy banks go through Grants, with the key that the game's own classes
    /// build from the row or its level. Level 0 of the piggy bank is let off both price checks but
    /// still counts in the numbering, which starts at 0.
    /// </summary>
    public IEnumerable<Problem> Check(LintContext content)
    {
        var offers = content.Rows<FixedContentGiftData>();
        var banks = content.Rows<PiggyBankData>();
        return
        [
            .. content.Rows<ShopGift>().Require("Price", row => IsSoldAt(Products.GiftPrefix + row.Id, row.Price), NotCharged),
            .. content.Rows<ShopDiamond>().Require("Price", row => IsSoldAt(Products.DiamondPrefix + row.Id, row.Price), NotCharged),
            .. content.Rows<MembershipData>().Require("Price", row => GrantsAt(VIPItem.KeyOf(row), row.Price), NotCharged),
            .. offers.Require("Price", row => GrantsAt(GiftObjItem.KeyOf(row), row.Price), NotCharged),
            .. offers.Require("PriceStr", row => row.PriceStr == Products.PriceText(row.Price), NotShown),
            .. banks.RequireNumbering("Level", row => row.Level, first: 0),
            .. banks.Require("Price", row => row.Level == 0 || GrantsAt(PiggyBankDialog.BuyStringOf(row.Level), row.Price), NotCharged),
            .. banks.Require("PriceStr", row => row.Level == 0 || row.PriceStr == Products.PriceText(row.Price), NotShown),
        ];
    }

    /// <summary>
    /// When Find gives null, the left side is null and equals no number of cents, so an unknown
    /// product is reported just like a wrong price. Both sides are in cents, so no floats are
    /// compared.
    /// </summary>
    private static bool IsSoldAt(string productId, float price) => StoreCatalogue.Find(productId)?.Cents == Products.Cents(price);

    private static bool GrantsAt(string buyString, float price) => Grants.CentsOf(buyString) == Products.Cents(price);
}

/// <summary>Every pack holds what its screen shows and its purchase can grant.</summary>
public sealed class PackRule : ILintRule
{
    private const string NotBoosters = "holds something that a purchase does not grant";
    private const int FirstStages = 10;
    private const int CoinsPerBankedDiamond = 5;

    public IEnumerable<Problem> Check(LintContext content)
    {
        var (gifts, packs, offers) = (content.Rows<ShopGift>(), content.Rows<ShopDiamond>(), content.Rows<FixedContentGiftData>());
        var (starter, sale, banks) =
            (content.Rows<DiscountGiftData>(), content.Rows<TimeLimitPackageData>(), content.Rows<PiggyBankData>());
        // Take comes before Where: these are the coin goals among the first ten rows in table
        // order, not the first ten stages with a coin goal. Moving rows in the stage table
        // therefore changes the sum.
        var earlyCoins = content.Rows<Game.Data.Tables.Stage>().Take(FirstStages)
            .Where(stage => stage.CongGoalType == (int)GoalType.Coins).Sum(stage => stage.CongGoalNum);
        // Several conditions compare two truths. PropId must be -1 exactly when PropCount is 0,
        // and the type is "Diamonds" exactly in the first row. An offer's PropId must open with
        // diamonds, so an empty list fails too. For the piggy bank, early coin goals of 1000 give
        // 2 * 1000 / 5 = 400, and a DiamondNum of 400 is still reported while 401 passes.
        return
        [
            .. gifts.Require("Boosts", row => row.Boosts.Length is 3 or 6 or 8, "must have 3, 6 or 8 boosters"),
            .. gifts.Require("Boosts", row => row.Boosts.All(RewardIds.IsBooster), NotBoosters),
            .. Unless(gifts.Any(row => row.NoAds == 1), gifts.Whole("has no pack that removes the ads")),
            .. packs.Require("PropCount", row => row.PropId == -1 == (row.PropCount == 0), "is granted but not shown, or the reverse"),
            .. packs.Require("PropCount", row => row.PropCount == 0 || !Grants.TopUpPacks.Contains(row.Id), "is not granted by the top-up"),
            .. content.Rows<ShopProp>().Require("Count", row => row.Count == 3, "is not the three that the shop promises"),
            .. offers.Require("PropId", row =>
                row.PropId is [RewardIds.Diamonds, .. var rest] && rest.All(RewardIds.IsBooster), NotBoosters),
            .. PushedOffer.All.Except([PushedOffer.LevelFinish]).SelectMany(offer => Unless(
                offers.Count(row => row.GiftStr == offer.Name) == offer.Packs, offers.Whole($"needs {offer.Packs} rows of {offer.Name}"))),
            .. starter.Require("Type", row => row.Type == "Diamonds" == (row == starter[0]), "must be diamonds in the first row only"),
            .. sale.Require("Type", row => row.Type == "Diamonds" == (row == sale[0]), "must be diamonds in the first row only"),
            .. banks.Require("DiamondNum", row => float.IsInteger(row.DiamondNum), "is not whole"),
            .. banks.Require("DiamondNum", row => row.DiamondNum > 2 * earlyCoins / CoinsPerBankedDiamond, "is filled by the first stages"),
        ];
    }

    /// <summary>
    /// Turns one condition on a whole table into no problem or one, so that it can be spread into a
    /// list beside the checks on rows. The problem is built before the call even if the condition
    /// holds, so its message must be computable in both cases.
    /// </summary>
    internal static IEnumerable<Problem> Unless(bool holds, Problem problem) => holds ? [] : [problem];
}

/// <summary>The pass has a step for every fifth stage, and each deluxe track pays what its ticket promises.</summary>
public sealed class PassRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        var steps = content.Rows<PassLevelData>();
        // Id drives the other columns: Id 0 belongs to stage StagesPerStep and pass 1, and the row
        // whose Id equals SeasonPass.Steps is the first of pass 2. Tracks are grouped by the
        // PassLevel as written, so a row with a wrong one also upsets the diamond sums of two
        // tracks. A pass without rows forms no group; it shows up through the checks on count and
        // PassLevel instead.
        return
        [
            .. steps.RequireCount(SaveUpgrade.PassRewards, SaveUpgrade.PassRewards),
            .. steps.RequireNumbering("Id", row => row.Id, first: 0),
            .. steps.Require("LevelId", row => row.LevelId == SeasonPass.StagesPerStep * (row.Id + 1), "is out of step"),
            .. steps.Require("PassLevel", row => row.PassLevel == row.Id / SeasonPass.Steps + 1, "is not the pass of that stage"),
            .. steps.GroupBy(row => row.PassLevel).SelectMany(track => PackRule.Unless(
                track.Where(row => row.DeluxeRewardId == RewardIds.Diamonds).Sum(row => row.DeluxeRewardNum) == SeasonPass.TrackDiamonds,
                steps.Whole($"pass {track.Key} does not pay the {SeasonPass.TrackDiamonds} diamonds that its ticket promises"))),
        ];
    }
}
