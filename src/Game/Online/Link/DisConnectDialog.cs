/*
 * Shows a window whose button asks NetWorkManager to reconnect and then closes the dialog, without
 * checking whether the attempt worked. Closing the window by its own close button makes no
 * attempt.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Online.Clubs;

namespace Zelmora.Game.Online.Link;

public sealed record DisConnectDialogContext : DialogContext;

/// <summary>Tells that the server is out of reach, and offers to try again.</summary>
public sealed class DisConnectDialog : Dialog<DisConnectDialogContext>
{
    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(DisConnectDialog), new DisConnectDialogContext());

    public void ReconnectClick()
    {
        NetWorkManager.Instance.ReconnectServer();
        Close();
    }

    protected override void OpenSound() => MediumManager.Instance.PlayDialogSound(true);

    protected override Node Build() => Kit.Window(ClubText.NotConnected, Close,
            Kit.Column(14, new Picture("Clubs/no-connection"), Kit.Paragraph(ClubText.OutOfReach, 700)))
        .WithFooter(Kit.GreenButton("ReconnectBtn", ClubText.Reconnect, ReconnectClick, 340));
}
