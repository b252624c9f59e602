using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Stages;

/// <summary>Turns a restaurant's pacing into its stages: the rhythm of rests and peaks, each stage's challenge, and its flow of guests.</summary>
internal sealed class StagePlanner
{
    private const int Seed = 760;
    private const int FewestGuests = 7;
    private const int StagesBetweenPeaks = 5;
    private const double LimitedShare = 0.4;

    /// <summary>About the best that a casual player keeps up; guests who come faster than this only queue.</summary>
    private const double KitchenSecondsPerFood = 2;

    private static readonly Lazy<IReadOnlyList<StagePlan>> Planned = new(() => [.. Pacing.All.SelectMany(pacing => new StagePlanner(pacing).Plan())]);

    /// <summary>A round of goals that is shuffled and dealt out again and again, so that each kind keeps coming back.</summary>
    private static readonly (GoalType Goal, bool IsTimed)[] Round =
    [
        (GoalType.Coins, false), (GoalType.Coins, false), (GoalType.Coins, true), (GoalType.Coins, true), (GoalType.Coins, true),
        (GoalType.Plates, false), (GoalType.Plates, true), (GoalType.Plates, true), (GoalType.Praises, false), (GoalType.Praises, true),
    ];

    private readonly Pacing pacing;
    private readonly Random chance;
    private readonly OrderWriter orders;
    private readonly List<(GoalType Goal, bool IsTimed)> undealt = [];
    private readonly List<StagePlan> plans = [];

    private StagePlanner(Pacing pacing)
    {
        this.pacing = pacing;
        chance = new Random(Seed + pacing.Restaurant);
        orders = new OrderWriter(pacing, chance);
    }

    public static IReadOnlyList<StagePlan> All => Planned.Value;

    private List<StagePlan> Plan()
    {
        for (var stage = pacing.FirstStage; stage <= pacing.LastStage; stage++)
            plans.Add(PlanStage(stage, BeatOf(stage)));
        return plans;
    }

    private StagePlan PlanStage(int stage, Beat beat)
    {
        var (length, crowd, patience) = beat switch { Beat.Gentle => (0.9, 0.75, 34), Beat.Climb => (1.0, 1.0, 28), _ => (1.12, 1.1, 25) };
        var challenge = ChallengeOf(stage, beat);
        var seconds = Math.Max(45, pacing.At(stage, pacing.Seconds) * length);
        var foodsPerOrder = Math.Max(1, pacing.At(stage, pacing.FoodsPerOrder) * crowd);

        // Against the clock there must always be somebody to serve, or speed would count for nothing.
        var interval = foodsPerOrder * pacing.At(stage, pacing.SecondsPerFood) / crowd * (challenge.IsTimed ? 0.8 : 1);
        var guests = Math.Max(FewestGuests, (int)Math.Ceiling(seconds / Math.Max(interval, foodsPerOrder * KitchenSecondsPerFood) * 0.9));
        return new StagePlan(pacing, stage, beat, challenge, orders.Write(stage, guests, foodsPerOrder),
            5 * (int)Math.Round(seconds / 5), (float)Math.Round(interval, 1), patience);
    }

    private Beat BeatOf(int stage)
    {
        var isEarly = stage - pacing.FirstStage < (pacing.Restaurant == 1 ? 5 : 2);
        if (isEarly || orders.BringsSomethingNew(stage) || Lesson.ByStage.ContainsKey(stage) || Lesson.LimitDebuts.Values.Contains(stage))
            return Beat.Gentle;
        if (stage == pacing.LastStage)
            return Beat.Peak;
        if (plans[^1].Beat == Beat.Peak)
            return Beat.Gentle;

        var sincePeak = plans.Count - 1 - plans.FindLastIndex(plan => plan.Beat == Beat.Peak);
        var isBeforeNovelty = orders.BringsSomethingNew(stage + 1) && sincePeak >= StagesBetweenPeaks - 2;
        return plans[^1].Beat == Beat.Climb && stage < pacing.LastStage - 2 && (isBeforeNovelty || sincePeak > StagesBetweenPeaks)
            ? Beat.Peak
            : Beat.Climb;
    }

    private Challenge ChallengeOf(int stage, Beat beat)
    {
        if (Lesson.ByStage.TryGetValue(stage, out var lesson))
            return new Challenge(lesson.Goal, lesson.IsTimed, null);

        if (undealt.Count == 0)
            undealt.AddRange(Round.OrderBy(_ => chance.Next()));

        var limit = LimitOf(stage, beat);

        // Peaks race the clock and rests do not, while the round still holds such a goal.
        var candidates = undealt.OrderBy(card => beat != Beat.Climb && card.IsTimed != (beat == Beat.Peak)).Concat(Round)
            .Select(card => new Challenge(card.Goal, card.IsTimed, limit));
        var challenge = candidates.First(candidate => IsTaught(candidate, stage) && (plans.Count == 0 || candidate != plans[^1].Challenge));
        undealt.Remove((challenge.Goal, challenge.IsTimed));
        return challenge;
    }

    private LimitType? LimitOf(int stage, Beat beat)
    {
        var known = Lesson.LimitDebuts.Where(debut => debut.Value <= stage).OrderBy(debut => debut.Value).ToList();
        if (known is [.., var newest] && newest.Value == stage)
            return newest.Key;

        return known.Count > 0 && beat != Beat.Gentle && chance.NextDouble() < LimitedShare ? chance.Pick(known).Key : null;
    }

    /// <summary>The clock and praises wait until the tutorial has spoken of them.</summary>
    private static bool IsTaught(Challenge challenge, int stage) =>
        (!challenge.IsTimed || Lesson.ByStage.Any(lesson => lesson.Key < stage && lesson.Value.IsTimed))
        && (challenge.Goal != GoalType.Praises || Lesson.ByStage.Any(lesson => lesson.Key < stage && lesson.Value.Goal == GoalType.Praises));
}
