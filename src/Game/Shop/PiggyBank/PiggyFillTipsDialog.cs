/*
 * Offers a choice before a stage while the piggy bank is full: go to the bank, or carry on to the
 * stage. The context carries the stage through the dialog, so that ContinueClick can hand it on
 * unchanged. Closing the window by its own button does neither.
 */
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Stage;
using static Zelmora.Game.Shop.PiggyBank.PiggyLook;

namespace Zelmora.Game.Shop.PiggyBank;

/// <param name="level">The stage that the player wanted to start.</param>
public sealed record PiggyFillTipsDialogContext(Level level, bool isMoneyRewardLevel) : DialogContext;

/// <summary>Comes before a stage while the bank is full, since that stage would add nothing to it.</summary>
public sealed class PiggyFillTipsDialog : ShopWindow<PiggyFillTipsDialogContext>
{
    public static void ShowDialog(Level level, bool isMoneyRewardLevel) =>
        DialogUtil.ShowDialogWithContext(nameof(PiggyFillTipsDialog), new PiggyFillTipsDialogContext(level, isMoneyRewardLevel));

    public void BankClick()
    {
        Close();
        PiggyBankDialog.ShowDialog();
    }

    /// <summary>
    /// The context is still read after Close, so closing must leave it in place.
    /// </summary>
    public void ContinueClick()
    {
        Close();
        LevelInformationDiaLog.ShowDialog(dialogContext.level, dialogContext.isMoneyRewardLevel);
    }

    /// <summary>
    /// The toggle writes to the hub at each change, so the choice holds whichever way the dialog is
    /// left.
    /// </summary>
    protected override Node Build() => Kit.Window(Text(2), Close, frame: Tone.Coral, content: Kit.Column(16,
            ShopKit.Showcase(Tone.Sky, 680, 340, Pig(Save.PiggyBankLevel, 1).Fitted(370).At(0, 4).Rocking(2.5f, 1.2f)),
            Kit.Paragraph(Text(13), 680, 80),
            Kit.Row(16, Kit.Toggle("toggle", Hub.isShowPiggyFillDialog, isOn => Hub.isShowPiggyFillDialog = isOn), Kit.Note(Text(16), 28))))
        .WithFooter(Kit.OrangeButton("continueBtn", Text(15), ContinueClick), Kit.GreenButton("bankBtn", Text(14), BankClick));
}
