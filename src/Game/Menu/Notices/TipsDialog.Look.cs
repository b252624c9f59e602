/*
 * Lays out the notice as a bell over the message, with the window's close control and the OK
 * button both bound to Close.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Notices;

public sealed partial class TipsDialog
{
    protected override Node Build() => Kit.Window(Texts.Get("TipsDialog", 0), Close,
            Kit.Column(18,
                new Picture("Ui/service-bell"),
                Kit.Well(660, 210).Holding(Kit.Paragraph(dialogContext.Information, 600, 180, size: 34).Named("infTxt"))))
        .WithFooter(Kit.GreenButton("btn_OK", Texts.Get("TipsDialog", 1), Close));
}
