/*
 * Keeps the top bar in step with the stage's totals. Init binds it to a level, sets the first
 * values and then subscribes to events; from there on RefreshGameTopUI copies the totals from Game
 * at each broadcast. The goal icon's pulse and the restart of the clock have events of their own.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage.Dialogs;
using Zelmora.Game.Tutorial.Tips;

namespace Zelmora.Game.Stage.Display;

/// <summary>The bar at the top of a stage: coins, goal, limit, customers or clock, and the pause button.</summary>
public sealed partial class GameUIPanel : Component
{
    private const float BarMoveSeconds = 0.5f;
    private const float LimitTipDelay = 2.5f;
    private const float PulseScale = 1.3f;

    private Level level = null!;
    private Tween? tween_Shake;

    private static GameManager Game => GameManager.Instance;
    private static MediumManager Hub => MediumManager.Instance;

    private float GoalShare => Game.progress / level.Goal.Num;

    public void Init(Level level)
    {
        this.level = level;
        GoalIcon.Path = Icons.Of(level.Goal.GoalType, level.MapId);
        GoalsSlider.Value = GoalShare;
        Hub.TopGoalTypeObj = GoalIcon;
        coins.Icon.Path = Icons.CoinOf(level.MapId);
        (NoTimeObj.Active, CustomerNumObj.Active) = (level.IsTimed, !level.IsTimed);

        foreach (var limit in level.Limits)
            Announce(limit.LimitType);
        // Must come before the refresh, which would otherwise show the seconds left in Hub from
        // earlier.
        SetClock(Game.limitPregress);
        RefreshGameTopUI();

        this.Listen(EventDefine.RefreshGameTopUI, RefreshGameTopUI);
        this.Listen(EventDefine.AddGameCountDown, NewStartCountDown);
        this.Listen<float>(EventDefine.GameCoinsShake, RuleShake);
    }

    public void RefreshGameTopUI()
    {
        if (GoalShare != GoalsSlider.Value)
        {
            GoalsSlider.KillTweens();
            // Progress can pass the goal: 150 of 120 is a share of 1.25, yet the bar stops at 1
            // while the caption reads 150/120.
            GoalsSlider.ValueTo(Math.Min(GoalShare, 1), BarMoveSeconds);
        }

        GoalsSlider.Caption.Text = $"{Game.progress}/{level.Goal.Num}";
        CustomerNumObj.Figure.Text = $"{Game.ResidueCustomerNum}";
        coins.Figure.Text = $"{Game.TotalCoins}";
        RefreshCountDown((int)Hub.Level_CountDownTime);
    }

    public void PauseButtonClick()
    {
        if (Game.isGameOver)
            return;

        TutorialSteps.Advance((14, 1));
        PauseDiaLog.ShowDialog($"{level.LevelId}");
    }

    /// <summary>Pulses the goal icon after <paramref name="time"/> seconds, as coins land on it.</summary>
    public void RuleShake(float time)
    {
        // A killed pulse can leave the icon enlarged, so the new one starts from scale 1.
        tween_Shake?.Kill();
        tween_Shake = GoalIcon.Scaled(1).Sequence()
            .AppendInterval(time)
            .Append(GoalIcon.ScaleTo(PulseScale, 0.1f))
            .AppendCallback(() => AudioManager.Instance.PlaySound(AudioType.flycoins))
            .Append(GoalIcon.ScaleTo(1, 0.06f))
            .Append(GoalIcon.ScaleTo(PulseScale, 0.1f))
            .Append(GoalIcon.ScaleTo(1, 0.06f));
    }

    private void Announce(LimitType limit)
    {
        // One badge serves all limits, so the last one announced decides what it shows.
        LimitBg.Active = limit is not (LimitType.TimeLimit or LimitType.None);
        LimitIcon.Path = Icons.Of(limit);
        if (OneTimeTips.ClaimForLimit(limit) is not { } row)
            return;

        // Set now and not when the dialog opens: the clock starts after 1 second and the tip comes
        // after 2.5, so about 1.5 seconds of play would run off before it.
        Hub.IsOpenNewPlayer = true;
        Timer.Schedule(LimitTipDelay, () => GuideGameTopDialog.ShowDialog(Hub.ShowGuide(row), GuideGameTop.Limit, null), this);
    }
}
