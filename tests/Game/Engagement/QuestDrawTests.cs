/*
 * Checks how daily quests are drawn and replaced, and how a chest picks its random rewards. Draw
 * builds a QuestDraw from bare weights, with ids counted from 1, and LoadedDice feeds it fixed
 * rolls, so each expected id follows from the numbers of its case.
 */
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement.Quests;

namespace Zelmora.Tests.Game.Engagement;

public sealed class QuestDrawTests
{
    /// <summary>
    /// The weights act as a running total. With 0.3 and 0.3, a roll of 0.9 lies past the total of
    /// 0.6 and adds nothing, while 0.4 passes quest 1 and takes quest 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f }, new[] { 0.7f, 0.7f, 0.7f, 0.5f }, new[] { 2, 3, 1 })]
    [InlineData(new[] { 0.3f, 0.3f }, new[] { 0.9f, 0.4f }, new[] { 2 })]
    [InlineData(new[] { 0f, 0.5f, 0f, 0.5f }, new[] { 0f, 0f, 0f }, new[] { 2, 4 })]
    [InlineData(new[] { 0f }, new[] { 0f }, new int[0])]
    public void A_draw_moves_on_from_a_taken_quest_and_may_add_nothing(float[] weights, float[] rolls, int[] ids) =>
        Assert.Equal(ids, Draw(weights, rolls).Day(rolls.Length).Select(quest => quest.Id));

    /// <summary>
    /// A roll of 0.999 lands on quest 4; if that is taken, the search wraps round to 1. With 1, 2
    /// and 4 taken, only quest 3 is left, and its weight of 0 rules it out.
    /// </summary>
    [Theory]
    [InlineData(0.1f, new[] { 4 }, 1)]
    [InlineData(0.19f, new[] { 1 }, 2)]
    [InlineData(0.999f, new[] { 4 }, 1)]
    [InlineData(0.999f, new[] { 1, 2, 4 }, null)]
    public void A_refresh_moves_on_from_a_taken_quest_like_a_draw_and_goes_on_from_the_top_rather_than_find_none(float roll,
        int[] taken, int? id)
    {
        // Only one roll is queued and a second would throw, so HasSpare and Spare together may use
        // no more than one.
        var (draw, today) = (Draw([0.1f, 0.1f, 0, 0.8f], [roll]), taken.Select(each => new DailyQuestData { Id = each }).ToList());
        Assert.Equal((id is not null, id), (draw.HasSpare(today), draw.Spare(today)?.Id));
    }

    [Fact]
    public void A_chest_adds_only_kinds_that_it_lacks_and_stops_when_there_are_none()
    {
        var chest = new ActivityPackageData
        {
            PropTypeArray = [-1, 3],
            PropNumArray = [5, 1],
            RandomPropTypeArray = [3, 4, 4, -1],
            RandomPropNumArray = [9, 2, 2, 9],
            RandomNum = 2,
        };

        // Kinds 3 and -1 are fixed rewards already and 4 is listed twice, so one random kind is
        // added although RandomNum is 2, whatever the seed.
        var (ids, counts) = chest.DrawRewards(new Random(1));
        Assert.Equal([(-1, 5), (3, 1), (4, 2)], ids.Zip(counts));
    }

    /// <summary>
    /// Restaurant 2 reads the second entry of each row. The 1 in front belongs to restaurant 1 and
    /// would upset the results if it were read.
    /// </summary>
    private static QuestDraw Draw(float[] weights, float[] rolls) => new(
        weights.Select((_, index) => new DailyQuestData { Id = index + 1 }),
        weights.Select((weight, index) => new DailyQuestProbabilityData { Id = index + 1, RestaturtProbablity = [1, weight] }),
        restaurant: 2, new LoadedDice(new Queue<float>(rolls)));

    private sealed class LoadedDice(Queue<float> rolls) : Random
    {
        public override float NextSingle() => rolls.Dequeue();
    }
}
