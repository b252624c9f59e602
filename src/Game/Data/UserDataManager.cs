using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;

namespace Zelmora.Game.Data;

/// <summary>
/// The changes to the player's currencies and progress, each with whatever counts it. Nothing here checks a balance or writes the file:
/// whoever sells a thing checks that it can be paid for.
/// </summary>
public sealed partial class UserDataManager
{
    /// <summary>The experience that fills the menu's bar.</summary>
    public const int ExpBarLength = 1000;

    public static UserDataManager Instance => App.Current.Services.State<UserDataManager>();

    public List<UserLevelExp> userLevelExps { get; } = [];

    private static SaveData Save => SaveData.Instance;
    private static MediumManager Medium => MediumManager.Instance;

    public void Load() => DataManager.Instance.CreateData(userLevelExps);

    public int GetCoins(int mapId) => ChangePurse(mapId, 0);

    public void AddCoins(int mapId, int value)
    {
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.GetCoins, value);
        ChangePurse(mapId, value);
    }

    public void ReduceCoins(int mapId, int value)
    {
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.SpendCoins, value);
        ChangePurse(mapId, -value);
    }

    public void AddDiamonds(int value) => Save.UserDiamonds += value;

    public void ReduceDiamonds(int value) => Save.UserDiamonds -= value;

    public void AddActivity(int value) => Save.DailyQuestActivityNum += value;

    /// <summary>How full the experience bar is, and the text on it.</summary>
    public float GetUserExp(int level, out string text)
    {
        if (level <= 0) Save.UserLevel = 1;
        text = $"{Save.UserExpNow} / {ExpBarLength}";
        return (float)Save.UserExpNow / ExpBarLength;
    }

    /// <summary>Gains at most one level; the rest is kept. Beyond the table its last row holds.</summary>
    public void AddUserExp(int addExpNum)
    {
        var need = userLevelExps[Math.Clamp(Save.UserLevel - 1, 0, userLevelExps.Count - 1)].NeedExp;
        Save.UserExpNow += addExpNum;
        if (Save.UserExpNow < need) return;

        Save.UserExpNow -= need;
        Save.UserLevel++;
    }

    /// <summary>Brings the player's card up to date. A negative avatar or an empty name leaves that as it is.</summary>
    public void RefreshUserInfo(int avatorId, string? name)
    {
        var card = Save.userInfo;
        card.lv = Save.UserLevel;
        if (!string.IsNullOrEmpty(name)) card.name = name;
        if (avatorId >= 0) card.avatar = avatorId;
    }

    /// <summary>Marks a season-pass reward as taken.</summary>
    public void GetPassReward(int index, bool isdeluxe) => (isdeluxe ? Save.PassDeluxeGets : Save.PassStandardGets)[index] = true;

    private static int ChangePurse(int mapId, int change) => mapId switch
    {
        1 => Save.UserCoins += change,
        2 => Save.UserCoinsMap2 += change,
        _ => 0,
    };
}
