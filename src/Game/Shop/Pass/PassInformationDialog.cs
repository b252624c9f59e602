/*
 * Shows three steps that lead from winning stages to the deluxe ticket, and plays them in one by
 * one. The close button and the OK button both run Close, which brings the pass dialog back.
 */
using static Zelmora.Game.Shop.Pass.SeasonPass;

namespace Zelmora.Game.Shop.Pass;

public sealed record PassInformationDialogContext : DialogContext;

/// <summary>Explains the pass in three pictures that come one after another, and leads back to it.</summary>
public sealed class PassInformationDialog : ShopWindow<PassInformationDialogContext>
{
    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(PassInformationDialog), new PassInformationDialogContext());

    /// <summary>
    /// The check on isClosed keeps a second call from opening the pass twice. The -1 makes the pass
    /// open at the current level, not at the tab the player came from.
    /// </summary>
    public override void Close()
    {
        if (isClosed)
            return;

        base.Close();
        PassDialog.ShowDialog(-1, false);
    }

    protected override Node Build()
    {
        var win = ShopKit.Step(Tone.Teal, Kit.Icon(Icons.Trophy, 170), Text(14));
        var claim = ShopKit.Step(Tone.Sky, new Picture("Shop/Packs/presents").Fitted(260), Text(15));
        var deluxe = ShopKit.Step(Tone.Plum, new Picture("Shop/Pass/ticket").Fitted(270), Text(16));
        var (firstArrow, secondArrow) = (ShopKit.StepArrow(), ShopKit.StepArrow());
        var crown = deluxe.Add(Kit.Icon(Icons.Crown, 96).Rotated(-16).Anchored(Spot.TopRight, -26, -16));
        var smallPrint = Kit.Note(Text(17), 28);
        var window =
            Kit.Window(Text(13), Close, Kit.Column(14, Kit.Row(12, win, firstArrow, claim, secondArrow, deluxe), smallPrint), Tone.Plum)
            .WithFooter(Kit.GreenButton("btn_OK", Text(18), Close));
        // Pop and FadeIn set scale or alpha to 0 as soon as they are called, so the parts are
        // hidden before the sequence starts. With the first pause it takes 3.4 seconds, and the
        // crown, a child of the last step, appears only after that step has popped.
        window.Sequence().AppendInterval(0.5f)
            .Append(Pop(win)).Append(FadeIn(firstArrow, 0.3f))
            .Append(Pop(claim)).Append(FadeIn(secondArrow, 0.3f))
            .Append(Pop(deluxe))
            .Append(FadeIn(crown, 0.5f)).Join(Pop(crown))
            .Append(smallPrint.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.InFlash))
            .InRealTime();
        return window;
    }

    private static Tween Pop(Node node) => node.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);

    private static Tween FadeIn(Node node, float seconds) => node.Faded(0).FadeTo(1, seconds).Eased(Ease.Linear);
}
