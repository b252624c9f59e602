/*
 * Shows one activity chest and opens it at a tap. TaskPanel hands the chest to Init, which draws
 * it as opened, ready or still short of activity. OnClick draws the rewards, marks the chest as
 * opened through DailyQuestManager, hides the panel while PrizeReveal runs in its place, and lets
 * the callback bring in the next chest.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.Quests;

/// <summary>The chest that the day's activity opens next.</summary>
public sealed class ActivityGiftBtn : Node
{
    private const float LightDegreesPerSecond = -60;

    private readonly TaskPanel taskPanel;
    private readonly Node revealParent;
    private readonly Node light = new Node("Light").Holding(Kit.Glow(330), Kit.Icon("Ui/rays", 360).Spinning(LightDegreesPerSecond));
    private readonly Picture IconImg = Kit.Icon(null, 268);
    private readonly Label hint = Kit.Text("", 27).Within(350);
    private ActivityPackageData activityPackageData = null!;
    private Action callaBack = null!;

    internal ActivityGiftBtn(TaskPanel taskPanel, Node revealParent)
    {
        (this.taskPanel, this.revealParent) = (taskPanel, revealParent);
        // The tap area is a box of fixed size, and only the icon inside it pulses.
        this.Holding(light, Kit.Box(270, 240, IconImg.At(0, 20)).Tappable("btn_Chest", OnClick), hint.At(0, -150));
    }

    /// <param name="callBack">Runs once the chest has been opened.</param>
    public void Init(ActivityPackageData chest, Action callBack)
    {
        (activityPackageData, callaBack) = (chest, callBack);
        IconImg.Path = EngagementPictures.Chest(chest.Id, chest.PackageState);
        (IconImg.IsGrey, light.Active) = (chest.PackageState, !chest.PackageState);
        // An opened chest says so first. One that needs 3 activity shows that number while the
        // day's activity is 2, and the ready text from 3 on.
        hint.Text = chest.PackageState ? Text(9) : chest.CanBeOpened ? Text(8) : Text(7, chest.ActivityValue);

        // Init runs again on the same button, so an earlier pulse is stopped and the size it left
        // behind is put back to 1.
        IconImg.KillTweens();
        IconImg.Scale = Vector2.One;
        if (chest.CanBeOpened)
            IconImg.ScaleTo(1.1f, 0.75f).Eased(Ease.Flash).Yoyo();
    }

    public void OnClick()
    {
        // A tap after the date has changed was meant for yesterday's chest and only brings up the
        // new day. CanBeOpened is also false for an opened chest, so a second tap grants nothing.
        if (taskPanel.TurnDayIfDue() || !activityPackageData.CanBeOpened)
            return;

        var chest = activityPackageData;
        var (ids, counts) = chest.DrawRewards(Chance.Rules);
        DailyQuestManager.Instance.ChangeActivityPackageState(chest.Id, true);
        taskPanel.Node.Active = false;
        PrizeReveal.Show(revealParent, isGrand: chest.Id != 1, ids, counts, onContinue: () => taskPanel.Node.Active = true);
        // Comes after the chest has been marked as opened, because the refresh chooses the next
        // chest by that mark.
        callaBack();
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        Log.Info("领取活跃度礼包");
    }

    private static LiveText Text(int position, params object?[] arguments) => Texts.Get("DailyQuestDialog", position, arguments);
}
