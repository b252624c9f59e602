/*
 * Drives the achievement counters through game.Hub and reads the results from the save. Count adds
 * one to an achievement with AchiAdd(achievement, 1) and returns its progress, while AchiAdd
 * without an amount claims a cup that has been reached. The tests change the stage, the clock or
 * the tables between counts to see when progress grows, restarts or ends.
 */
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;
using static Zelmora.Game.Engagement.AchievementEnum;

namespace Zelmora.Tests.Game.Data;

public sealed class AchievementCountingTests : IDisposable
{
    private HeadlessGame game = new HeadlessGame().Boot();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Times are local, eight hours ahead of UTC. The first row crosses into the next day and
    /// counts 2. The third stays within one local day though the UTC date changes, and the last
    /// skips a whole local day though its UTC dates are neighbours, so both give 1.
    /// </summary>
    [Theory]
    [InlineData("2027-12-31T20:00", 12, 2)]
    [InlineData("2028-02-29T20:00", 365 * 24, 1)]
    [InlineData("2028-03-01T01:00", 22, 1)]
    [InlineData("2028-03-01T23:00", 26, 1)]
    public void Days_in_a_row_go_by_the_local_calendar(string firstStart, int hoursAway, int days)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East");
        // The field's first game is disposed here because Dispose will only see its replacement.
        game.Dispose();
        game = new HeadlessGame(new() { Now = DateTimeOffset.Parse(firstStart + "+08:00").ToUniversalTime(), TimeZone = zone }).Boot();

        game.Restart(TimeSpan.FromHours(hoursAway));
        game.Boot();

        Assert.Equal(days, RecordOf(Superfans).Progress);
    }

    [Fact]
    public void Runs_restart_with_a_new_stage_or_a_new_day()
    {
        game.Save.UserStageData.NowLevel = 3;
        Assert.Equal([1, 2, 1, 2], new[] { TryAgain, TryAgain, Overachiever, Overachiever }.Select(Count));

        game.Save.UserStageData.NowLevel++;
        game.MoveClock(TimeSpan.FromDays(1));

        Assert.Equal([1, 1], new[] { TryAgain, Overachiever }.Select(Count));
    }

    [Fact]
    public void A_restaurant_counts_once_when_its_first_stage_becomes_the_next()
    {
        // Stage 1 belongs to restaurant 1, stages 2 and 3 to restaurant 2. After one finished
        // stage the next opens restaurant 2 and counts; after two, stage 3 opens nothing new and
        // the total stays 1.
        game.Hub.stages.Clear();
        game.Hub.stages.AddRange(new[] { 1, 2, 2 }.Select((restaurant, index) => new Zelmora.Game.Data.Tables.Stage
        {
            StageNum = index + 1,
            Restaurant = restaurant,
        }));

        Assert.Equal([0, 1, 1], Enumerable.Range(0, 3).Select(finished =>
        {
            game.Save.UserStageData.NowLevel = finished;
            return Count(GrandpasWish);
        }));
    }

    [Fact]
    public void A_cup_is_reached_then_claimed_and_a_missing_next_cup_ends_the_achievement()
    {
        // Tables and save records are both indexed by the enum value minus one.
        var (row, record) = (game.Hub.achievementDatas[(int)Tea - 1], RecordOf(Tea));
        (row.Target1, row.Target2) = (2, 0);

        Count(Tea);
        Assert.False(record.isReward);
        Count(Tea);
        Assert.Equal((true, true, (int)Tea), (record.isReward, game.Hub.isShowAcienementFinish, game.Hub.AcienementName));

        game.Hub.AchiAdd(Tea);
        Assert.Equal((false, 1), (record.isReward, record.CupNum));
        Count(Tea);

        // With a second target of 0 there is no next cup, so the count moves CupNum from 1 to 3
        // and offers no reward.
        Assert.Equal((false, 3), (record.isReward, record.CupNum));
        Assert.Equal("achi_complete id=45", Assert.Single(game.Events).ToString());
    }

    private UserAchievementData RecordOf(AchievementEnum achievement) => game.Save.UserAchievementDatas[(int)achievement - 1];

    private int Count(AchievementEnum achievement)
    {
        game.Hub.AchiAdd(achievement, 1);
        return RecordOf(achievement).Progress;
    }
}
