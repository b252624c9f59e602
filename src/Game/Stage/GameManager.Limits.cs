using Zelmora.Game.Stage.Customers;
using Zelmora.Game.Stage.Dialogs;
using Zelmora.Game.Stage.Display;
using Zelmora.Game.Tutorial.Tips;

namespace Zelmora.Game.Stage;

// What stops a stage, and the continue offer that may start it again.
public sealed partial class GameManager
{
    private const float MarkerSeconds = 2.3f;
    private const int TimedStageRefill = 3;
    private const int TimeUpTipRow = 0;

    /// <summary>The clock reports that it has stopped with <paramref name="time"/> seconds left.</summary>
    public void LevelTimeCallBack(float time)
    {
        limitPregress = time;
        if (time <= 0)
            JudgeLimit(LimitType.TimeLimit, Vector2.Zero);
    }

    /// <summary>Reports something that a limit may forbid, at the place where it happened.</summary>
    public void JudgeLimit(LimitType JudgeLimitType, Vector2 circlePos)
    {
        if (isGameOver)
            return;

        if (JudgeLimitType == LimitType.TimeLimit && IsGoalMet)
        {
            JudgeGameOver(isLimitFaild: false);
        }
        else if (level.HasLimit(JudgeLimitType))
        {
            // The marker goes first: a tip that closed later would take the offer off the dialog stack with it.
            Timer.Schedule(MarkerSeconds, ShowMarker(JudgeLimitType, circlePos), this);
            if (!isOpenRelifeDialog)
                Timer.Schedule(MarkerSeconds, () => OpenOffer(JudgeLimitType), this);
            isOpenRelifeDialog = true;
        }
    }

    /// <summary>Whether the hint to throw burnt food away is good advice in this stage.</summary>
    public bool IsOkShowPasteGuide() => !level.HasLimit(LimitType.NoOverCook) && !level.HasLimit(LimitType.NoDiscard);

    /// <summary>Adds seconds to the clock, which runs again once a customer is waiting.</summary>
    public void AddLevelTime(int value)
    {
        if (value == 0)
            return;

        Hub.Level_CountDownTime += value;
        StartRoutine(RestartClock());
    }

    /// <summary>Books a customer's departure.</summary>
    public void ReduceCustomer(Customer customer, bool isTimeOut)
    {
        if (!AllNeedFoods.Remove(customer))
            return;

        ResidueCustomerNum--;
        if (!isTimeOut)
            RefreshProgress(GoalType.Coins, 0);
        EventCenter.Broadcast(EventDefine.RefreshGameTopUI);
        CheckLastCustomer();
    }

    /// <summary>Play goes on after a continue. The last customer may have left while the offer was due.</summary>
    public void AcceptOffer()
    {
        isGameOver = isTriggerLimit = isOpenRelifeDialog = false;
        CheckLastCustomer();
    }

    public void DeclineOffer()
    {
        isGameOver = isTriggerLimit = false;
        JudgeGameOver(isLimitFaild: true);
        isOpenRelifeDialog = false;
    }

    private void CheckLastCustomer()
    {
        if (ResidueCustomerNum != 0 || isGameOver)
            return;

        if (Hub.Level_CountDownTime > 0)
        {
            PropsManager.Instance.UseExtraCustomer(TimedStageRefill);
            EventCenter.Broadcast(EventDefine.ResetStart, true);
        }
        else
        {
            JudgeGameOver(isLimitFaild: false);
        }
    }

    /// <summary>Shows what went wrong, and gives the action that takes it away again.</summary>
    private Action ShowMarker(LimitType broken, Vector2 place)
    {
        if (broken == LimitType.TimeLimit)
        {
            GuideGameTopDialog.ShowDialog(Hub.ShowGuide(TimeUpTipRow), GuideGameTop.TimeLimitTip, null);
            var tip = Dialog.FindOpen<GuideGameTopDialog>();
            return () => tip?.Close();
        }

        isTriggerLimit = true;
        return FailLimitTip.Show(broken, place).Destroy;
    }

    /// <param name="broken"><see cref="LimitType.None"/> when the customers ran out.</param>
    private void OpenOffer(LimitType broken)
    {
        ReportEnd(StageReport.Failed, StageReport.ReasonFor(broken));
        PauseDiaLog.Interrupt();
        RelifeDialog.ShowDialog(broken, isLimitFail: broken != LimitType.None);
    }

    private IEnumerable<Wait> RestartClock()
    {
        if (AllNeedFoods.Count > 0)
            Hub.isAdsAddLevelTime = false;
        yield return Wait.Until(static () => !Hub.isAdsAddLevelTime);
        EventCenter.Broadcast(EventDefine.AddGameCountDown);
    }
}
