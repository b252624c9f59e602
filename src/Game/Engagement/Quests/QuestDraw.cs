using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.Quests;

/// <summary>Draws quests by their weights in one restaurant. What it hands out are fresh copies of the table's rows.</summary>
public sealed class QuestDraw(
    IEnumerable<DailyQuestData> quests, IEnumerable<DailyQuestProbabilityData> weights, int restaurant, Random chance)
{
    private readonly List<Candidate> candidates =
    [
        .. from row in weights
           join quest in quests on row.Id equals quest.Id
           where row.RestaturtProbablity[restaurant - 1] > 0
           select new Candidate(quest, row.RestaturtProbablity[restaurant - 1]),
    ];

    /// <summary>A draw that lands on a quest already taken moves on down the table, and adds nothing if it runs off the end.</summary>
    public List<DailyQuestData> Day(int draws)
    {
        List<DailyQuestData> day = [];
        for (var i = 0; i < draws; i++)
        {
            if (From(candidates, chance.NextSingle()).FirstOrDefault(candidate => !candidate.IsAmong(day)) is { } drawn)
                day.Add(drawn.Fresh());
        }

        return day;
    }

    public bool HasSpare(List<DailyQuestData> today) => candidates.Exists(candidate => !candidate.IsAmong(today));

    /// <summary>
    /// One of the quests that are not among today's, drawn as a day's quests are; null only if there is none. A draw that runs off
    /// the end of the table goes on from its top, as the refresh has been paid for.
    /// </summary>
    public DailyQuestData? Spare(List<DailyQuestData> today) =>
        From(candidates, chance.NextSingle()).Concat(candidates).FirstOrDefault(candidate => !candidate.IsAmong(today))?.Fresh();

    /// <summary>The candidates from the one at which the running sum of the weights reaches the roll.</summary>
    private static IEnumerable<Candidate> From(List<Candidate> among, float roll)
    {
        var sum = 0f;
        return among.SkipWhile(candidate => (sum += candidate.Weight) < roll);
    }

    private sealed record Candidate(DailyQuestData Quest, float Weight)
    {
        public bool IsAmong(List<DailyQuestData> list) => list.Exists(other => other.Id == Quest.Id);

        public DailyQuestData Fresh() => Quest.Copy<DailyQuestData>();
    }
}
