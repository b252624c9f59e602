using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Data;

/// <summary>Tells analytics of a change that has just been made to the player's belongings. Spending is a negative change.</summary>
public static class EconomyEvents
{
    public static void Diamonds(string reason, int change) => Send("money_change", "000", reason, change, SaveData.Instance.UserDiamonds);

    public static void Coins(int mapId, string reason, int change) =>
        Send("money_change", "001", reason, change, UserDataManager.Instance.GetCoins(mapId));

    public static void Booster(PropType booster, string reason, int change) =>
        Send("item_change", $"{(int)booster}", reason, change, SaveData.Instance.StockOf(booster));

    private static void Send(string name, string id, string reason, int change, int balance) =>
        AnalyticsEventManager.Instance.TrackEvent(name, ("id", id), ("type", reason), ("value", change), ("new_value", balance),
            ("stage_id", SaveData.Instance.UserStageData.NowLevel + 1));
}
