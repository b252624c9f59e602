using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.TopUps;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.PreStage;

/// <param name="isMoneryReward">The stage is one of an earlier restaurant, replayed for its coins.</param>
public sealed record LevelInformationDiaLogContext(Level level, bool isMoneryReward) : DialogContext;

/// <summary>The gate to every stage: its goal and limits, the boosters to take along, and the kitchen's upgrades on a second tab.</summary>
public sealed partial class LevelInformationDiaLog : Dialog<LevelInformationDiaLogContext>
{
    private const int StageTab = 0;
    private const int UpgradeTab = 1;
    private const int StageOfUpgradeLesson = 6;
    private const float CloseGuardTime = 0.5f;
    private const float BoosterLessonDelay = 0.2f;
    private const float ResumeLessonDelay = 0.25f;
    private const float DiningRoomDelay = 0.34f;

    private bool isInitUpgradePanel;

    private static MediumManager Hub => MediumManager.Instance;

    private Level level => dialogContext.level;

    /// <summary>The caller has made <paramref name="level"/> the chosen stage; <see cref="StageEntry.Offer"/> does both.</summary>
    public static void ShowDialog(Level level, bool isMoneryReward) =>
        DialogUtil.ShowDialogWithContext(nameof(LevelInformationDiaLog), new LevelInformationDiaLogContext(level, isMoneryReward));

    public static void OpenPropDisDialog() => PropDisDIalog.ShowDialog([.. PropsManager.WholeStageKinds.Select(kind => (int)kind)]);

    public Level GetInformationLevel() => level;

    public override void Show()
    {
        base.Show();
        if (level.LevelId is 1 or 2)
            MenuLessons.Advance(MenuLessons.FirstVisit, 0, "0202", "0203");
        Hub.LevelInfoHaveOpen = true;
        Hub.PlayDialogSound(true);

        // The second tap of a double tap on the play button must not close what the first has opened.
        Timer.Schedule(CloseGuardTime, () =>
        {
            btn_Close.OnTap(CloseDialog);
            background.OnTap(CloseDialog);
        }, this);

        if (MenuLessons.IsAt(MenuLessons.UpgradeTab, 0) && level.LevelId == StageOfUpgradeLesson)
            MenuLessons.Open();
        if (SaveData.Instance.NewPropStep is >= 1 and <= 4)
            Timer.Schedule(BoosterLessonDelay, MenuLessons.OpenBoosterLesson, this);

        // An upgrade lesson that was cut short is taken up again, since the later lessons wait for it.
        if (MenuLessons.Phase == MenuLessons.Upgrading && level.LevelId == StageOfUpgradeLesson)
            Timer.Schedule(ResumeLessonDelay, () => TabChange(UpgradeTab), this);
        TabChange(StageTab);
    }

    public void TabChange(int changeId)
    {
        var showsUpgrades = changeId == UpgradeTab && Features.Admits(Features.Upgrades);
        (tabs.Selected, levelPanel.Active, upgradePanel.Node.Active) =
            (showsUpgrades ? UpgradeTab : StageTab, !showsUpgrades, showsUpgrades);
        tabs.Page = showsUpgrades ? upgradePanel.Node : levelPanel;
        restaurantCard.Show(showsUpgrades && isInitUpgradePanel ? upgradePanel.restaurantIndex : level.restaurantID);
        if (!showsUpgrades)
            return;

        MenuLessons.Advance(MenuLessons.UpgradeTab, 1, "0500");
        if (!isInitUpgradePanel)
            upgradePanel.Init(level.restaurantID);
        isInitUpgradePanel = true;
    }

    public void StartBtnClick()
    {
        if (MenuLessons.Advance(MenuLessons.FirstVisit, 1, "0205", "0300"))
            SaveData.Instance.NewPlayerStep = MenuLessons.SecondStage;

        // A refused start changes nothing: after a replay, preparing the stage would wake the finished one behind this dialog.
        if (Hub.EnterGame())
        {
            Hub.isMoneryReward = dialogContext.isMoneryReward;
            GameManager.Instance.Init();
        }

        LevelLoad.LoadGame(level.LevelId);
        Hub.LevelInfoHaveOpen = false;
    }

    public void LevelUpBtnClick()
    {
        Close();
        (Hub.LevelInfoHaveOpen, Hub.WhitchDining) = (false, level.restaurantID);
        Hub.StartRoutine(Hub.waitToOpenDiningRoom(level.restaurantID, DiningRoomDelay));
    }

    public void CloseDialog()
    {
        foreach (var booster in PropsManager.WholeStageKinds)
            PropsManager.Instance.Choose(booster, false);
        Features.LeaveFinishedStage();
        Hub.PlayDialogSound(false);
        Hub.LevelInfoHaveOpen = false;
        Close();
    }
}
