/*
 * Gives the stage tests a headless game and short helpers to enter a stage, serve, cook, tap, wait
 * and read results. xUnit makes a new instance for each test case and disposes of it afterwards,
 * so no case inherits another's game. A test usually calls Play first, since the helpers that
 * serve or cook need a running stage.
 */
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Wiring;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Customers;
using Zelmora.Workbench.Kitchens;

namespace Zelmora.Tests.Game.Stage;

/// <summary>A game of its own for each test, and the words in which the stage's tests speak.</summary>
public abstract class StageTest(GameSetup? setup = null) : IDisposable
{
    protected static readonly Goal OutOfReach = new(GoalType.Coins, 9999);

    protected HeadlessGame Game { get; } = new(setup);
    protected GameManager Stage => Game.Stage;
    protected SaveData Save => Game.Save;
    /// <summary>
    /// Searches the scene anew on each enumeration, so guests who have come or gone since are taken
    /// into account.
    /// </summary>
    protected IEnumerable<Customer> Street => Game.App.Root.GetComponentsInChildren<Customer>();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Eggs(2, each: 3) gives two guests three eggs each. The rows are one and the same array, so a
    /// change to one order would show in all.
    /// </summary>
    protected static FoodType[][] Eggs(int customers, int each = 1) =>
        [.. Enumerable.Repeat(Enumerable.Repeat(FoodType.Egg, each).ToArray(), customers)];

    protected void Play(StageSketch sketch, Action<SaveData>? edit = null) => Game.EnterStage(sketch, edit).WaitForPlay();

    /// <summary>
    /// Goes straight to the stage without cooking or tapping; use Cook when the board itself
    /// matters.
    /// </summary>
    protected bool Serve(FoodType food = FoodType.Egg, int price = 10) => Stage.ReduceNeedFood(food, price, Vector2.Zero);

    /// <summary>Makes a dish by taps on the board.</summary>
    protected FoodInfo Cook(FoodType food = FoodType.Egg) => TestKitchen.Make(Game, new KitchenWiring(MapPrefab.Current), food);

    protected void TapInTurn(params string[] buttons) => Array.ForEach(buttons, button => Game.TapWhenReady(button, seconds: 20));

    protected void WaitFor(string node) => Game.WaitUntil(() => Game.Find(node) is not null, seconds: 90, $"showing {node}");

    protected string TextOf(string path) => ((Label)Game.Find(path)!).ShownText;

    protected string[] Sent(string name) => [.. Game.Events.Where(report => report.Name == name).Select(report => report.ToString())];

    protected int Count(AchievementEnum achievement) =>
        Save.UserAchievementDatas.Single(data => data.EnumIndex == (int)achievement).Progress;

    /// <summary>Notes the game time of each raising of an event, from now on.</summary>
    protected static List<double> Record(EventDefine key)
    {
        // The list is returned empty and fills as the event is raised, so read it after the game
        // has run.
        List<double> times = [];
        EventCenter.AddListener(key, () => times.Add(Time.Now));
        return times;
    }
}
