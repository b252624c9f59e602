using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;
using Zelmora.Game.Stage.Configuration;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Game.Stage;

/// <summary>
/// The boosters that are chosen, paid for or lent by a hero. Their effects are worked out by those who read the flags:
/// the kitchen, the serving rules, the spawner and the customers.
/// </summary>
public sealed partial class PropsManager : MonoSingleton<PropsManager>
{
    public const float FreezeCandyTime = 10;
    public const string HeroSkillKey = "HeroSkillTIme";

    private const int SmileCakeSeconds = 200;
    private const float ShowDelayAtStart = 1.5f;
    private const float ShowDelayAfterPause = 0.4f;

    private static readonly (PropType Kind, QuestType Quest, EventDefine? BoardShow)[] WholeStageBoosters =
    [
        (PropType.SuperPot, QuestType.UseSuperPot, EventDefine.SuperPotAniPlay),
        (PropType.DoubleIncome, QuestType.UseDoubleCoins, EventDefine.DoubleCoinsAniPlay),
        (PropType.QuickCook, QuestType.UseQuickCook, null),
        (PropType.AutoServe, QuestType.UseAutoSever, null),
    ];

    private readonly HashSet<PropType> chosen = [];
    private readonly HashSet<PropType> paid = [];

    // Apart from the player's own boosters, so that the end of a skill switches none of them off.
    private PropType? lentByHero;
    private double frozenUntil;

    /// <summary>The boosters that are chosen beforehand and last the whole stage, in the order of their buttons.</summary>
    public static IEnumerable<PropType> WholeStageKinds => WholeStageBoosters.Select(booster => booster.Kind);

    public bool IsSuperPot => IsInForce(PropType.SuperPot);
    public bool IsDoubleCoins => IsInForce(PropType.DoubleIncome);
    public bool IsQuickCook => IsInForce(PropType.QuickCook);
    public bool IsAutoServe => IsInForce(PropType.AutoServe);
    public bool IsFreezeCandy => Time.Now < frozenUntil || lentByHero == PropType.FreezeCandy;

    private static SaveData Save => SaveData.Instance;
    private static GameManager Game => GameManager.Instance;

    public bool IsChosen(PropType kind) => chosen.Contains(kind);

    /// <summary>Whether one of this kind has been taken from the stock in the running stage.</summary>
    public bool IsPaid(PropType kind) => paid.Contains(kind);

    /// <summary>Chooses a whole-stage booster, or takes the choice back. It is paid for by <see cref="EnterGame"/>.</summary>
    public void Choose(PropType kind, bool isUse) => _ = isUse ? chosen.Add(kind) : chosen.Remove(kind);

    public void UseSuperPot(bool isUse) => Choose(PropType.SuperPot, isUse);

    public void UseDoubleIncome(bool isUse) => Choose(PropType.DoubleIncome, isUse);

    public void UseQuickCook(bool isUse) => Choose(PropType.QuickCook, isUse);

    public void UseAutoServe(bool isUse) => Choose(PropType.AutoServe, isUse);

    public void DropUnpaidChoices() => chosen.IntersectWith(paid);

    /// <summary>Pays for the newly chosen boosters, as the stage starts or as play resumes from the pause dialog.</summary>
    public void EnterGame(bool isStartGame)
    {
        foreach (var (kind, quest, boardShow) in WholeStageBoosters.Where(booster => IsChosen(booster.Kind) && !IsPaid(booster.Kind)))
        {
            Spend(kind, isStartGame ? Save.UserStageData.NowLevel + 1 : Game.level.LevelId);
            DailyQuestManager.Instance.QuestProgresUpdate(quest, 1);
            if (boardShow is { } show)
                Timer.Schedule(isStartGame ? ShowDelayAtStart : ShowDelayAfterPause, () => EventCenter.Broadcast(show), this);
        }
    }

    /// <summary>Appends customers to the running stage. The spawner sends them once the caller raises ResetStart.</summary>
    public void UseExtraCustomer(int num)
    {
        var menu = KitchenConfigLoad.Instance.GetFoodList(Game.level.LevelId, Game.level.restaurantID);
        for (var i = 0; i < num; i++)
            Game.level.levelCustomers.Add(CustomerOrders.Extra(LevelLoad.Instance.Newcustomer, menu));
        Game.ResidueCustomerNum += num;
    }

    public void UseExtraTime(int addTime)
    {
        MediumManager.Instance.isAdsAddLevelTime = true;
        Game.AddLevelTime(addTime);
    }

    /// <summary>
    /// Freezes the stage for <see cref="FreezeCandyTime"/> seconds. A candy spent while a freeze runs does not lengthen it: the
    /// freeze ends with the first candy's time.
    /// </summary>
    public void UseFreezeCandy()
    {
        if (Time.Now >= frozenUntil)
            frozenUntil = Time.Now + FreezeCandyTime;
        Spend(PropType.FreezeCandy, Game.level.LevelId);
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.UseCandy, 1);
    }

    /// <summary>Clears the kitchen of burnt food and fills every burn timer.</summary>
    /// <param name="isUse">Not read.</param>
    public void UseRelife(bool isUse)
    {
        Time.Scale = 1;
        EventCenter.Broadcast(EventDefine.RefreshPastedTime);
        EventCenter.Broadcast(EventDefine.DiscardPastedFood);
    }

    public void UseSmileCake()
    {
        if (Game.AddCustomerWAitTime(SmileCakeSeconds))
            Spend(PropType.SmileCake, Game.level.LevelId);
    }

    /// <summary>Lends a booster's effect until the countdown's callback calls <see cref="CloseHeroSKillProp"/>.</summary>
    public void HeroSkillUseProp(PropType UseType, int keepTime, Action<int> timeCallBack)
    {
        CountDownCenter.DefaultCenter.StartCountDown(keepTime, HeroSkillKey, timeCallBack);
        lentByHero = UseType;
    }

    public void CloseHeroSKillProp(PropType UseType)
    {
        if (lentByHero == UseType)
            lentByHero = null;
    }

    /// <summary>Ends every booster but infinite life.</summary>
    public void ResetPropsValue()
    {
        chosen.Clear();
        EndStage();
    }

    protected override void Awake()
    {
        base.Awake();

        // Only the choices made for the next stage travel from one scene to another.
        App.Current.Scenes.Changing += _ =>
        {
            chosen.ExceptWith(paid);
            EndStage();
        };
    }

    private bool IsInForce(PropType kind) => lentByHero == kind || chosen.Contains(kind);

    private void EndStage()
    {
        paid.Clear();
        (lentByHero, frozenUntil) = (null, 0);
        StopAllRoutines();
    }

    private void Spend(PropType kind, int stageId)
    {
        paid.Add(kind);
        Save.AddStock(kind, -1);
        EconomyEvents.Booster(kind, "stage", -1, stageId);
    }
}
