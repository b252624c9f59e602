/*
 * Lays a help window over the piggy bank's dialog as a plain node, not as a dialog of its own. The
 * constructor starts the opening tweens, and Close plays them backwards and destroys the panel.
 */
using static Zelmora.Game.Shop.PiggyBank.PiggyLook;

namespace Zelmora.Game.Shop.PiggyBank;

/// <summary>Explains the piggy bank in three pictures, over its dialog.</summary>
internal sealed class PiggyHelpPanel : Node
{
    private readonly Node Helpbg = Kit.Dim(0);
    private readonly Node HelpObj;

    public PiggyHelpPanel() : base("HelpPanel")
    {
        var window = Kit.Window(Text(8), Close, Kit.Row(12,
                ShopKit.Step(Tone.Teal, Kit.Icon(Icons.Trophy, 170), Text(9)),
                ShopKit.StepArrow(),
                ShopKit.Step(Tone.Sky, Pig(0, 1).Fitted(270), Text(10)),
                ShopKit.StepArrow(),
                ShopKit.Step(Tone.Plum, new Picture(ShopKit.Pile(3)).Fitted(260), Text(11))))
            .WithFooter(Kit.GreenButton("helpPanelOkBtn", Text(12), Close));
        window.CloseButton.Name = "helpPanelCloseBtn";
        this.Filling().Holding(Helpbg, HelpObj = window.Scaled(0));
        Helpbg.FadeTo(0.9f, 0.2f).InRealTime();
        HelpObj.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    private void Close()
    {
        // Swallows taps first, so that a second one cannot start the closing again while the
        // window shrinks.
        PointerMode = PointerMode.Swallow;
        Helpbg.FadeTo(0, 0.2f).InRealTime();
        // Destroys the panel after the longer tween, when the 0.2 second fade is already done.
        HelpObj.ScaleTo(0, 0.3f).Eased(Ease.InBack).InRealTime().OnComplete(Destroy);
    }
}
