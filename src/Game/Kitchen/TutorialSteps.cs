using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Kitchen;

/// <summary>The kitchen's side of the tutorial: each action names the (phase, sub-step) pairs at which a panel waits for it.</summary>
public static class TutorialSteps
{
    /// <summary>How long things cook while a tutorial panel has the player watch them.</summary>
    public const float GuidedCookSeconds = 2;

    public static int Phase => SaveData.Instance.NewPlayerStep;

    public static int SubStep => MediumManager.Instance.NewPlayerStep;

    public static bool IsGuideOpen => MediumManager.Instance.IsOpenNewPlayer;

    public static bool IsAt(params ReadOnlySpan<(int Phase, int SubStep)> steps) => steps.Contains((Phase, SubStep));

    /// <summary>Moves the tutorial on by one sub-step if it stands at any of the steps.</summary>
    public static bool Advance(params ReadOnlySpan<(int Phase, int SubStep)> steps)
    {
        if (!IsAt(steps))
            return false;

        MediumManager.Instance.NewPlayerStep++;
        return true;
    }

    public static float ShortenedUnderGuide(float cookSeconds) => IsGuideOpen ? GuidedCookSeconds : cookSeconds;

    /// <summary>Lays something out for a panel at the moment when the panel shows its first step.</summary>
    public static IEnumerable<Wait> AtFirstSubStep(Action prepare)
    {
        yield return Wait.Until(() => SubStep == 1);
        prepare();
    }
}
