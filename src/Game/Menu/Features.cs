using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Notices;

namespace Zelmora.Game.Menu;

/// <summary>When the menu's features open, and what a player who comes too early is told.</summary>
public static class Features
{
    /// <summary>This and the next two: the stages that must be finished first.</summary>
    public const int Upgrades = 5;

    public const int Goals = 5;
    public const int Club = 20;

    public static int StagesFinished => SaveData.Instance.UserStageData.NowLevel;

    /// <summary>Whether so many stages are finished. If they are not, the lock tip opens.</summary>
    public static bool Admits(int stages)
    {
        if (StagesFinished < stages)
            LockTipDialog.ShowDialog(stages);
        return StagesFinished >= stages;
    }

    /// <summary>False also for a number that is no restaurant.</summary>
    public static bool IsRevived(int restaurant) =>
        MediumManager.Instance.mapHouseClickDatas.ElementAtOrDefault(restaurant - 1)?.Unlock <= StagesFinished;

    public static void TellNotRevived() => TipsDialog.ShowDialog(Texts.Get("Map", 0));

    /// <summary>After a replay the menu's dialogs stand over a finished stage, which leaves nothing to come back to.</summary>
    internal static void LeaveFinishedStage()
    {
        if (App.Current.Scenes.ActiveName == SceneNames.Game)
            MediumManager.Instance.LoadScene(SceneNames.Menu);
    }
}
