/*
 * Starts the routines that run without a tap when the menu is shown. FollowStage chooses between
 * the first lesson and the celebration of a win, which pays the rewards and then presses the play
 * button for the player. ResumeTutorial takes up the later phases, and GuideToProfile starts the
 * profile lesson. They work through flags in MediumManager and wait, or give way, while a story or
 * dialog is on the screen.
 */
using Zelmora.Game.Tutorial;

namespace Zelmora.Game.Menu;

// What the menu does by itself when it opens: a won stage's rewards, the way on to the next stage, and the tutorial's lessons.
public sealed partial class MenuUIManager
{
    private const float FlyInDelay = 0.2f;
    private const float NextStageDelay = 3;
    private const float FirstLessonDelay = 0.3f;
    private const float CupcakeLessonDelay = 0.1f;
    private const float ProfileLessonDelay = 3;
    private const int StageAfterCupcakeLesson = 19;
    private const float ScrollToStageTime = 0.64f;

    private static bool IsFirstVisit => MenuLessons.IsAt(MenuLessons.FirstVisit, 0);

    private static void ReportFirstVisit(string id)
    {
        if (IsFirstVisit)
            MenuLessons.Report(id);
    }

    private void FollowStage()
    {
        if (IsFirstVisit)
        {
            MenuLessons.Report("0200");
            StartRoutine(TeachFirstVisit());
        }
        else if (Hub.ShowJumpReward)
        {
            // Cleared before the check for a pending reveal, so a win is followed up once; if a
            // reveal is pending, this celebration is dropped and not put off.
            Hub.ShowJumpReward = false;
            if (!PopUps.IsRevealPending)
                StartRoutine(CelebrateWin());
        }
    }

    private static IEnumerable<Wait> TeachFirstVisit()
    {
        yield return Wait.Seconds(FirstLessonDelay);
        yield return Wait.Until(() => !Hub.isShowStory && !Hub.isSetting && !Hub.IsShopShowing);
        MenuLessons.Open();
    }

    // The map finds out whether it has a landscape to reveal only after the menu has placed it.
    private IEnumerable<Wait> CelebrateWin()
    {
        yield return Wait.Seconds(FlyInDelay);
        if (!Hub.needUnlockNewLanscape)
        {
            Hub.JumpLevelReward();
            Hub.JumpBankDiamond();
        }

        // Takes off the wait already spent: 3 less 0.2 leaves 2.8 seconds, so the offer comes 3
        // seconds after the start.
        yield return Wait.Seconds(NextStageDelay - FlyInDelay);
        // Asked again because the map may have found a landscape to reveal during the wait, and
        // the reveal then takes the place of the offer.
        if (Hub.needUnlockNewLanscape)
            yield break;

        OfferNextStage();
        // If a story is on now, the stage is offered once more when it ends; OfferNextStage does
        // nothing if a dialog is already open.
        if (!Hub.isShowStory)
            yield break;

        yield return Wait.Until(() => !Hub.isShowStory);
        OfferNextStage();
    }

    private void OfferNextStage()
    {
        if (!Dialog.HasDialogShowing())
            playButton.OnClickButton();
    }

    private IEnumerable<Wait> ResumeTutorial()
    {
        // AfterBoosters resumes in any case, Boosters only while the save still has NeedShowProp
        // at 1.
        if (MenuLessons.Phase == MenuLessons.AfterBoosters || (MenuLessons.Phase == MenuLessons.Boosters && Save.NeedShowProp == 1))
        {
            yield return Wait.Until(() => !Hub.isShowStory);
            MenuLessons.Open();
        }
        else if (MenuLessons.Phase == MenuLessons.Cupcakes)
        {
            yield return Wait.Seconds(CupcakeLessonDelay);
            yield return Wait.Until(() => !Hub.IsOpenNewPlayer);
            MenuLessons.Open();

            // The lesson is over when the phase reaches 20. Taps on stages are then blocked for
            // the 0.64 seconds of the scroll, so that none opens another stage on the way.
            yield return Wait.Until(() => MenuLessons.Phase == MenuLessons.Cupcakes + 1);
            Hub.LevelCanClick = false;
            LevelItemJump(StageAfterCupcakeLesson, StageAfterCupcakeLesson);
            Hub.OutToOpenLevelInfo(ScrollToStageTime, StageAfterCupcakeLesson);
            yield return Wait.Seconds(ScrollToStageTime);
            Hub.LevelCanClick = true;
        }
    }

    private void GuideToProfile()
    {
        // Exactly at Features.Club the lesson waits 3 seconds and is skipped if a dialog is open
        // by then; past that count it begins at once.
        if (Save.LegionGuide || Features.StagesFinished < Features.Club)
            return;

        // The stage that opens the clubs also revives a restaurant, which is left time to show.
        if (Features.StagesFinished > Features.Club)
            Begin();
        else
            Timer.Schedule(ProfileLessonDelay, BeginUnlessBusy, this);

        static void BeginUnlessBusy()
        {
            if (!Dialog.HasDialogShowing())
                Begin();
        }

        static void Begin()
        {
            // The lesson counts its taps here from 0, and MenuLessons.AdvanceProfile adds one when
            // the expected button is used, so a value left by another lesson would put it out of
            // step.
            Hub.NewPlayerStep = 0;
            NewPlayerDialog.ShowProfileLesson();
        }
    }
}
