using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Tutorial;

namespace Zelmora.Game.Menu;

/// <summary>The menu's side of the tutorial: the phases that play on its screens, and the steps that its buttons complete.</summary>
internal static class MenuLessons
{
    public const int FirstVisit = 1;
    public const int SecondStage = 2;
    public const int UpgradeTab = 6;
    public const int Upgrading = 7;
    public const int Boosters = 13;
    public const int AfterBoosters = 16;
    public const int Cupcakes = 19;

    public static int Phase => TutorialSteps.Phase;

    private static MediumManager Hub => MediumManager.Instance;

    public static bool IsAt(int phase, int subStep) => TutorialSteps.IsAt((phase, subStep));

    /// <summary>If the tutorial waits at this sub-step, reports it and moves on to the next.</summary>
    public static bool Advance(int phase, int subStep, params IEnumerable<string> reports)
    {
        if (!TutorialSteps.Advance((phase, subStep)))
            return false;

        foreach (var id in reports)
            Report(id);
        return true;
    }

    /// <summary>The profile lesson belongs to no phase.</summary>
    public static void AdvanceProfile(int subStep)
    {
        if (!SaveData.Instance.LegionGuide && Hub.NewPlayerStep == subStep)
            Hub.NewPlayerStep++;
    }

    public static void Report(string id) => AnalyticsEventManager.Instance.TrackEvent("guide", ("id", id));

    /// <summary>Opens the tutorial on the panel that is due.</summary>
    public static void Open() => NewPlayerDialog.ShowDialog(0);

    public static void OpenBoosterLesson() => NewPlayerDialog.ShowDialog(1);
}
