/*
 * Shows the dialogs that reward regular play, each with made-up progress. Page boots a quiet menu,
 * runs the page's opener, taps a button if one is named, and then waits for the moment to be
 * pictured. The openers write progress into the managers, the hub or the save before they show
 * their dialog, so that it opens on those numbers.
 */
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Game.Engagement.Quests;
using Zelmora.Game.Engagement.Rating;
using Zelmora.Game.Engagement.SignIn;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>The daily quests, the achievements, the sign-in gifts, the rating prompt and the reward burst.</summary>
public sealed class EngagementPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        Page("quests", OpenQuests),
        Page("quests-chest", OpenQuests, "btn_Chest", seconds: 3.2),
        Page("achievements", OpenAchievements),
        Page("achievements-end", game =>
        {
            // The list has to be open before it can be found and scrolled, hence the half second
            // here. The usual wait of Page follows after the scroll.
            OpenAchievements(game);
            game.Wait(0.5);
            ((ScrollView)game.Find("AchievementList")!).NormalizedPosition = 0;
        }),
        Page("achievement-emblems", ShowEveryEmblem),
        Page("achievement-banner", game =>
        {
            game.Hub.AchiAdd(AchievementEnum.MoreCustomer, 100);
            AchievementButtomDialog.ShowDialog();
        }),
        Page("sign-in", game => OpenSignIn(game, collected: 2)),
        Page("sign-in-opening", game => OpenSignIn(game, collected: 6), "btn_Gift", seconds: 0.45),
        Page("rate-us", _ => RateUsDialog.ShowDialog(), "btn_Star4"),
        Page("rate-us-gift", _ => RateUsDialog.ShowDialog(), "btn_Submit", seconds: 3.2),
        Page("reward-burst", _ => JumpReward.Create().ItemJump(new(-100, 420), new(200, 420), JumpReward.CoinsAndDiamonds), seconds: 1.4),
    ];

    /// <summary>
    /// The seconds count from the tap, or from the opening if there is none. They pick the moment
    /// of an animation: 0.45 catches a gift while it opens, 3.2 a later state.
    /// </summary>
    private static GalleryPage Page(string name, Action<HeadlessGame> open, string? tap = null, double seconds = 1) => new(name, game =>
    {
        open(game.BootToQuietMenu(30));
        if (tap is not null)
            game.TapWhenReady(tap);
        game.Wait(seconds);
    });

    private static void OpenQuests(HeadlessGame game)
    {
        var quests = DailyQuestManager.Instance.TodayQuestList;
        // Zip stops at the shorter side, so quests beyond the sixth keep their progress. The cast
        // rounds down: a goal of 5 with a share of 0.5 gives 2. A share of 1 reaches the goal
        // exactly.
        foreach (var (quest, share) in quests.Zip([1, 1, 0.6, 0.3, 0, 0.5]))
            quest.ProgressNum = (int)(quest.GoalValue * share);
        (quests[0].RewardState, game.Save.DailyQuestActivityNum) = (true, 4);
        DailyQuestDialog.ShowDialog();
    }

    private static void OpenAchievements(HeadlessGame game)
    {
        // Adds the whole amount in one call, then makes one call without an amount for each claim.
        // NutritionalBreakfast thus gets 112 and two further calls, while VerveToServe, with no
        // claims, gets its 5 and nothing more.
        void Count(AchievementEnum achievement, int amount, int claims)
        {
            game.Hub.AchiAdd(achievement, amount);
            for (var i = 0; i < claims; i++)
                game.Hub.AchiAdd(achievement);
        }

        Count(AchievementEnum.MoreCustomer, 640, claims: 1);
        Count(AchievementEnum.NutritionalBreakfast, 112, claims: 2);
        Count(AchievementEnum.VerveToServe, 5, claims: 0);
        Count(AchievementEnum.MilkShake, 130, claims: 3);
        Count(AchievementEnum.PerfectMorning, 6, claims: 3);
        AchievementDialog.ShowDialog();
    }

    private static void ShowEveryEmblem(HeadlessGame game)
    {
        // Goes through the enum itself, so a new achievement appears on the page without a change
        // here.
        var emblems = Enum.GetValues<AchievementEnum>().Select(each => new AchievementEmblem().Show(each).Scaled(0.9f));
        // The sheet is laid over the menu by its sort order and fills the view, so only the
        // emblems are seen.
        game.App.Root.Add(new ColourBlock(Palette.Paper) { SortOrder = 1 }.Filling()).Add(Kit.Grid(13, new Vector2(126, 116), 0, emblems));
    }

    private static void OpenSignIn(HeadlessGame game, int collected)
    {
        // Set before the dialog is shown, so that it opens with this many gifts already collected.
        game.Save.SignInTimes = collected;
        DailyRewardDialog.ShowDialog();
    }
}
