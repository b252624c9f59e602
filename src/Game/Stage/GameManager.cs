using Zelmora.Game.Data;
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Game.Stage;

/// <summary>The controller of the stage being played: its totals, who is waiting, what is on the counter, and how it ends.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    private static readonly Vector2[] BounceSteps = [new(-0.15f, 0.15f), new(0.1f, -0.1f), new(-0.05f, 0.05f), Vector2.Zero];

    private bool isStageEndSent;

    /// <summary>The share of the coin goal's progress that is owed to double income.</summary>
    private int propCoinNum;

    public Level level { get; private set; } = null!;

    /// <summary>The stage has ended, or waits for the answer to the offer of more customers.</summary>
    public bool isGameOver { get; private set; }

    /// <summary>A limit other than the clock was broken: patience and the clock stand still until the offer is answered.</summary>
    public bool isTriggerLimit { get; private set; }

    /// <summary>A continue offer is due or open.</summary>
    public bool isOpenRelifeDialog { get; private set; }

    public bool isFinishGoal { get; private set; }

    /// <summary>Coins from served dishes, after doubling.</summary>
    public int LevelGetCoins { get; private set; }

    public int ComboCoins { get; set; }
    public int TotalCoins => LevelGetCoins + ComboCoins;

    /// <summary>Progress towards the goal, in the goal's unit.</summary>
    public float progress { get; private set; }

    /// <summary>The seconds that the clock starts from, and later those that it reported when it ran out.</summary>
    public float limitPregress { get; private set; }

    /// <summary>Customers who have not yet left, including those still to come.</summary>
    public int ResidueCustomerNum { get; set; }

    /// <summary>The waiting customers, in the order in which they began to wait.</summary>
    public List<Customer> AllNeedFoods { get; private set; } = [];

    /// <summary>The finished dishes on the counter, oldest first. The dishes add and remove themselves.</summary>
    public List<FoodInfo> HaveFoodNow { get; private set; } = [];

    private static MediumManager Hub => MediumManager.Instance;

    private bool IsGoalMet => progress >= level.Goal.Num;

    /// <summary>Prepares a new attempt at the stage chosen in <see cref="LevelLoad"/>, before its scene is loaded.</summary>
    public void Init() => Init(LevelLoad.Instance.Load());

    /// <summary>Prepares an attempt at a stage with the customers that it already has.</summary>
    public void Init(Level stage)
    {
        level = stage;
        (AllNeedFoods, HaveFoodNow) = ([], []);
        brokenRuns.Clear();
        isGameOver = isTriggerLimit = isOpenRelifeDialog = isFinishGoal = isStageEndSent = false;
        progress = propCoinNum = LevelGetCoins = ComboCoins = 0;
        limitPregress = level.LevelTime;
        ResidueCustomerNum = level.levelCustomers.Count;
    }

    /// <summary>Reports progress of one kind, which counts only if it is the goal's. Reaching the goal does not end the stage.</summary>
    public void RefreshProgress(GoalType levelGoalType, int pregressNum)
    {
        if (levelGoalType == level.Goal.GoalType)
        {
            progress += pregressNum;
            if (levelGoalType == GoalType.Coins && PropsManager.Instance.IsDoubleCoins)
                propCoinNum += pregressNum / 2;
            if (levelGoalType == GoalType.Praises)
                DailyQuestManager.Instance.QuestProgresUpdate(QuestType.GetPraises, 1);
        }

        if (IsGoalMet && !isFinishGoal)
        {
            isFinishGoal = true;
            EventCenter.Broadcast(EventDefine.OpenGameTopStar);
        }

        EventCenter.Broadcast(EventDefine.RefreshGameTopUI);
    }

    /// <summary>The squash and stretch of a dish that has just been set up or changed.</summary>
    public void BothAnimation(Vector2 defaultScale, Node aniTrans)
    {
        aniTrans.KillTweens();
        var bounce = aniTrans.Sequence();
        foreach (var step in BounceSteps)
            bounce.Append(aniTrans.ScaleTo(defaultScale + step, 0.1f));
    }

    protected override void Awake()
    {
        base.Awake();

        // The controller outlives the stage scene, but nothing that it has put off may.
        App.Current.Scenes.Changing += _ => StopAllRoutines();
    }
}
