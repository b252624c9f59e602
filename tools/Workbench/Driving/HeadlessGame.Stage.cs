using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Workbench.Driving;

// Short cuts into and through a stage.
public sealed partial class HeadlessGame
{
    public GameManager Stage
    {
        get
        {
            App.MakeCurrent();
            return GameManager.Instance;
        }
    }

    /// <summary>
    /// Starts a stage, from wherever the game is, as a player who has finished the tutorial and all earlier stages.
    /// It returns in the stage's first frame, with the goal card on its way.
    /// </summary>
    /// <param name="edit">Changes the save, or chooses boosters, before the stage is prepared.</param>
    public HeadlessGame EnterStage(int number, Action<SaveData>? edit = null)
    {
        if (Scene == "")
            Boot();
        SkipTutorial(number - 1);
        edit?.Invoke(Save);
        var stages = LevelLoad.Instance;
        stages.Params(stages.Find(number) ?? throw new ArgumentException($"There is no stage {number}."));
        Stage.Init();

        Time.Scale = 1;
        App.Scenes.Load(SceneNames.Game);
        WaitForScene(SceneNames.Game);
        return this;
    }

    public HeadlessGame EnterStage(StageSketch sketch, Action<SaveData>? edit = null) => EnterStage(sketch.Number, save =>
    {
        sketch.Install();
        edit?.Invoke(save);
    });

    /// <summary>Waits until the goal card has gone and the board takes taps.</summary>
    public HeadlessGame WaitForPlay()
    {
        WaitUntil(() => Hub.CanReduceGameTime && Find("GoalsShowDIalog") is null);
        return this;
    }

    /// <summary>Waits until so many customers are waiting, and gives the first of them.</summary>
    public Customer WaitForCustomers(int count = 1)
    {
        WaitUntil(() => Stage.AllNeedFoods.Count >= count, seconds: 60);
        return Stage.AllNeedFoods[0];
    }

    /// <summary>Hands over a dish that the next waiting customer wants, without cooking it.</summary>
    public void ServeOne(int price = 10) => Stage.ReduceNeedFood(WaitForCustomers().needFoods[0], price, Vector2.Zero);

    /// <summary>Serves everybody as they sit down, without cooking, until the stage stops.</summary>
    public void ServeAll(int price = 10) => WaitUntil(seconds: 300, what: "at the end of the stage", condition: () =>
    {
        if (Stage.AllNeedFoods.Count > 0)
            ServeOne(price);
        return Stage.isGameOver || Stage.isOpenRelifeDialog;
    });
}
