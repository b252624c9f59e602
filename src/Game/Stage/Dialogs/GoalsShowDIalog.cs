/*
 * Opens a stage with a card that comes and goes by itself. Show starts the slide, the chef's
 * animation and a timer together; after 2.2 seconds StartStage notes the time, closes the card and
 * opens the tutorial if one is due. CanReduceGameTime stays false from Show until StartStage ends.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Tutorial;

namespace Zelmora.Game.Stage.Dialogs;

public sealed record GoalsShowDIalogContext(Level level) : DialogContext;

/// <summary>The card that opens a stage with its goal and limits. The clock waits for it; the first customer does not.</summary>
public sealed partial class GoalsShowDIalog : Dialog<GoalsShowDIalogContext>
{
    private const float ShownSeconds = 2.2f;
    private const float SlideOutAt = 1.8f;
    private const float FrameSeconds = 0.08f;

    private static MediumManager Hub => MediumManager.Instance;

    private Level level => dialogContext.level;

    /// <summary>
    /// Step and level must match as a pair: saved step 8 opens the tutorial on level 6 and on no
    /// other.
    /// </summary>
    private bool OpensTutorial => (SaveData.Instance.NewPlayerStep, level.LevelId)
        is (0 or -1, 1) or (2, 2) or (8, 6) or (9, 7) or (11, 8) or (14, 14) or (15, 15) or (17, 16) or (18, 18) or (20, 19)
        or (201, 21) or (301, 70) or (601, 235) or (701, 261) or (702, 280) or (801, 311);

    public static void ShowDialog(Level level) =>
        DialogUtil.ShowDialogWithContext(nameof(GoalsShowDIalog), new GoalsShowDIalogContext(level));

    public override void Show()
    {
        base.Show();
        Hub.CanReduceGameTime = Hub.isAdsAddLevelTime = false;
        moveObj.MoveYTo(0, 0.8f).Eased(Ease.OutBack);
        // Starts a second after the drop has ended and takes 0.4 seconds, so the card is away just
        // as StartStage closes it.
        moveObj.MoveYTo(TopPos + 200, ShownSeconds - SlideOutAt).Eased(Ease.Linear).Delayed(SlideOutAt);
        StartRoutine(chefAni());
        Timer.Schedule(ShownSeconds, StartStage, this);
    }

    private void StartStage()
    {
        // Taken here and not in Show, so the seconds spent on the card come before it.
        Hub.EnterGameTime = Clock.Now;
        Close();
        if (OpensTutorial)
            NewPlayerDialog.ShowDialog(0);

        Hub.CanReduceGameTime = true;
    }

    /// <summary>
    /// Five frames forward take 0.4 seconds, the shake starts at about 0.6, and the frames have run
    /// back by about 1.3, before the card leaves at 1.8.
    /// </summary>
    private IEnumerable<Wait> chefAni()
    {
        for (var frame = 0; frame < ChefFrames; frame++)
        {
            yield return Wait.Seconds(FrameSeconds);
            ShowChef(frame);
        }

        yield return Wait.Seconds(0.2f);
        ChefObj.PunchRotation(15, 1.1f, vibrato: 8);
        yield return Wait.Seconds(0.3f);

        for (var frame = ChefFrames - 1; frame >= 0; frame--)
        {
            yield return Wait.Seconds(FrameSeconds);
            ShowChef(frame);
        }
    }
}
