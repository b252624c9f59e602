using Zelmora.Workbench.Bots;

namespace Zelmora.Workbench.Stages;

/// <summary>
/// Finds each stage's targets by having a panel of bots play a restaurant from its first stage to its last.
/// Guests are made more patient where a limit is unfair, and less where no goal would make a climb or a peak a test.
/// </summary>
internal sealed class Tuner : IDisposable
{
    /// <summary>
    /// Enough that a goal set where the casual panel's wins are wanted stays near there on other seeds. A climb's or a peak's coins
    /// spread over only a few percent, so twenty testers left its share of wins out by some ten points either way.
    /// </summary>
    private const int CasualTesters = 40;
    private const int ExpertTesters = 4;

    /// <summary>Far from the seeds that the campaign is checked with, so that the targets are not fitted to those.</summary>
    private const int FirstSeed = 10_000;

    private const int PatienceStep = 3;
    private const int LeastPatience = 16;
    private const int MostPatience = 60;

    /// <summary>The experts face guests with this share of the patience, so that what they manage here they manage on any seed.</summary>
    private const double ExpertHandicap = 0.85;

    private const double CloseEnough = 0.12;

    private readonly Pacing pacing;
    private readonly List<Tester> panel;

    public Tuner(Pacing pacing)
    {
        this.pacing = pacing;
        panel =
        [
            .. Enumerable.Range(0, CasualTesters + ExpertTesters)
                .Select(i => new Tester(pacing, i < CasualTesters ? Skill.Casual : Skill.Expert, FirstSeed + 100 * pacing.Restaurant + i)),
        ];
    }

    public IEnumerable<Trial> Run()
    {
        foreach (var plan in StagePlanner.All.Where(plan => plan.Pacing == pacing))
        {
            var trial = Tune(plan);

            // Whoever lost tries again, and in the end wins with what the winners took.
            var typicalWin = (int)trial.Casual.Where(trial.Wins).Select(attempt => attempt.Coins).DefaultIfEmpty().Average();
            foreach (var (tester, attempt) in panel.Zip(trial.Casual.Concat(trial.Expert)))
                tester.Earn(plan.Number, trial.Wins(attempt) ? attempt.Coins : typicalWin);
            yield return trial;
        }
    }

    public void Dispose() => panel.ForEach(tester => tester.Dispose());

    private Trial Tune(StagePlan plan)
    {
        var best = Try(plan, plan.Patience);
        while (!best.IsFair && best.Patience < MostPatience)
            best = Try(plan, best.Patience + PatienceStep);

        // A clock is test enough, and a stage that needed more patience is not tried with less.
        if (plan.Challenge.IsTimed || best.Patience > plan.Patience)
            return best;

        for (var last = best; best.CasualWins > best.WantedWins + CloseEnough && last.IsFair && last.Patience - PatienceStep >= LeastPatience;)
        {
            last = Try(plan, last.Patience - PatienceStep);
            best = last.IsFair && last.CasualWins < best.CasualWins ? last : best;
        }

        return best;
    }

    private Trial Try(StagePlan plan, int patience)
    {
        var attempts = panel.AsParallel().AsOrdered()
            .Select(tester => tester.Try(plan, tester.Skill == Skill.Expert ? (int)(patience * ExpertHandicap) : patience)).ToList();
        return new Trial(plan, patience, attempts[..CasualTesters], attempts[CasualTesters..]);
    }
}
