using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Shop.TopUps;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Game.Stage.Boosters;

/// <summary>
/// One booster's button. In a <see cref="BoosterRow"/> it chooses the booster for a whole stage; on the stage screen it spends one at once.
/// </summary>
public sealed partial class propItemBtn : Component
{
    private const float RecommendDelay = 0.2f;
    private const int FreezeLessonPhase = 15;

    private readonly Level nowLevel;

    /// <summary>Null on the stage screen, where a locked button is hidden and an empty one is grey.</summary>
    private readonly BoosterRow? row;

    private propItemBtn(PropType kind, Level level, BoosterRow? row) => (propType, nowLevel, this.row) = (kind, level, row);

    public PropType propType { get; }
    public bool isUnlock => GetUnlockLevel() < nowLevel.LevelId;

    private static PropsManager Props => PropsManager.Instance;

    private int num => MediumManager.Instance.GetLostNum(propType);

    /// <summary>The booster's number in the booster tutorial, from 1; 0 for those that it does not teach.</summary>
    private int LessonNumber => PropsManager.WholeStageKinds.ToList().IndexOf(propType) + 1;

    private bool SuitsStage => propType switch
    {
        PropType.SuperPot => nowLevel.FirstLimit == LimitType.NoOverCook,
        PropType.DoubleIncome => nowLevel.Goal.GoalType == GoalType.Coins,
        PropType.QuickCook => nowLevel.Goal.GoalType == GoalType.Plates || nowLevel.FirstLimit == LimitType.NoDiscard,
        PropType.AutoServe => nowLevel.Goal.GoalType == GoalType.Praises || nowLevel.FirstLimit == LimitType.NoLoseCustomers,
        _ => false,
    };

    /// <summary>The booster can be used in the stages after this one.</summary>
    public int GetUnlockLevel()
    {
        var defaults = LevelLoad.Instance.Defaults;
        return propType switch
        {
            PropType.SuperPot => defaults.SuperPotUnlockLevel,
            PropType.DoubleIncome => defaults.DoubleIncomeUnlockLevel,
            PropType.QuickCook => defaults.QuickCookUnlockLevel,
            PropType.FreezeCandy => defaults.FreezeCandyUnlockLevel,
            PropType.AutoServe => defaults.AutoServeUnlockLevel,
            _ => 1,
        };
    }

    /// <summary>The tap on a button of a dialog's row.</summary>
    public void Click()
    {
        if (!isUnlock)
        {
            row!.PropUnlockTipShow(Node, GetUnlockLevel(), propType);
        }
        else if (num <= 0)
        {
            if (row!.SellsBoosters)
                OfferTopUp();
        }
        else if (!Props.IsPaid(propType))
        {
            Toggle();
        }
    }

    public void FreezeCandyCLick()
    {
        // The stage may already be won while its last customers still sit; a candy spent then would be lost.
        if (GameManager.Instance.isGameOver)
            return;

        if (num <= 0)
        {
            OfferTopUp();
            return;
        }

        TutorialSteps.Advance((FreezeLessonPhase, 1));
        Props.UseFreezeCandy();
        ScreenEffects.Show(ScreenEffects.Frost().With(new DeleteFreezeCandyFx()));
        Refresh();
    }

    public void SmileCakeCLick()
    {
        var game = GameManager.Instance;
        if (game.isGameOver || game.AllNeedFoods.Count == 0 || num <= 0)
            return;

        CakeAni(game.GetCustomerPos() + Customer.Overhead);
        Props.UseSmileCake();
        Refresh();
    }

    protected override void Start()
    {
        Refresh();
        if (row is not null && isUnlock && SuitsStage)
            Timer.ScheduleRealtime(RecommendDelay, Recommend, this);
    }

    private void Toggle()
    {
        var isUse = !Props.IsChosen(propType);
        Props.Choose(propType, isUse);
        var hub = MediumManager.Instance;
        if (isUse && SaveData.Instance.NewPropStep == LessonNumber && hub.NewPlayerStep == 1)
            hub.NewPlayerStep = 2;
        Refresh();
    }

    private void OfferTopUp()
    {
        BuyPropsDialog.ShowDialog(propType, Refresh);
    }
}
