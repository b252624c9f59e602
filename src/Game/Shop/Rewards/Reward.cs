using Zelmora.Game.Data;
using Zelmora.Game.Data.Hub;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Shop.Rewards;

/// <summary>One integer names any reward: diamonds, or a <see cref="PropType"/>.</summary>
public static class RewardIds
{
    public const int Diamonds = -1;

    /// <summary>Counted in minutes.</summary>
    public const int InfiniteLife = (int)PropType.InfiniteLife;

    /// <summary>The cupcake has an icon, but no grant gives it.</summary>
    public const int Nothing = (int)PropType.SmileCake;

    public static bool IsBooster(int id) => (PropType)id is >= PropType.SuperPot and <= PropType.AutoServe;
}

/// <summary>So many of one reward.</summary>
public readonly record struct Reward(int Id, int Count)
{
    public string Icon => Icons.OfReward(Id);

    /// <summary>Pairs the two lists in which tables and callers keep rewards.</summary>
    public static Reward[] List(int[] ids, int[] counts) => [.. ids.Zip(counts, (id, count) => new Reward(id, count))];

    /// <summary>The reward that the tables of drawn packs name by a word.</summary>
    public static Reward OfType(string type, int count) => new(type switch
    {
        "Diamonds" => RewardIds.Diamonds,
        "Pot" => (int)PropType.SuperPot,
        "Double" => (int)PropType.DoubleIncome,
        "Cook" => (int)PropType.QuickCook,
        "Extra" => (int)PropType.ExtraCustomer,
        "ExtraTime" => (int)PropType.ExtraTime,
        "Candy" => (int)PropType.FreezeCandy,
        "Relife" => (int)PropType.Relife,
        "Auto" => (int)PropType.AutoServe,
        _ => RewardIds.Nothing,
    }, count);

    /// <summary>Grants it as part of a pack that was paid for, and flies it to its place in the menu.</summary>
    public void Deliver()
    {
        var hub = MediumManager.Instance;
        hub.BuyAddNum(Id, Count);
        if (Id == RewardIds.Diamonds)
            FlyIns.Diamonds(hub.TopCoins, hub.TopDiamonds);
        else if (RewardIds.IsBooster(Id))
            FlyIns.Booster(hub.RightShop, (PropType)Id, Count);
    }
}
