using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Lives;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Game.Stage;

/// <summary>Holds the list of stages and the one chosen for play, and leads into and out of the stage scene.</summary>
public sealed class LevelLoad : MonoSingleton<LevelLoad>
{
    public List<Level> levels { get; } = [];
    public List<LevelDefaultConfiguration> levelDefCon { get; } = [];

    /// <summary>The unlock nodes of the older map; no table fills it.</summary>
    public List<UnlockLevelConfiguration> unlockLevelCon { get; } = [];

    /// <summary>The stage chosen for play.</summary>
    public Level level { get; set; } = null!;

    /// <summary>The customer row of the stage that was prepared last.</summary>
    public RestaturtCustomer Newcustomer { get; private set; } = new();

    /// <summary>The settings common to all stages.</summary>
    public LevelDefaultConfiguration Defaults => levelDefCon[0];

    /// <summary>Enters the stage that <see cref="GameManager.Init"/> has prepared, if the player has a life. None is taken yet.</summary>
    /// <param name="levelNum">Not read: the prepared stage is the one entered.</param>
    public static void LoadGame(int levelNum)
    {
        if (!MediumManager.Instance.EnterGame())
        {
            Log.Info("体力不足");
            EnergyNotEnoughDiaLog.ShowDialog();
            return;
        }

        AnalyticsEventManager.Instance.TrackEvent("stage_start", ("id", GameManager.Instance.level.LevelId));
        MediumManager.Instance.LoadScene(SceneNames.Game);
    }

    /// <summary>Leaves the stage for the menu, which costs a life unless it was won.</summary>
    public static void ReturnMenu(bool isFinish)
    {
        MediumManager.Instance.ExitGame(isFinish);
        MediumManager.Instance.LoadScene(SceneNames.Menu);
    }

    /// <summary>Chooses, prepares and enters a stage, without the pre-stage dialog.</summary>
    public static void Play(Level stage)
    {
        Instance.Params(stage);
        GameManager.Instance.Init();
        LoadGame(stage.LevelId);
    }

    public void LoadLevelConfig()
    {
        DataManager.Instance.CreateData(levelDefCon);
        levels.AddRange(MediumManager.Instance.stages.Select(Level.From));
    }

    /// <summary>The stage of that number, if there is one.</summary>
    public Level? Find(int levelId) => levels.Find(stage => stage.LevelId == levelId);

    public void Params(Level newlevel) => level = newlevel;

    public Level Load() => LoadNext();

    /// <summary>Gives the chosen stage a new customer list.</summary>
    public Level LoadNext()
    {
        var hub = MediumManager.Instance;
        hub.GetNowResCusInfo(level.restaurantID);
        Newcustomer = hub.NowRestaturtCusList.Find(row => row.OldId == level.StageId)
            ?? throw new InvalidDataException($"Restaurant {level.restaurantID} has no customer row for stage {level.StageId}.");
        level.levelCustomers = CustomerOrders.Planned(Newcustomer, level.IsTimed);
        return level;
    }
}
