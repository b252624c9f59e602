using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Settings;

/// <param name="action">Runs with true when the guide closes.</param>
public sealed record GuideLoginSocialDialogContext(LiveText tipTxt, Action<bool> action) : DialogContext;

/// <summary>A word from the young chef on logging in. It counts as a tutorial panel, and a tap anywhere closes it.</summary>
public sealed class GuideLoginSocialDialog : Dialog<GuideLoginSocialDialogContext>
{
    public static void ShowDialog(LiveText tipTxt, Action<bool> action) =>
        DialogUtil.ShowDialogWithContext(nameof(GuideLoginSocialDialog), new GuideLoginSocialDialogContext(tipTxt, action));

    public override void Show()
    {
        base.Show();
        MediumManager.Instance.IsOpenNewPlayer = true;
    }

    public override void Close()
    {
        if (isClosed)
            return;

        base.Close();
        MediumManager.Instance.IsOpenNewPlayer = false;
        dialogContext.action(true);
    }

    protected override Node Build() => new Node("btn").Filling().OnTap(Close).Holding(
        new Figure("People/guide").Scaled(1.35f).At(-560, -420).Play("talk", loop: true),
        Kit.Bubble(Kit.Row(16, new Picture("Menu/Notices/guest-pass"), Kit.Paragraph(dialogContext.tipTxt, 480, 190, 36)), Spot.Left)
            .At(110, 20));
}
