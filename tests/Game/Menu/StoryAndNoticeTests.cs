/*
 * Plays story lines and opens gift dialogs over the menu, then checks the texts, the grants and
 * the isShowStory flag. The flag outlives the story dialog for a moment, so the two are checked
 * separately.
 */
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Menu.Story;
using Zelmora.Game.Stage;

namespace Zelmora.Tests.Game.Menu;

public sealed class StoryAndNoticeTests : MenuTest
{
    [Fact]
    public void A_tap_completes_the_line_and_the_next_goes_on_until_the_story_closes()
    {
        OpenMenu(6);
        StoryDialogDialog.ShowDialog(
        [
            new() { RoleId = 1, Name = "Poppy", IsLeft = 1, EnStr = "One， and it takes a while to type" },
            new() { RoleId = 4, Name = "Basil", IsLeft = 2, EnStr = "Two" },
        ]);
        // After 1.1 seconds the first line is still being typed, so the tap completes it instead
        // of moving on. The full-width comma in the data is shown as a plain one.
        Game.Wait(1.1);
        Game.Tap("ClickBtn");
        Assert.Equal("One, and it takes a while to type", TextOf("buttomTxt"));

        Tap("ClickBtn");
        Assert.Equal(("Two", "Basil"), (TextOf("buttomTxt"), TextOf("RightNameObj/Title")));

        Game.Tap("ClickBtn");
        Game.Wait(1.5);
        // The dialog has gone but the flag is still up; it falls within the next 0.6 seconds.
        Assert.Equal((false, true), (IsOpen<StoryDialogDialog>(), Hub.isShowStory));
        Game.Wait(0.6);
        Assert.False(Hub.isShowStory);
    }

    [Fact]
    public void A_story_that_is_due_but_has_no_lines_holds_nothing_up()
    {
        // No lines belong to seven wins, so the menu has to lower the flag itself.
        OpenMenu(7, _ => Hub.isShowStory = true);

        Assert.False(IsOpen<StoryDialogDialog>() || Hub.isShowStory);
    }

    /// <summary>
    /// Distinct keeps the order of first appearance, so the story table must also list its scenes
    /// in this order. The first restaurant is skipped because the opening covers it.
    /// </summary>
    [Fact]
    public void There_is_a_scene_for_the_opening_the_first_win_and_each_new_restaurant() => Assert.Equal(
        [StoryDialogDialog.OpeningParagraph, 1, .. Hub.mapHouseClickDatas.Skip(1).Select(house => house.Unlock)],
        Hub.StoryDatas.Select(line => line.TalkParagraph).Distinct());

    [Fact]
    public void The_gifts_grant_once()
    {
        OpenMenu(6);
        var (time, diamonds) = (Save.ExtraTimeNum, Save.UserDiamonds);
        CompensationDialog.ShowDialog();
        Tap("btn_Great");
        CompleteDialog.ShowDialog();
        // The totals are compared after both gifts, so a grant made twice by either would show.
        Tap("btn_Great");

        Assert.Equal((time + 3, diamonds + 10, true), (Save.ExtraTimeNum, Save.UserDiamonds, PropsManager.Instance.IsInfiniteLife));
    }
}
