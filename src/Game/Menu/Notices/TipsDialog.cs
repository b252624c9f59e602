/*
 * Carries one message from ShowDialog through the context to the window, and plays the opening
 * sound in Show once the base class has done its part.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Notices;

public sealed record TipsDialogContext(LiveText Information) : DialogContext;

/// <summary>The plain notice: one message and a way to close it.</summary>
public sealed partial class TipsDialog : Dialog<TipsDialogContext>
{
    protected override bool OpensInRealTime => true;

    public static void ShowDialog(LiveText information) =>
        DialogUtil.ShowDialogWithContext(nameof(TipsDialog), new TipsDialogContext(information));

    public override void Show()
    {
        base.Show();
        MediumManager.Instance.PlayDialogSound(true);
    }
}
