using System.Collections;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Data;

// The tables that several screens share. Their records are for reading only.
public sealed partial class MediumManager
{
    private readonly Dictionary<int, List<RestaturtCustomer>> customersByRestaurant = [];

    public List<MenuContentPos> MenuContentPos { get; } = DataManager.Load<MenuContentPos>();
    public List<AchievementData> achievementDatas { get; } = DataManager.Load<AchievementData>();
    public List<MapHouseClickData> mapHouseClickDatas { get; } = DataManager.Load<MapHouseClickData>();
    public List<LanguageData> languageDatas { get; } = DataManager.Load<LanguageData>();
    public List<EventData> eventDatas { get; } = DataManager.Load<EventData>();
    public List<Tables.Stage> stages { get; } = DataManager.Load<Tables.Stage>();
    public List<FoodUpgradeData> KitchConfiglists { get; } = DataManager.Load<FoodUpgradeData>();
    public List<StoryData> StoryDatas { get; } = DataManager.Load<StoryData>();
    public List<RestaurantLandscapeData> RestaurantLandscapeDatas { get; } = DataManager.Load<RestaurantLandscapeData>();
    public List<HeroData> HeroDatas { get; } = DataManager.Load<HeroData>();
    public List<PassLevelData> PassDatas { get; } = DataManager.Load<PassLevelData>();
    public List<PiggyBankData> PiggyBankDatas { get; } = DataManager.Load<PiggyBankData>();
    public List<FixedContentGiftData> FixedContentGiftDatas { get; } = DataManager.Load<FixedContentGiftData>();
    public List<MembershipData> MembershipDatas { get; } = DataManager.Load<MembershipData>();
    public List<CakeData> CakeDatas { get; } = DataManager.Load<CakeData>();
    public List<StagePos> stagePos { get; } = DataManager.Load<StagePos>();

    /// <summary>The customer rows of the restaurant whose stage is being built.</summary>
    public List<RestaturtCustomer> NowRestaturtCusList { get; private set; } = [];

    /// <summary>Makes <see cref="NowRestaturtCusList"/> a restaurant's rows, and empties the list that it was before.</summary>
    public void GetNowResCusInfo(int restaturtId)
    {
        if (!customersByRestaurant.TryGetValue(restaturtId, out var customers) && RestaturtCustomer.TableOf(restaturtId) is { } table)
        {
            DataManager.Instance.CreateData(customers = [], table);
            customersByRestaurant[restaturtId] = customers;
        }
        NowRestaturtCusList.Clear();
        NowRestaturtCusList = PraseList<RestaturtCustomer>(customers);
    }

    /// <summary>A collection's elements in a new list; an empty one for anything else.</summary>
    public static List<T> PraseList<T>(object? listObj) => listObj is ICollection collection ? [.. collection.Cast<T>()] : [];
}
