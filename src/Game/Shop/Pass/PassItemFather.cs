/*
 * Builds the scrolling track for one pass level and brings it to life. Create makes the items, the
 * stops and the message bubble and attaches the component; Start then fills the progress bar and
 * asks the dialog to scroll to where the player stands. PlayUnlock is called by the dialog when
 * the deluxe lane has just been opened. Locked items reach the bubble through an event, not by a
 * reference to the track.
 */
using Zelmora.Game.Data.Tables;
using static Zelmora.Game.Shop.Pass.SeasonPass;

namespace Zelmora.Game.Shop.Pass;

/// <summary>The track of one pass level: deluxe rewards above the line of stages, and free ones below it.</summary>
public sealed class PassItemFather : Component
{
    /// <summary>
    /// Ten steps of 210 and two margins of 22 make 2144.
    /// </summary>
    public const float Width = Steps * Pitch + 2 * Margin;
    public const float Height = 540;

    private const float Pitch = 210;
    private const float Margin = 22;
    private const float LaneY = 152;

    private readonly int level;
    private readonly PassDialog dialog;
    /// <summary>
    /// Kept for PlayUnlock; the free items have no lock to play.
    /// </summary>
    private readonly PassItem[] deluxePassItems;
    /// <summary>
    /// Nine gaps of 210 give 1890, the distance between the centres of the first and last stops.
    /// </summary>
    private readonly Bar progress = Kit.Bar((Steps - 1) * Pitch, 34, Tone.Gold).Named("Progress");
    // It opens over the locked reward, pointing up at the reward's lock.
    private readonly Node LockMessageImg = LockBubble();

    private PassItemFather(int level, List<PassLevelData> rows, PassDialog dialog)
    {
        (this.level, this.dialog) = (level, dialog);
        deluxePassItems = [.. rows.Select(row => new PassItem(row, isDeluxe: true))];
    }

    public static PassItemFather Create(int level, List<PassLevelData> rows, PassDialog dialog)
    {
        var track = new PassItemFather(level, rows, dialog);
        var lanes = Kit.Box(Width, Height,
            ShopKit.Backdrop(Tone.Plum, Width - 16, 222).At(0, LaneY),
            ShopKit.Backdrop(Tone.Sky, Width - 16, 222).At(0, -LaneY),
            track.progress);
        // Along counts from the left edge but the box places its children from its centre, so half
        // the width comes off: step 0 stands at 127 - 1072 = -945, where the bar begins.
        foreach (var (step, row) in rows.Index())
        {
            var x = Along(step) - Width / 2;
            lanes.Holding(
                track.deluxePassItems[step].At(x, LaneY),
                new PassItem(row, isDeluxe: false).At(x, -LaneY),
                Stop(row.LevelId).At(x, 0));
        }

        // The scroll view moves its content's pivot, so the lanes keep their own inside it.
        return Kit.Box(Width, Height, lanes.Holding(track.LockMessageImg).Anchored(Spot.Centre)).AddComponent(track);
    }

    public void PlayUnlock()
    {
        Array.ForEach(deluxePassItems, item => item.PlayUnlock());
        // The second of waiting matches the delay in PassItem.PlayUnlock, and the sound plays once
        // for the whole lane.
        Node.Sequence().AppendInterval(1).InRealTime().OnComplete(() => AudioManager.Instance.PlaySound(AudioType.finish_goal));
    }

    protected override void Start()
    {
        this.Listen<Vector2>(EventDefine.ChangeLockMessagePos, ShowLockMessage);
        // Stages done within this level: with 73 finished, level 1 has 23. It is negative for a
        // level not yet begun, which keeps an empty bar and is not scrolled.
        var stages = StagesFinished - level * StagesPerLevel;
        progress.Value = 0;
        if (stages >= StagesPerLevel)
        {
            FillProgress(1);
            dialog.ContentMoveToOnePos(0);
            return;
        }

        if (stages < 0)
            return;

        // The bar starts at the first stop, five stages in, so it stays empty until that is reached.
        FillProgress(Math.Max(0, (float)(stages - StagesPerStep) / (StagesPerLevel - StagesPerStep)));
        // With 23 stages the bar fills to 18 / 45 = 0.4 and the step is 4, whose centre lies at
        // 967 of 2144. Below five stages the step is 0, at 127, which the dialog snaps to the
        // start.
        var step = stages / StagesPerStep;
        Timer.ScheduleRealtime(0.3f, () => dialog.ContentMoveToOnePos(Along(step)), this);
    }

    private void FillProgress(float share) =>
        progress.Animate(0.5f, part => progress.Value = part * share).Eased(Ease.Linear).InRealTime();

    private static Node LockBubble()
    {
        var bubble = Kit.Bubble(Kit.Paragraph(Text(6), 180, size: 23), Spot.Top).Named("LockMessageImg").Scaled(0);
        // The bubble is placed on the reward's centre, so its tail is shifted to meet the lock
        // beside it.
        bubble.Tail.X = PassItem.LockX;
        return bubble;
    }

    private static float Along(int step) => Margin + (step + 0.5f) * Pitch;

    private static Node Stop(int stage) => new Picture(StagesFinished >= stage ? "Shop/Pass/stop-reached" : "Shop/Pass/stop-ahead")
        .Holding(Kit.LightText($"{stage}", 28, StagesFinished >= stage ? Tone.Orange : Tone.Grey).Within(54).At(0, 1));

    private void ShowLockMessage(Vector2 rewardPosition)
    {
        // Stopping the earlier run first lets a new tap start over from scale 0, at the new
        // reward.
        LockMessageImg.KillTweens();
        LockMessageImg.Scaled(0).WorldPosition = rewardPosition + new Vector2(0, 8);
        LockMessageImg.Sequence()
            .Append(LockMessageImg.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .AppendInterval(1)
            .Append(LockMessageImg.ScaleTo(0, 0.3f).Eased(Ease.InBack))
            .InRealTime();
    }
}
