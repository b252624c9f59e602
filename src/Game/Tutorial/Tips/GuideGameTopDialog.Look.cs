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

        // The tip is about something on the top display, so it shows that thing's picture and rings it up there.
        var shown = CanvasManager.Canvas.Find(subject);
        var icon = shown?.Descendants().Prepend(shown).OfType<Picture>().LastOrDefault()?.Path;
        var words = Kit.Row(24, icon is null ? null : Kit.Icon(icon, 130), Kit.Paragraph(dialogContext.tipTxt, 540, 190, 36).Named("Text"));
        return new Node("btn").Filling().OnTap(Close).Holding(
            shown is null ? null : Kit.Icon("Effects/ring", 170).Tinted(Palette.Sunlight).At(shown.WorldPosition).Pulsing(0.1f, 0.8f),
            chef,
            Kit.Bubble(words, Spot.Left).At(130, 20),
            dialogContext.guideGameTop == GuideGameTop.TimeLimitTip ? null : Kit.LightText(Texts.Get("StageScene", 1)).At(130, -150).Pulsing());
    }
}
