/*
 * Shows a message under a title that the caller supplies, whereas TipsDialog takes its title from
 * the texts. ShowDialog packs both into the context, from which Build reads them; the window's own
 * close control and the OK button both lead to Close.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Notices;

public sealed record CryTipsDialogContext(LiveText Information, LiveText Title) : DialogContext;

/// <summary>The titled notice, for news that is a pity.</summary>
public sealed class CryTipsDialog : Dialog<CryTipsDialogContext>
{
    protected override bool OpensInRealTime => true;

    public static void ShowDialog(LiveText information, LiveText title) =>
        DialogUtil.ShowDialogWithContext(nameof(CryTipsDialog), new CryTipsDialogContext(information, title));

    /// <summary>
    /// Passes true for opening; dialogs that sound on closing pass false.
    /// </summary>
    protected override void OpenSound() => MediumManager.Instance.PlayDialogSound(true);

    protected override Node Build() => Kit.Window(dialogContext.Title, Close,
        Kit.Column(14,
            new Picture("Menu/Notices/crying-onion"),
            Kit.Well(640, 160).Holding(Kit.Paragraph(dialogContext.Information, 590, 136, size: 34).Named("infTxt"))))
        .WithFooter(Kit.GreenButton("btn_OK", Texts.Get("TipsDialog", 1), Close));
}
