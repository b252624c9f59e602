using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Story;

/// <param name="storyDatas">The lines in the order in which they are told; at least one.</param>
public sealed record StoryDialogDialogContext(IReadOnlyList<StoryData> storyDatas) : DialogContext;

/// <summary>Tells a scene of the story a line at a time. A tap completes the line that is being typed, or goes on to the next.</summary>
public sealed partial class StoryDialogDialog : Dialog<StoryDialogDialogContext>
{
    /// <summary>The paragraph of the scene that opens the game.</summary>
    public const int OpeningParagraph = -100;

    private const int Narration = 0;
    private const int OnTheLeft = 1;
    private const int OnTheRight = 2;
    private const float SecondsPerCharacter = 0.018f;
    private const float ArrivalTime = 1;
    private const float FadeOutTime = 1;
    private const float CloseDelay = 0.8f;

    private int storyIndex;
    private Tween? typing;
    private bool isEnding;

    private static MediumManager Hub => MediumManager.Instance;

    private IReadOnlyList<StoryData> Lines => dialogContext.storyDatas;

    /// <summary>With no lines nothing opens, and nothing waits for the story any longer.</summary>
    public static void ShowDialog(IReadOnlyList<StoryData> storyDatas)
    {
        Hub.isShowStory = storyDatas.Count > 0;
        if (Hub.isShowStory)
            DialogUtil.ShowDialogWithContext(nameof(StoryDialogDialog), new StoryDialogDialogContext(storyDatas));
    }

    public override void Show()
    {
        base.Show();
        buttomBg.MoveYTo(BoxHeight, ArrivalTime).Eased(Ease.OutBack).OnComplete(() =>
        {
            // An eager tap may have begun the story already.
            if (storyIndex == 0 && !isEnding)
                Next();
        });
    }

    public void Skip() => Close();

    public override void Close()
    {
        if (isEnding)
            return;

        isEnding = true;
        Node.PointerMode = PointerMode.Swallow;
        Hub.ChangeStoryBool(Lines[0].TalkParagraph != OpeningParagraph);
        Node.FadeTo(0, FadeOutTime).Eased(Ease.Linear);
        Timer.Schedule(CloseDelay, base.Close, this);
    }

    private void Next()
    {
        if (typing is { IsPlaying: true })
            typing.Kill(complete: true);
        else if (storyIndex == Lines.Count)
            Close();
        else
            Tell(Lines[storyIndex++]);
    }

    private void Tell(StoryData line)
    {
        if (line.IsLeft is not (Narration or OnTheLeft or OnTheRight))
            return;

        if (line.IsLeft != Narration)
            (line.IsLeft == OnTheLeft ? left : right).Speak(line);
        if (line.IsLeft != OnTheLeft)
            left.Listen(isDimmed: line.IsLeft != Narration);
        if (line.IsLeft != OnTheRight)
            right.Listen(isDimmed: line.IsLeft != Narration);

        var str = Texts.Pick(line.EnStr, line.ZhStr).ToString();
        onwardMark.Active = false;
        typing = buttomTxt.TypeOut(str, str.Length * SecondsPerCharacter).OnComplete(() => onwardMark.Active = true);
    }
}
