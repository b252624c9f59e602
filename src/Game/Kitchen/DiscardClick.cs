using Zelmora.Game.Data;
using Zelmora.Game.Engagement;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen;

/// <summary>The double tap that throws food into the bin. It counts real time, so a slowed game does not widen the window.</summary>
public static class DiscardClick
{
    private const float ClickedInterval = 0.5f;

    private static FirstTap Armed => App.Current.Services.State<FirstTap>();

    /// <summary>Counts one tap, and answers whether it threw the object away.</summary>
    public static bool OnClicked(Node discardObj)
    {
        var first = Armed;
        if (discardObj != first.clickObj || Time.RealNow - first.lastClickedTime > ClickedInterval)
        {
            (first.clickObj, first.lastClickedTime) = (discardObj, Time.RealNow);
            return false;
        }

        EventCenter.Broadcast(EventDefine.TranshAniPlay);
        AudioManager.Instance.PlaySound(AudioType.transh_open);
        discardObj.Active = false;
        MediumManager.Instance.AchiAdd(AchievementEnum.StartAgain, 1);
        GameManager.Instance.BreakRun(AchievementEnum.NoWaste);
        GameManager.Instance.JudgeLimit(LimitType.NoDiscard, discardObj.WorldPosition);
        return true;
    }

    /// <summary>Forgets the first tap, so that the next dish in the same slot starts afresh.</summary>
    public static void Disarm() => Armed.clickObj = null;

    private sealed class FirstTap
    {
        public Node? clickObj { get; set; }
        public double lastClickedTime { get; set; }
    }
}
