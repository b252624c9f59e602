/*
 * Gives each kitchen test a game of its own and the means to put a board into it and play on it. A
 * test calls Open first, since Kitchen is null until then, and after that taps, waits and looks up
 * stations by node name. Disposing of the test ends the game.
 */
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Kitchens;

namespace Zelmora.Tests.Game.Kitchen;

/// <summary>A game with one board in it: restaurant 1's own, or one of the <see cref="SampleBoards"/>.</summary>
public abstract class KitchenTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    protected TestKitchen Kitchen { get; private set; } = null!;

    protected static List<FoodInfo> Counter => GameManager.Instance.HaveFoodNow;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The default stage is the highest possible number, so no item is held back for a later stage.
    /// </summary>
    protected void Open(int restaurant, int level = 0, int stage = int.MaxValue, int phase = HeadlessGame.TutorialFinished,
        LimitType? limit = null)
    {
        Game.Boot().SkipTutorial(nowLevel: 0);
        Game.Save.NewPlayerStep = phase;
        // The rows go in before the kitchen is built, so that its stations can find them.
        SampleBoards.AddRows(Game.Hub.KitchConfiglists, restaurant);
        var played = new Level { restaurantID = restaurant, LevelId = stage, Limits = limit is { } kind ? [new Limit(kind)] : [] };
        Kitchen = new TestKitchen(Game, restaurant, level, played, restaurant == 1 ? null : () => SampleBoards.Of(restaurant));
    }

    protected void Tap(params string[] names) => Array.ForEach(names, Game.Tap);

    /// <summary>
    /// A name that is not on the board throws here, while a missing component comes back as null
    /// despite the signature.
    /// </summary>
    protected T On<T>(string name) where T : class => Kitchen.Board.Node.Find(name)!.GetComponent<T>()!;

    protected FoodInfo Make(FoodType food) => TestKitchen.Make(Game, Kitchen.Wiring, food);

    /// <summary>
    /// Inactive dishes are left out, so a position in the result need not be the slot's number.
    /// </summary>
    protected FoodType[] FoodsOn(string station) =>
        [.. On<KitchenWareInfo>(station).Foods.Where(food => food.Node.Active).Select(food => food.foodType)];
}
