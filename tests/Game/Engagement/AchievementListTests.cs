/*
 * Checks the achievement list, the claiming of its cups and the banner for a cup just reached. The
 * tests raise counts through Hub.AchiAdd before the dialog or banner opens, then read the result
 * from the rows on screen, the save and the events sent.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Tests.Game.Stage;
using static Zelmora.Game.Engagement.AchievementEnum;

namespace Zelmora.Tests.Game.Engagement;

public sealed class AchievementListTests : StageTest
{
    public AchievementListTests() => Game.BootToQuietMenu(30);

    /// <summary>
    /// Y grows upwards, so falling Y gives the rows from top to bottom.
    /// </summary>
    private IEnumerable<string> RowsInView => Game.Visible.OfType<AchivementItem>().OrderByDescending(row => row.Y).Select(row => row.Name);

    [Fact]
    public void The_list_runs_from_claimable_to_complete_and_a_few_rows_show_it_all()
    {
        // Three cups make the first achievement complete, which is why it is expected at the very
        // end of the list.
        Save.UserAchievementDatas[0].CupNum = 3;
        Game.Hub.AchiAdd(CarelessChef, 5);
        Game.Hub.AchiAdd(MilkShake, 20);
        Game.Hub.AchiAdd(HighestGlory, 1);
        Game.TapWhenReady("btn_Achievement");
        Game.Wait(1);
        Assert.Equal(["Achievement26", "Achievement2", "Achievement3", "Achievement15", "Achievement4", "Achievement5"], RowsInView);

        // Six rows are in view at a time, so names are gathered over many turns of the wheel. The
        // set counts a name once, however often it is seen.
        var seen = new HashSet<string>();
        for (var turn = 0; turn < 200; turn++)
        {
            Game.Wheel(Vector2.Zero, -1);
            seen.UnionWith(RowsInView);
        }

        Assert.Equal((99, 6, "Achievement1"), (seen.Count, RowsInView.Count(), RowsInView.Last()));
        Assert.NotNull(Game.Find("Achievement1/AllDone"));
    }

    [Fact]
    public void Cups_that_have_all_been_reached_are_claimed_one_after_another()
    {
        var diamonds = Save.UserDiamonds;
        // A count of 4 reaches two cups at once, worth 2 and 4 diamonds; the next stands at 6.
        Game.Hub.AchiAdd(PerfectMorning, 4);
        Game.TapWhenReady("btn_Achievement");
        Game.TapWhenReady("Achievement27/btn_Reward");
        Game.Tap("Achievement27/btn_Reward");
        // This third tap goes to the button's place and must pay nothing, hence two events and not
        // three.
        Game.Tap(Game.Find("Achievement27/btn_Reward")!.WorldPosition);

        Assert.Equal((diamonds + 2 + 4, false), (Save.UserDiamonds, AchievementDialog.HasCupWaiting));
        Assert.Equal(["achi_get id=27", "achi_get id=27"], Sent("achi_get"));
        Assert.Contains("4 / 6", Game.VisibleTexts);
    }

    [Fact]
    public void The_banner_names_the_last_cup_reached_and_goes_after_two_seconds()
    {
        Game.Speak(LanguageEnum.Chinese);
        Game.Hub.AchiAdd(MoreCustomer, 100);
        Game.Hub.AchiAdd(MilkShake, 20);
        Game.App.Scenes.Load(SceneNames.Menu);
        WaitFor(nameof(AchievementButtomDialog));
        // The waits of 1.9 and 0.2 seconds fall on either side of the two seconds the banner
        // stays.
        Game.Wait(1.9);
        Assert.Equal(("摇一摇", true), (TextOf("AchievementButtomDialog/Name"), Game.Hub.isShowAcienementFinish));

        Game.Wait(0.2);
        Assert.False(Game.Hub.isShowAcienementFinish || Dialog.HasDialogShowing());
    }
}
