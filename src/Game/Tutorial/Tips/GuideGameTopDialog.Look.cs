using Zelmora.Game.Core.Boot;
using Zelmora.Game.Data;
using Zelmora.Game.Tutorial.Masks;
using Zelmora.Game.Tutorial.Panels;

namespace Zelmora.Game.Tutorial.Tips;

public sealed partial class GuideGameTopDialog
{
    private readonly GuideMask mask = new();

    protected override int TemplateOrder => 2;
    protected override bool IsWithAnim => false;

    // Time may run out as the pause dialog stops game time: a tip waiting for game time would stay hidden over it, and take its taps.
    protected override bool OpensInRealTime => true;
    protected override float backgroundAlpha => 0;

    protected override Node Build()
    {
        var (lit, pictured, mood) = dialogContext.guideGameTop switch
        {
            GuideGameTop.Limit => ("LimitBadge", "LimitBadge", "point"),
            GuideGameTop.TimeLimitTip => ("StageClock", "StageClock", "sad"),
            _ => ("Goal", "GoalIcon", "talk"),
        };

        // The tip is about something on the top display, so it lights that up and shows its picture beside the words.
        var subject = CanvasManager.Canvas.Find(lit);
        var source = CanvasManager.Canvas.Find(pictured);
        var icon = source?.Descendants().Prepend(source).OfType<Picture>().LastOrDefault();
        var onward = dialogContext.guideGameTop == GuideGameTop.TimeLimitTip ? null : Kit.Note(Texts.Get("StageScene", 1));

        mask.Tip.Init(dialogContext.tipTxt, mood, icon?.Path, onward);
        return new Node("btn").Filling().OnTap(Close).Holding(mask.With(new EveryFrame(() => mask.Light(Targets.AreaOf(subject)))));
    }
}
