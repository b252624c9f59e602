using Zelmora.Game.Data;

namespace Zelmora.Game.Tutorial.Tips;

public enum GuideGameTop
{
    Limit,
    Fail,
    TimeLimitTip,
}

public sealed record GuideGameTopDialogContext(string tipTxt, GuideGameTop guideGameTop, Action? clickAction) : DialogContext;

/// <summary>A word from the young chef inside a stage: on a new limit, on the first fail of a goal, or when time is up.</summary>
public sealed partial class GuideGameTopDialog : Dialog<GuideGameTopDialogContext>
{
    /// <param name="clickAction">Runs when the tip closes.</param>
    public static void ShowDialog(string tipTxt, GuideGameTop mode, Action? clickAction) =>
        DialogUtil.ShowDialogWithContext(nameof(GuideGameTopDialog), new GuideGameTopDialogContext(tipTxt, mode, clickAction));

    public override void Close()
    {
        if (isClosed)
            return;

        if (mask.IsActiveInTree)
            mask.FadeAway(linger: 0);
        base.Close();
        MediumManager.Instance.IsOpenNewPlayer = false;
        dialogContext.clickAction?.Invoke();
    }
}
