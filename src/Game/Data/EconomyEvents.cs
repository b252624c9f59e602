using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Data;

/// <summary>Tells analytics of a change that has just been made to the player's belongings. Spending is a negative change.</summary>
/// <remarks>Each event names the newest stage, unless it is given the running one.</remarks>
public static class EconomyEvents
{
    public static void Diamonds(string reason, int change, int? stageId = null) =>
        Send("money_change", "000", reason, change, SaveData.Instance.UserDiamonds, stageId);

    public static void Coins(int mapId, string reason, int change, int? stageId = null) =>
        Send("money_change", "001", reason, change, UserDataManager.Instance.GetCoins(mapId), stageId);

    /// <summary>For the senders that give coins their id only while the first map is shown.</summary>
    public static void CoinsOnShownMap(int mapId, string reason, int change) =>
        Send("money_change", MediumManager.Instance.Map == 1 ? "001" : "", reason, change, UserDataManager.Instance.GetCoins(mapId), null);

    /// <summary>For the senders that give each map's coins an id of their own.</summary>
    public static void CoinsByMap(int mapId, string reason, int change) =>
        Send("money_change", $"00{mapId}", reason, change, UserDataManager.Instance.GetCoins(mapId), null);

    public static void Booster(PropType booster, string reason, int change, int? stageId = null) =>
        Send("item_change", $"{(int)booster}", reason, change, SaveData.Instance.StockOf(booster), stageId);

    private static void Send(string name, string id, string reason, int change, int balance, int? stageId) =>
        AnalyticsEventManager.Instance.TrackEvent(name, ("id", id), ("type", reason), ("value", change), ("new_value", balance),
            ("stage_id", stageId ?? SaveData.Instance.UserStageData.NowLevel + 1));
}
