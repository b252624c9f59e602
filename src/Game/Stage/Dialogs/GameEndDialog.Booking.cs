/*
 * Books what a win brings besides its coins: the daily quest, achievements, tutorial steps and the
 * sale for a newly reached restaurant. Show calls BookWin once the dialog is up, and saves right
 * after it, so that changes made here to the save data are written in the same go.
 */
using Zelmora.Game.Engagement;
using Zelmora.Game.Tutorial;

namespace Zelmora.Game.Stage.Dialogs;

// What a win books as it is shown. Nothing here waits, since a quick tap would drop it.
public sealed partial class GameEndDialog
{
    private const int TimeLimitItemKinds = 9;

    private void BookWin()
    {
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.PassLevel, 1);
        ComputePropAchieve();
        // Only a saved 0 is replaced here; later levels are noted by TripleReward, when a video
        // has been rewarded.
        if (OffersVideo && Save.LastTripleLevel == 0)
            Save.LastTripleLevel = level.LevelId;
        AdvanceTutorials();
        JundgeOpenNewResaturant();
    }

    private void ComputePropAchieve()
    {
        var props = PropsManager.Instance;
        (bool IsEarned, AchievementEnum Achievement)[] deeds =
        [
            (props.IsQuickCook, AchievementEnum.FlashInThePan),
            (props.IsFreezeCandy || props.IsPaid(PropType.FreezeCandy), AchievementEnum.Freezer),
            (props.IsDoubleCoins, AchievementEnum.MoreMoney),
            (props.IsSuperPot, AchievementEnum.HeatController),
            (props.IsAutoServe, AchievementEnum.Handsfree),
            (Hub.ThreeCustomers > 0, AchievementEnum.Threesome),
            (Hub.AddSeconds > 0, AchievementEnum.TimeMachine),
            (Hub.UseRelifeProp > 0, AchievementEnum.StillFight),
            (level.MapId == 1, AchievementEnum.GrandpasWish),
            (level.MapId == 2, AchievementEnum.NewJourney),
        ];
        foreach (var deed in deeds.Where(deed => deed.IsEarned))
            Hub.AchiAdd(deed.Achievement, 1);
        // The achievements above read the hub's counters, so the reset has to come after them.
        Hub.ResetMediumProp();
    }

    private void AdvanceTutorials()
    {
        var lesson = (Save.NewPlayerStep, level.LevelId);
        // Both numbers must match: step 13 and stage 12. Winning another stage leaves NeedShowProp
        // as it is.
        if (lesson == (13, 12) && Save.NeedShowProp == 0)
            Save.NeedShowProp = 1;
        if (lesson == (3, 2))
            Timer.Schedule(0.2f, () => NewPlayerDialog.ShowDialog(0), this);

        // A step moves on only from the value paired with the stage just won: -1 becomes 2 at
        // stage 36, but stays -1 at stage 35.
        Save.NewPropStep = (Save.NewPropStep, level.LevelId) switch
        {
            (0, 12) => 1,
            (-1, 36) => 2,
            (-2, 47) => 3,
            (-3, 66) => 4,
            var (unchanged, _) => unchanged,
        };
    }

    /// <summary>Notes for the menu whether a restaurant has just been reached, and if so starts the time-limited sale.</summary>
    private static void JundgeOpenNewResaturant()
    {
        Hub.needUnlockNewRestaurant = Hub.mapHouseClickDatas.Exists(house => house.Unlock == Save.UserStageData.NowLevel);
        if (!Hub.needUnlockNewRestaurant)
            return;

        Save.TimeLimitTIme = Clock.Now;
        // A list without a 0 is kept, and only the sale's start time is renewed.
        if (!Save.TimeLimitPackageItemList.Contains(0))
            return;

        int[] numList = [.. Enumerable.Range(1, TimeLimitItemKinds)];
        Chance.Rules.Shuffle(numList);
        // Taking from the shuffled numbers 1 to 9 rules out duplicates: a list of three may become
        // 7, 2, 9. The length stays the same up to nine entries.
        Save.TimeLimitPackageItemList = [.. numList.Take(Save.TimeLimitPackageItemList.Count)];
    }
}
