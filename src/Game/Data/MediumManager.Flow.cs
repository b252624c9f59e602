using Zelmora.Game.Data.Hub;
using Zelmora.Game.Menu;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Data;

// Steps of the menu's flow that must outlast the dialog that starts them, and so run on the hub.
public sealed partial class MediumManager
{
    /// <summary>Opens the pre-stage dialog after a delay, if the stage is on the current map.</summary>
    /// <remarks>
    /// The stage is offered as itself, never as a replay for money: the menu always holds its top bar, and a money replay
    /// of the tutorial's next stage would book no star for it, ever.
    /// </remarks>
    public void OutToOpenLevelInfo(float delay, int level) => Timer.Schedule(delay, () =>
    {
        if (LevelLoad.Instance.levels.Find(stage => stage.MapId == Map && stage.LevelId == level) is not { } found) return;

        LevelLoad.Instance.Params(found);
        GameManager.Instance.Init();
        LevelInformationDiaLog.ShowDialog(GameManager.Instance.level, isMoneryReward: false);
    }, this);

    /// <summary>A routine that opens a restaurant's upgrades, or tells the player when they will open.</summary>
    public IEnumerable<Wait> waitToOpenDiningRoom(int index, float delay)
    {
        yield return Wait.Seconds(delay);
        if (Features.Admits(Features.Upgrades)) SynthesizeDialog.ShowDialog(0, index);
    }

    /// <summary>Lets the menu go on a moment after a story has closed.</summary>
    public void ChangeStoryBool(bool isDelay) => Timer.Schedule(isDelay ? 2 : 1, () => isShowStory = false, this);

    /// <summary>Flies a won stage's coins to their counter.</summary>
    public void JumpLevelReward() => FlyIns.Coins(TopCoins, TopDiamonds);

    public void JumpBankDiamond() => FlyIns.Diamonds(TopCoins, BankPos);
}
