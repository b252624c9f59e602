/*
 * Turns a reward row into one to three prizes, and gives each its picture and its effect. In
 * builds the list, Picture serves the cell's slots, and Grant pays out when the gift is collected.
 * Picture and Grant treat coins, diamonds and hearts themselves and leave other kinds to Booster,
 * so a new booster kind needs only an entry there.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Engagement.SignIn;

/// <summary>One of the up to three things in a sign-in gift. A kind that is not known shows no picture and grants nothing.</summary>
public sealed record SignInPrize(string Kind, int Amount)
{
    private const string Nothing = "NULL";
    private const string Coins = "Coins";
    private const string Diamond = "Diamond";
    private const string Heart = "Heart";
    private const string Reason = "daily";

    public string? Picture => Kind switch
    {
        Coins => Icons.CoinOf(NextMap),
        Diamond => Icons.Diamond,
        Heart => Icons.InfiniteHeart,
        _ => Booster is { } booster ? Icons.Of(booster) : null,
    };

    private PropType? Booster => Kind switch
    {
        "Candy" => PropType.FreezeCandy,
        "ExtraTime" => PropType.ExtraTime,
        "ExtraCustomer" => PropType.ExtraCustomer,
        _ => null,
    };

    /// <summary>
    /// Map of the level after the current one: at level 12 it looks up 13. If that level is not
    /// found, the map held by MediumManager is used.
    /// </summary>
    private static int NextMap =>
        LevelLoad.Instance.Find(SaveData.Instance.UserStageData.NowLevel + 1)?.MapId ?? MediumManager.Instance.Map;

    public static SignInPrize[] In(DailyReward day)
    {
        // Only the second and third prizes may be left out, by the word NULL. The first is kept
        // unchecked, so the array has at least one entry.
        SignInPrize[] optional = [new(day.Type2, day.Num2), new(day.Type3, day.Num3)];
        return [new(day.Type1, day.Num1), .. optional.Where(prize => prize.Kind != Nothing)];
    }

    public void Grant()
    {
        switch (Kind)
        {
            case Coins:
                // The credit and the economy event must name the same map, so both use NextMap.
                UserDataManager.Instance.AddCoins(NextMap, Amount);
                EconomyEvents.CoinsByMap(NextMap, Reason, Amount);
                EventCenter.Broadcast(EventDefine.RefreshMenuUI);
                break;
            case Diamond:
                UserDataManager.Instance.AddDiamonds(Amount);
                EconomyEvents.Diamonds(Reason, Amount);
                EventCenter.Broadcast(EventDefine.RefreshMenuUI);
                break;
            case Heart:
                // An amount of 2 is passed on as 120.
                PropsManager.Instance.UseInfiniteLife(Amount * 60, isLoad: false);
                EventCenter.Broadcast(EventDefine.ComputeInfiniteTime);
                break;
            // Matches a kind that Booster knows; an unknown one fits no case and the switch does
            // nothing.
            case var _ when Booster is { } booster:
                SaveData.Instance.AddStock(booster, Amount);
                EconomyEvents.Booster(booster, Reason, Amount);
                break;
        }
    }
}
