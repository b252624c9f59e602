using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Driving;

// The short cut into a stage.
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

    /// <summary>Waits until the goal card has gone and the board takes taps.</summary>
    public HeadlessGame WaitForPlay()
    {
        WaitUntil(() => Hub.CanReduceGameTime && Find("GoalsShowDIalog") is null);
        return this;
    }
}
