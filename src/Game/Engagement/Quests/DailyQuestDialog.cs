/*
 * Opens a dialog filled by a TaskPanel, which closes through the dialog and reveals chest rewards
 * in the dialog's own panel.
 */
namespace Zelmora.Game.Engagement.Quests;

public sealed record DailyQuestDialogContext : DialogContext;

/// <summary>The frame round today's quests and the activity chests.</summary>
public sealed class DailyQuestDialog : Dialog<DailyQuestDialogContext>
{
    /// <summary>
    /// Null until Build has run.
    /// </summary>
    public TaskPanel taskPanel { get; private set; } = null!;

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(DailyQuestDialog), new DailyQuestDialogContext());

    protected override Node Build() => (taskPanel = TaskPanel.Create(onClose: Close, revealParent: panel)).Node;
}
