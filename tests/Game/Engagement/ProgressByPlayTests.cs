/*
 * Plays whole stages through the interface and checks that each kind of daily quest, and the
 * achievements not tied to a food, gain progress from taps. Win and Lose start a stage from a
 * sketch, bring it to its end and call NoteProgress, which adds the achievements whose count is
 * above zero to one shared set. That set only grows, so an achievement whose count later falls
 * back to zero still counts as advanced. Commit makes a chosen slip before the bot takes over.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Tests.Game.Stage;
using Zelmora.Workbench.Bots;
using static Zelmora.Game.Engagement.AchievementEnum;

namespace Zelmora.Tests.Game.Engagement;

/// <summary>Nothing in the tables is out of a player's reach. For the foods, see <see cref="Workbench.EveryFoodTests"/>.</summary>
public sealed class ProgressByPlayTests : StageTest
{
    private const string Continue = "RelifeDialog/btn_OK";

    /// <summary>
    /// A slip puts the count of one of these back to zero. The theory below compares the counts in
    /// this order.
    /// </summary>
    private static readonly AchievementEnum[] FaultlessRuns = [MoreThanEnough, NoWaste, VerveToServe];

    private readonly HashSet<AchievementEnum> advanced = [];

    [Fact]
    public void Every_kind_of_quest_and_every_achievement_but_those_of_the_foods_is_advanced_by_taps()
    {
        Game.BootToQuietMenu(69, save => save.UserCoins = save.UserCoinsMap2 = 1_000_000);
        var quests = DataManager.Load<DailyQuestData>().DistinctBy(quest => quest.GoalType).ToList();
        // One quest per goal type replaces the save's own list. The save gets the same objects
        // that quests holds, so progress made in play can be read from quests at the end.
        Save.DailyQuestList.Clear();
        Save.DailyQuestList.AddRange(quests);

        Win(new() { Goal = new(GoalType.Praises, 1), Orders = Eggs(4), Interval = 0.2f }, withBoosters: true);
        Win(new() { Goal = new(GoalType.Plates, 2) });
        Win(new() { Seconds = 2 });
        // Burning food breaks this stage's limit, so the win may first need the offer to go on,
        // which PlayOn takes.
        Win(new() { Limit = LimitType.NoOverCook, Patience = 90 }, first: () => Commit(MoreThanEnough));
        Win(new() { Orders = Eggs(2), Interval = 25 }, first: () => Commit(NoWaste));
        Lose();
        Win(new() { Number = 410, Map = 2 });
        UpgradeEveryRestaurant();
        Game.TapWhenReady("btn_DailyQuest");
        Game.TapWhenReady("Quest1/btn_Claim");
        Game.TapWhenReady("Quest2/btn_Refresh");
        Game.WaitUntil(() => Save.isAdsRefreshQuest);
        NoteProgress();

        Assert.All(quests, quest => Assert.True(quest.ProgressNum > 0, $"Nothing advanced {(QuestType)quest.GoalType}."));
        // An achievement that play left at zero passes only if FoodOf names a food for it.
        Assert.All(Enum.GetValues<AchievementEnum>().Except(advanced), each => Assert.NotNull(AchievementEmblem.FoodOf(each)));
    }

    [Theory]
    [InlineData(MoreThanEnough)]
    [InlineData(NoWaste)]
    [InlineData(VerveToServe)]
    public void A_won_stage_adds_to_each_faultless_run_but_the_one_that_it_broke(AchievementEnum broken)
    {
        Win(new());
        Play(new() { Orders = Eggs(2), Interval = 10, Patience = 30 });
        Commit(broken);
        Game.ServeAll();
        // Two wins bring an unbroken run to 2, while the slip leaves the broken one at 0 even
        // though the stage was won. With NoWaste broken, the counts are 2, 0, 2.
        Assert.Equal(FaultlessRuns.Select(run => run == broken ? 0 : 2), FaultlessRuns.Select(Count));

        // A clean win counts again from 1, so a slip spoils only the stage it was made in.
        Win(new());
        Assert.Equal(1, Count(broken));
    }

    /// <summary>Makes the slip that ends a faultless run.</summary>
    private void Commit(AchievementEnum run)
    {
        if (run == VerveToServe)
        {
            // Nothing is served meanwhile, so waiting alone has to raise CarelessChef. The
            // sketch's patience of 30 runs out well within the 60 seconds allowed.
            Game.WaitUntil(() => Count(CarelessChef) > 0, seconds: 60);
        }
        else if (run == NoWaste)
        {
            var unwanted = Cook(FoodType.HamEgg).Node;
            // The two taps must follow each other at once, because only a quick pair on the same
            // dish throws it away.
            Game.Tap(unwanted);
            Game.Tap(unwanted);
        }
        else
        {
            Game.Tap("R1_Egg");
            // Nobody takes the egg off the heat, so waiting is enough to raise TurnOffTheHeat.
            Game.WaitUntil(() => Count(TurnOffTheHeat) > 0);
        }
    }

    private void Win(StageSketch sketch, bool withBoosters = false, Action? first = null)
    {
        // Sets each kind on or off explicitly, so that a booster chosen for one stage is not
        // carried into the next.
        Play(sketch, _ => PropsManager.WholeStageKinds.ToList().ForEach(kind => PropsManager.Instance.Choose(kind, withBoosters)));
        if (withBoosters)
            Game.Tap("btn_FreezeCandy");
        first?.Invoke();
        PlayOn();
    }

    /// <summary>The bot cooks, and every offer to go on is taken.</summary>
    private void PlayOn()
    {
        // An attempt that is not won leaves the offer open, and taking it lets the next attempt go
        // on. Only a win ends the loop.
        while (!Attempt.Play(Game, Skill.Expert, new Random(1)).IsWon)
            Game.TapWhenReady(Continue);
        WaitFor("WinPanel");
        Game.Wait(1);
        NoteProgress();
    }

    private void Lose()
    {
        // With a patience of 2 and nobody cooking, the stage fails by itself. Closing the offer,
        // instead of taking it, leads to the fail panel.
        Play(new() { Patience = 2 });
        Game.TapWhenReady("RelifeDialog/btn_Close", seconds: 30);
        WaitFor("FailPanel");
        NoteProgress();
    }

    private void UpgradeEveryRestaurant()
    {
        foreach (var restaurant in Game.Hub.KitchConfiglists.Where(item => item.IsUpgrade != 0).GroupBy(item => item.Restaurant))
        {
            // Skips to the highest stage among this restaurant's items before the menu loads, so
            // that none of them is still waiting for its stage.
            Game.SkipTutorial(restaurant.Max(item => item.Stage));
            Game.Hub.isShowStory = Game.Hub.needUnlockNewRestaurant = false;
            Game.MarkLandscapesSeen();
            Game.App.Scenes.Load(SceneNames.Menu);
            Game.TapWhenReady("btn_Upgrade");
            // One item stands for each upgrade type: up to three types in restaurant 1, a single
            // one elsewhere.
            foreach (var item in restaurant.DistinctBy(item => item.UpgradeTypeInt).Take(restaurant.Key == 1 ? 3 : 1))
                UpgradeFully(item);
        }

        Game.TapWhenReady("SynthesizeDialog/btn_Close");
    }

    private void UpgradeFully(FoodUpgradeData item)
    {
        WaitFor(item.FoodId);
        // The item may lie outside the visible part of the list, so it is scrolled into view
        // before the tap.
        Game.Wait(0.6);
        ((ScrollView)Game.Find("UpgradeList")!).Reveal(Game.Find(item.FoodId)!);
        Game.TapWhenReady(item.FoodId);
        // The first entry of UpgradeCash takes no tap, so three entries mean two taps.
        for (var level = 1; level < item.UpgradeCash.Length; level++)
            Game.TapWhenReady("LevelUpbtn");
        Game.TapWhenReady("FoodUpgradeDialog/btn_Close");
    }

    private void NoteProgress() => advanced.UnionWith(Enum.GetValues<AchievementEnum>().Where(each => Count(each) > 0));
}
