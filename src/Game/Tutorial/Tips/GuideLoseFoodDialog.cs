using Zelmora.Game.Data;
using Zelmora.Game.Tutorial.Masks;

namespace Zelmora.Game.Tutorial.Tips;

/// <param name="PastePos">Where the burnt food is on the canvas.</param>
public sealed record GuideLoseFoodDialogContext(Vector2 PastePos) : DialogContext;

/// <summary>Points at the first food that ever burns. Any press closes it and goes on to the kitchen, so one double tap bins the food.</summary>
public sealed class GuideLoseFoodDialog : Dialog<GuideLoseFoodDialogContext>
{
    private const int TextRow = 34;

    private static readonly Vector2 FoodSize = new(170, 130);

    private readonly GuideMask mask = new();

    protected override bool IsWithAnim => false;
    protected override float backgroundAlpha => 0;

    public static void ShowDialog(Vector2 position) =>
        DialogUtil.ShowDialogWithContext(nameof(GuideLoseFoodDialog), new GuideLoseFoodDialogContext(position));

    public override void Show()
    {
        base.Show();
        LeaveStack();
        (panel.Active, Node.PointerMode) = (true, PointerMode.Ignore);
        mask.Tip.Init(SetNewPlayerLanguage.Row(TextRow), "sad");
        mask.Hand.PointAt(dialogContext.PastePos);
        MediumManager.Instance.IsOpenNewPlayer = MediumManager.Instance.Save.isFirstPaste = true;
    }

    public override void Close()
    {
        if (isClosed)
            return;

        MediumManager.Instance.IsOpenNewPlayer = false;
        mask.FadeAway(linger: 0);
        Close(NeedAnim: false);
    }

    protected override Node Build() => mask;

    protected override void Update()
    {
        mask.Light(Rect.Around(dialogContext.PastePos, FoodSize));
        if (App.Current.Input.WasPressed)
            Close();
    }
}
