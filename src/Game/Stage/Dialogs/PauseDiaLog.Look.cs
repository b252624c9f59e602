/*
 * Lays out the pause window and the question that comes before giving up. Both are built together;
 * ClickReturn and Panel2Close only show and hide the question, and OKFunc is what quits. The
 * window's close button shares ClickCOntinue with the green button, so closing the window also
 * resumes the stage.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Stage.Boosters;

namespace Zelmora.Game.Stage.Dialogs;

public sealed partial class PauseDiaLog
{
    private const string Group = "PauseDiaLog";

    private readonly Node Panel2 = new Node("Confirmation").Filling().Hidden();

    private LiveText StageLine => Texts.Get(Group, 0, dialogContext.levelTxt);

    /// <summary>
    /// Panel2 is held last so that its dimming covers the pause window too.
    /// </summary>
    protected override Node Build() => new Node().Filling().Holding(
        Kit.Window(StageLine, ClickCOntinue, Kit.Column(18,
                Kit.IconLabel(Discs.Pause, Texts.Get(Group, 5), 84),
                Kit.Divider(660, Texts.Get(Group, 6)),
                Kit.Well(690, 206).Holding(new BoosterRow(GameManager.Instance.level, sellsBoosters: false))))
            .WithFooter(
                Kit.OrangeButton("btn_Return", Texts.Get(Group, 1), ClickReturn, 300).WithIcon(Icons.Home),
                Kit.GreenButton("btn_Continue", Texts.Get(Group, 2), ClickCOntinue, 300).WithIcon(Icons.Play)),
        Panel2.Holding(Kit.Dim(0.7f), Confirmation()));

    private Node Confirmation()
    {
        // Read once, when the dialog is built. With infinite lives the heart changes and the "-1"
        // is left out.
        var costsLife = !PropsManager.Instance.IsInfiniteLife;
        var heart = Kit.Icon(costsLife ? Icons.Heart : Icons.InfiniteHeart, 140)
            .Holding(costsLife ? Kit.LightText("-1", 54, Tone.Coral).At(0, 6) : null);
        var question = Kit.Paragraph(Texts.Get(Group, 3), 520, 130, 34);
        var window = Kit.Window(Texts.Get(Group, 7), Panel2Close, Kit.Column(10, heart.Pulsing(), question), Tone.Coral);
        // Tells this close button apart from the pause window's own.
        window.CloseButton.Name = "btn_ClosePanel2";
        return window.WithFooter(Kit.Button("btn_OK", Texts.Get(Group, 4), OKFunc, Tone.Coral));
    }
}
