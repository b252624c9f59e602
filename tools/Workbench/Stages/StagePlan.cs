using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Stages;

/// <summary>A stage's place in its restaurant's rise and fall.</summary>
internal enum Beat
{
    /// <summary>An opening, a lesson, a new ingredient or the rest after a peak.</summary>
    Gentle,
    Climb,
    Peak,
}

/// <summary>What is asked of the player in a stage, whatever the numbers.</summary>
internal sealed record Challenge(GoalType Goal, bool IsTimed, LimitType? Limit);

/// <summary>The two numbers of a stage that are found by letting the bots play it.</summary>
/// <param name="Plan">The <see cref="StagePlan.Fingerprint"/> of the plan that they were measured in; empty if never measured.</param>
internal readonly record struct Targets(int Patience, int Goal, string Plan = "");

/// <summary>One stage as its restaurant's pacing makes it.</summary>
/// <param name="Seconds">The clock of a timed stage.</param>
/// <param name="Interval">The seconds from one guest to the next.</param>
/// <param name="Patience">The guests' patience, unless the bots show that it must be longer.</param>
internal sealed record StagePlan(
    Pacing Pacing, int Number, Beat Beat, Challenge Challenge, IReadOnlyList<FoodType[]> Orders, int Seconds, float Interval, int Patience)
{
    public int StageId => Pacing.Restaurant * 100 + Number - Pacing.FirstStage + 1;

    /// <summary>
    /// A short digest of all that the bots meet in the stage and of the budget that they shop from. Targets measured for another
    /// fingerprint belong to another stage: a goal found for coins may now stand on plates, or one found without a clock on a clock.
    /// </summary>
    public string Fingerprint => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(';',
        Challenge, Seconds, Interval.ToString(CultureInfo.InvariantCulture), Patience, Pacing.UpgradeBudget,
        string.Join('|', Orders.Select(order => string.Join('!', order)))))))[..8];
}
