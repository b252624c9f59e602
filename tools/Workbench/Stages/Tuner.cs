using Zelmora.Game.Stage;
using Zelmora.Workbench.Bots;

namespace Zelmora.Workbench.Stages;

/// <summary>
/// Finds each stage's targets by having a panel of bots play a restaurant from its first stage to its last. A goal is set where the
/// stage's beat wants it among the casual bots' results, and always well within the expert's.
/// </summary>
internal sealed class Tuner(Pacing pacing, TextWriter progress)
{
    private const int CasualTesters = 18;
    private const int ExpertTesters = 4;

    /// <summary>Far from the seeds that the campaign is checked with, so that the targets are not fitted to those.</summary>
    private const int FirstSeed = 10_000;

    private const int PatienceStep = 5;
    private const int MostPatience = 60;
    private const double ExpertMargin = 0.95;
    private const double GentleMargin = 0.85;

    public Dictionary<int, Targets> Run()
    {
        List<Tester> panel =
        [
            .. Enumerable.Range(0, CasualTesters + ExpertTesters)
                .Select(i => new Tester(pacing, i < CasualTesters ? Skill.Casual : Skill.Expert, FirstSeed + 100 * pacing.Restaurant + i)),
        ];
        var targets = StagePlanner.All.Where(plan => plan.Pacing == pacing).ToDictionary(plan => plan.Number, plan => Tune(plan, panel));
        progress.WriteLine($"restaurant {pacing.Restaurant}: takings of casual {panel[0].Takings}, of expert {panel[^1].Takings}");
        panel.ForEach(tester => tester.Dispose());
        return targets;
    }

    /// <summary>The share of casual tries that a stage's goal may turn away.</summary>
    private static double LossShare(StagePlan plan) => plan switch
    {
        { Beat: Beat.Gentle } or { Pacing.Restaurant: 1 } => 0,
        { Beat: Beat.Climb } => 0.3,
        _ => 0.4,
    };

    private Targets Tune(StagePlan plan, List<Tester> panel)
    {
        var patience = plan.Patience - PatienceStep;
        List<Attempt> casual, expert;
        do
        {
            patience += PatienceStep;
            var attempts = panel.AsParallel().AsOrdered().Select(tester => tester.Try(plan, patience)).ToList();
            (casual, expert) = (attempts[..CasualTesters], attempts[CasualTesters..]);
        }
        while (patience < MostPatience
            && (expert.Exists(attempt => attempt.BrokeLimit) || casual.Count(attempt => attempt.BrokeLimit) > CasualTesters * LossShare(plan) / 2));

        var goal = GoalFor(plan, casual, expert);
        var typicalWin = (int)casual.Where(attempt => Wins(attempt, goal)).Select(attempt => attempt.Coins).DefaultIfEmpty().Average();
        foreach (var (tester, attempt) in panel.Zip(casual.Concat(expert)))
            tester.Earn(plan.Number, Wins(attempt, goal) ? attempt.Coins : typicalWin);

        progress.WriteLine($"stage {plan.Number} {plan.Beat} {plan.Challenge.Goal}{(plan.Challenge.IsTimed ? " timed" : "")} {plan.Challenge.Limit}: "
            + $"patience {patience}, goal {goal}, casual {Spread(casual)} wins {casual.Count(attempt => Wins(attempt, goal))}/{casual.Count}, "
            + $"expert {Spread(expert)}, {casual.Average(attempt => attempt.Seconds):0} s");
        return new Targets(patience, goal);
    }

    private static int GoalFor(StagePlan plan, List<Attempt> casual, List<Attempt> expert)
    {
        var results = casual.Select(attempt => attempt.BrokeLimit ? 0 : attempt.Progress).Order().ToList();
        var share = LossShare(plan);
        var wanted = share > 0 ? results[(int)(share * results.Count)] : results.FirstOrDefault(result => result > 0) * GentleMargin;
        var goal = (int)Math.Min(wanted, expert.Min(attempt => attempt.Progress) * ExpertMargin);
        return Math.Max(1, plan.Challenge.Goal == GoalType.Coins ? goal - goal % 5 : goal);
    }

    private static bool Wins(Attempt attempt, int goal) => !attempt.BrokeLimit && attempt.Progress >= goal;

    private static string Spread(List<Attempt> attempts) => $"{attempts.Min(attempt => attempt.Progress)}-{attempts.Max(attempt => attempt.Progress)}";
}
