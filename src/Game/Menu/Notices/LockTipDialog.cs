/*
 * Tells the player the stage number at which something opens. The window gets no close handler of
 * its own, so its button goes through ClosePanel, which does more than Close.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Notices;

public sealed record LockTipDialogContext(int unlockNum) : DialogContext;

/// <summary>Tells at which stage a feature, an item or a landscape opens.</summary>
public sealed class LockTipDialog : Dialog<LockTipDialogContext>
{
    public static void ShowDialog(int unlockNum) =>
        DialogUtil.ShowDialogWithContext(nameof(LockTipDialog), new LockTipDialogContext(unlockNum));

    /// <summary>
    /// Plays the closing sound and calls Features.LeaveFinishedStage before closing. Code that
    /// calls Close directly skips both.
    /// </summary>
    public void ClosePanel()
    {
        MediumManager.Instance.PlayDialogSound(false);
        Features.LeaveFinishedStage();
        Close();
    }

    protected override void OpenSound() => MediumManager.Instance.PlayDialogSound(true);

    protected override Node Build() => Kit.Window(Texts.Get("LockTipDialog", 2), onClose: null,
        Kit.Column(14,
            new Picture("Menu/Notices/locked-cloche"),
            Kit.Paragraph(Texts.Get("LockTipDialog", 0, dialogContext.unlockNum), 420, 100, size: 36).Named("lockTxt")))
        .WithFooter(Kit.GreenButton("btn_Close", Texts.Get("LockTipDialog", 1), ClosePanel));
}
