using Zelmora.Game.Data;
using Zelmora.Game.Shop.PiggyBank;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.PreStage;

/// <summary>The way from the menu to a stage's pre-stage dialog.</summary>
public static class StageEntry
{
    /// <summary>Chooses the stage and opens its dialog, unless the player must first hear that the piggy bank is full.</summary>
    public static void Offer(Level level, bool isMoneyReward)
    {
        var hub = MediumManager.Instance;
        LevelLoad.Instance.Params(level);
        if (hub.isFillPiggyBank && !hub.isShowPiggyFillDialog)
            PiggyFillTipsDialog.ShowDialog(level, isMoneyReward);
        else
            LevelInformationDiaLog.ShowDialog(level, isMoneyReward);
    }
}
