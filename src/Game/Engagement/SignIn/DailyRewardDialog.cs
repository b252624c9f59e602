/*
 * Shows the seven gift cells and tells each one its state. SignInTimes is the position in the
 * round, from 0 to 6, while IsDue looks only at the calendar date of the last collection. Show
 * hands each cell its table row and state; the cell then does the collecting and moves the
 * position on.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.SignIn;

public sealed record DailyRewardDialogContext : DialogContext;

/// <summary>The seven sign-in gifts. A missed day does not start the week again.</summary>
public sealed class DailyRewardDialog : Dialog<DailyRewardDialogContext>
{
    public const int Days = 7;

    /// <summary>
    /// Days count from 1 but steps in Show count from 0, so step 0 is day 1.
    /// </summary>
    private readonly List<DailyRewardItem> dailyRewardItems = [.. Enumerable.Range(1, Days).Select(day => new DailyRewardItem(day))];

    /// <summary>Whether the last gift was collected on an earlier calendar day.</summary>
    public static bool IsDue => SaveData.Instance.LastSignInTime.Date < Clock.Now.Date;

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(DailyRewardDialog), new DailyRewardDialogContext());

    public override void Show()
    {
        base.Show();
        var today = SaveData.Instance.SignInTimes;
        // With SignInTimes at 2, steps 0 and 1 are collected, step 2 is today's and the rest stay
        // plain. Rows are matched by order, so the table must list the days in sequence.
        foreach (var (step, (cell, reward)) in dailyRewardItems.Zip(DataManager.Load<DailyReward>()).Index())
            cell.Init(isRecive: step < today, isToday: step == today, reward);
    }

    protected override void OpenSound() => MediumManager.Instance.PlayDialogSound(true);

    protected override void CloseSound() => MediumManager.Instance.PlayDialogSound(false);

    /// <summary>
    /// The first six cells fill a grid of three columns, and the seventh stands beside it.
    /// </summary>
    protected override Node Build() => Kit.Window(Texts.Get("DailyRewardDialog", 0), Close, Kit.Column(16,
        Kit.Note(Texts.Get("DailyRewardDialog", 1), 28).Within(1100),
        Kit.Row(16, Kit.Grid(3, DailyRewardItem.CellSize, 16, dailyRewardItems[..^1]), dailyRewardItems[^1]))).At(0, -22);
}
