/*
 * Joins the lessons into lists and finds the one to show by asking each panel in list order, so
 * the first that is due wins. A phase is due by the step number in the save.
 */
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Tutorial.Panels;

/// <summary>Every lesson of the tutorial.</summary>
public static partial class GuidePanels
{
    private static readonly GuidePanel[] Phases = [.. FirstStages(), .. Upgrades(), .. PauseAndFreeze(), .. Restaurants()];

    private static readonly GuidePanel[] Boosters = [.. BoosterLessons()];

    public static GuidePanel Profile { get; } = ProfileLesson();

    public static IEnumerable<GuidePanel> All => [.. Phases, .. Boosters, Profile];

    public static GuidePanel? DuePhase => Array.Find(Phases, panel => panel.IsDue());

    public static GuidePanel? DueBooster => Array.Find(Boosters, panel => panel.IsDue());

    private static SaveData Save => SaveData.Instance;

    /// <summary>
    /// Both lambdas fetch Save when they run, so the static lists can be built without touching the
    /// save.
    /// </summary>
    private static GuidePanel Phase(int phase, int next, string name, params GuideStep[] steps) =>
        new(name, () => Save.NewPlayerStep == phase, () => Save.NewPlayerStep = next, steps);
}
