/*
 * Builds the three cards and fills in the two whose words vary just before they open. The Build
 * methods must run before any opening, since they create the panels, the notice window and the
 * button that OpenNotice writes to. Both ways out of the notice end in CloseNotice, which acts on
 * isGoLevel as OpenNotice left it.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Widgets;

namespace Zelmora.Game.Menu.Cupcakes;

// The three cards that open over the cart: a notice, the offer to skip the wait, and the question whether to take part of a batch.
public sealed partial class CakeDialog
{
    private readonly Label Txt__TipBg = Message("");
    private readonly Label Txt_OKBg = Message("");
    private SubPanel TipPanel = null!;
    private SubPanel PayPanel = null!;
    private SubPanel OKPanel = null!;
    private Window notice = null!;
    private Button Btn_Ok_TipBg = null!;
    private Button Btn_Pay_PayBg = null!;

    private static Label Message(LiveText text) => Kit.Paragraph(text, 580, 130, size: 32);

    private static Window Card(LiveText title, Action onClose, string picture, Label message, params IEnumerable<Node> buttons) =>
        Kit.Window(title, onClose, Kit.Column(10, Kit.Icon(picture, 210), Kit.Box(580, 110, message))).WithFooter(buttons);

    private SubPanel BuildTipPanel() => TipPanel = new(nameof(TipPanel),
        notice = Card("", CloseNotice, "Menu/Cart/batch", Txt__TipBg, Btn_Ok_TipBg = Kit.GreenButton("Btn_Ok_TipBg", "", CloseNotice)));

    private SubPanel BuildPayPanel() => PayPanel = new(nameof(PayPanel),
        Card(Text(5), () => PayPanel.Close(), "Menu/Cart/oven", Message(Text(13)),
            Btn_Pay_PayBg = Kit.GreenButton("Btn_Pay_PayBg", Text(6), Pay_PayBg, 340)));

    private SubPanel BuildOKPanel() => OKPanel = new(nameof(OKPanel),
        Card(Text(7), () => OKPanel.Close(), "Menu/Cart/batch", Txt_OKBg,
            Kit.OrangeButton("Btn_Return_OKBg", Text(16), () => OKPanel.Close(), 250),
            Kit.GreenButton("Btn_Ok_OKBg", Text(4), TakePart, 250)));

    private void OpenNotice(LiveText title, LiveText message, bool leadsToStage = false)
    {
        // Written at every opening, so that a plain notice clears what an earlier one that led to
        // the stage left behind.
        isGoLevel = leadsToStage;
        (notice.Title.Text, Txt__TipBg.Text, Btn_Ok_TipBg.Caption.Text) = (title, message, leadsToStage ? Text(9) : Text(11));
        TipPanel.Open();
    }

    private void AskToTakePart()
    {
        // Filled in at each opening, because the room shrinks as the stock grows.
        Txt_OKBg.Text = Texts.Get("CakeDialog", 12, Cart.Room);
        OKPanel.Open();
    }

    private void TakePart()
    {
        // Collect caps the stock at AllNum and restarts the wait, so what does not fit is given
        // up.
        GetPropCake();
        OKPanel.Close();
    }
}
