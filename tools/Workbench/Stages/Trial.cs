using Zelmora.Game.Stage;
using Zelmora.Workbench.Bots;

namespace Zelmora.Workbench.Stages;

/// <summary>How a panel of bots did at one stage with one patience, and the goal that follows from it.</summary>
internal sealed record Trial(StagePlan Plan, int Patience, List<Attempt> Casual, List<Attempt> Expert)
{
    private const double ExpertMargin = 0.95;
    private const double GentleMargin = 0.85;
    private const double FewestWins = 0.55;

    /// <summary>The share of casual tries that the stage is meant to let through.</summary>
    public double WantedWins => Plan switch
    {
        { Beat: Beat.Gentle } or { Pacing.Restaurant: 1 } => 1,
        { Beat: Beat.Climb } => 0.65,
        _ => 0.6,
    };

    /// <summary>Where the stage's beat wants it among the casual results, and always well within the expert's.</summary>
    public int Goal
    {
        get
        {
            var results = Casual.Where(attempt => !attempt.BrokeLimit).Select(attempt => attempt.Progress).DefaultIfEmpty().Order().ToList();
            double WinsAt(int goal) => (double)results.Count(result => result >= goal) / Casual.Count;
            var wanted = WantedWins == 1
                ? results[0] * GentleMargin
                : results.Where(result => result == results[0] || WinsAt(result) >= FewestWins).MinBy(result => Math.Abs(WinsAt(result) - WantedWins));
            var goal = (int)Math.Min(wanted, Expert.Min(attempt => attempt.Progress) * ExpertMargin);
            return Math.Max(1, Plan.Challenge.Goal == GoalType.Coins ? goal - goal % 5 : goal);
        }
    }

    public double CasualWins => (double)Casual.Count(Wins) / Casual.Count;

    /// <summary>Whether the expert kept the limit, and it alone does not turn away more casual tries than the stage should.</summary>
    public bool IsFair => !Expert.Exists(attempt => attempt.BrokeLimit) && CasualWins >= (WantedWins == 1 ? 1 : FewestWins);

    public bool Wins(Attempt attempt) => !attempt.BrokeLimit && attempt.Progress >= Goal;

    public override string ToString() =>
        $"stage {Plan.Number} {Plan.Beat} {Plan.Challenge.Goal}{(Plan.Challenge.IsTimed ? " timed" : "")} {Plan.Challenge.Limit}: patience {Patience}, "
        + $"goal {Goal}, casual {Spread(Casual)} wins {CasualWins:P0}, expert {Spread(Expert)}, {Casual.Average(attempt => attempt.Seconds):0} s";

    private static string Spread(List<Attempt> attempts) => $"{attempts.Min(attempt => attempt.Progress)}-{attempts.Max(attempt => attempt.Progress)}";
}
