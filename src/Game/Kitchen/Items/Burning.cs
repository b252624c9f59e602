/*
 * Charges a burn to the achievements, the current run and the no-overcook limit, then may show a
 * guide dialog there.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;
using Zelmora.Game.Stage;
using Zelmora.Game.Tutorial.Tips;

namespace Zelmora.Game.Kitchen.Items;

/// <summary>What it costs the player to let food burn.</summary>
internal static class Burning
{
    public static void Book(Vector2 position)
    {
        MediumManager.Instance.AchiAdd(AchievementEnum.TurnOffTheHeat, 1);
        GameManager.Instance.BreakRun(AchievementEnum.MoreThanEnough);
        GameManager.Instance.JudgeLimit(LimitType.NoOverCook, position);
        // A true isFirstPaste skips the dialog without asking the game manager; the penalties
        // above are booked either way.
        if (SaveData.Instance.isFirstPaste || !GameManager.Instance.IsOkShowPasteGuide())
            return;

        GuideLoseFoodDialog.ShowDialog(position);
    }
}
