using Zelmora.Game.Data;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Map;

/// <summary>One map of restaurants: it shows each as the player's progress has left it, and answers taps on them.</summary>
public sealed partial class MapContent : Component
{
    private const string TextGroup = "Map";

    public required MenuBulidItem[] BuildItems { get; init; }

    /// <summary>The number of this map's last stage.</summary>
    public required int NowMapMaxLevel { get; init; }

    /// <summary>The way to the next map; the last map has none.</summary>
    public Node? nextBtn { get; private set; }

    /// <summary>The restaurant of the next stage.</summary>
    public static int CurrentRestaurant => NextStage?.restaurantID ?? 1;

    private static MediumManager Hub => MediumManager.Instance;

    private static int NowLevel => Hub.Save.UserStageData.NowLevel;

    private static Level? NextStage => LevelLoad.Instance.Find(NowLevel + 1);

    public static void ChangeMap(int index) => EventCenter.Broadcast(EventDefine.ChangeMapContent, index);

    /// <summary>The tap on a building: the next stage, an earlier restaurant's money-reward stage, or a notice.</summary>
    public static void OpenMoneyRewardLevelInf(int restaurantId)
    {
        if (restaurantId > CurrentRestaurant)
        {
            Features.TellNotRevived();
            return;
        }

        var isMoneyReward = restaurantId < CurrentRestaurant;
        if ((isMoneyReward ? MoneyRewardStageOf(restaurantId) : NextStage) is { } stage)
            StageEntry.Offer(stage, isMoneyReward);
    }

    public void LoadBuildIcon()
    {
        var current = CurrentRestaurant;
        foreach (var building in BuildItems)
            building.Init(current, Hub.needUnlockNewRestaurant && building.restaurantIndex == current);
    }

    protected override void Start()
    {
        LoadBuildIcon();
        if (NowLevel >= NowMapMaxLevel)
            nextBtn?.Active = true;
    }

    // A reveal that is cut short would otherwise hold back the menu's pop-ups for the rest of the run.
    protected override void OnDestroy() => Hub.needUnlockNewLanscape = false;

    private static Level? MoneyRewardStageOf(int restaurant)
    {
        var stageId = Hub.Save.UserStageData.RestaurantDataStage[restaurant - 1];
        return LevelLoad.Instance.levels.Find(stage => stage.StageId == stageId);
    }
}
