using Zelmora.Game.Core.Boot;
using Zelmora.Game.Data;

namespace Zelmora.Game.Tutorial.Tips;

public sealed partial class GuideGameTopDialog
{
    protected override int TemplateOrder => 2;
    protected override float backgroundAlpha => 0.6f;

    protected override Node Build()
    {
        var (subject, mood) = dialogContext.guideGameTop switch
        {
            GuideGameTop.Limit => ("LimitBadge", "point"),
            GuideGameTop.TimeLimitTip => ("StageClock", "sad"),
            _ => ("GoalIcon", "talk"),
        };
        var chef = new Figure("People/guide").Scaled(1.35f).At(-470, -420);
        chef.Play(mood, loop: true);

        // The tip is about something on the top display, so it shows that thing's picture and lights it up there.
        var shown = CanvasManager.Canvas.Find(subject);
        var icon = shown?.Descendants().Prepend(shown).OfType<Picture>().LastOrDefault();
        var words = Kit.Row(24, icon is null ? null : Kit.Icon(icon.Path, 130),
            Kit.Paragraph(dialogContext.tipTxt, 540, 190, 36).Named("Text"));
        return new Node("btn").Filling().OnTap(Close).Holding(
            icon is null ? null : Kit.Glow(190).At(icon.WorldPosition).Holding(Kit.Icon(icon.Path, 84)).Pulsing(0.1f, 0.8f),
            chef,
            Kit.Bubble(words, Spot.Left).At(130, 20),
            dialogContext.guideGameTop == GuideGameTop.TimeLimitTip ? null
                : Kit.LightText(Texts.Get("StageScene", 1)).At(130, -150).Pulsing());
    }
}
