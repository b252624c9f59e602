/*
 * Has the expert bot cook and serve every orderable food of each kitchen, at item levels 0 and 2,
 * and checks the takings and the achievements. The restaurant's last stage is rewritten so that
 * one guest comes for each food, in catalogue order, and the goal is to serve them all. The guests
 * must be changed before the stage is entered.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Bots;

namespace Zelmora.Tests.Workbench;

public sealed class EveryFoodTests
{
    /// <summary>Long enough for each guest to be served before the next comes.</summary>
    private const float Interval = 15;

    public static IEnumerable<object[]> Kitchens =>
        from restaurant in Enumerable.Range(1, 16)
        where HeadlessGame.Content.FindTemplate(MapPrefab.TemplateOf(restaurant)) is not null
        from level in (int[])[0, 2]
        select new object[] { restaurant, level };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_food_can_be_made_and_served_by_taps_and_pays_the_sum_of_its_items(int restaurant, int level)
    {
        using var game = new HeadlessGame().Boot();
        var foods = FoodCatalogue.OrderableIn(restaurant).ToList();
        var last = LevelLoad.Instance.levels.FindLast(stage => stage.restaurantID == restaurant)!;
        // Level ids count from 1 and the list from 0.
        LevelLoad.Instance.levels[last.LevelId - 1] = new Level
        {
            LevelId = last.LevelId,
            StageId = last.StageId,
            restaurantID = restaurant,
            Goal = new Goal(GoalType.Plates, foods.Count),
        };
        // Fills NowRestaturtCusList for this restaurant, so it must come before the search for the
        // stage's row.
        game.Hub.GetNowResCusInfo(restaurant);
        var guests = game.Hub.NowRestaturtCusList.Single(row => row.OldId == last.StageId);
        (guests.CustomerNum, guests.WaitInterval, guests.NeedFood) = (foods.Count, Interval, [.. foods.Select(food => new[] { (int)food })]);
        game.EnterStage(last.LevelId, save => save.DiningItemList[restaurant - 1] = [.. save.DiningItemList[restaurant - 1].Select(_ => level)]);

        // Each distinct total is kept once, in rising order, however often the bot reports in.
        var takings = new SortedSet<int>();
        var attempt = Attempt.Play(game, Skill.Expert, new Random(1), attend: () => takings.Add(game.Stage.LevelGetCoins));
        // The last sale may end the stage before the bot reports again, so the final total is
        // added by hand.
        takings.Add(game.Stage.LevelGetCoins);

        Assert.True(attempt.IsWon, $"Only {attempt.Progress} of {foods.Count} foods were served.");
        // Neighbouring totals give the price of each sale: 0, 10 and 25 mean sales of 10 and 15.
        // This needs one sale between two reports, hence the long interval.
        Assert.Equal(
            foods.Select(food => (food, FoodCatalogue.KeysOf(food).Sum(key => KitchenKeys.Row(key).Price[level]))),
            foods.Zip(takings.Zip(takings.Skip(1), (before, after) => after - before)));
        // Foods without an achievement are grouped under 0 and dropped; achievement 3 is found at
        // index 2.
        Assert.All(foods.CountBy(food => (int?)FoodCatalogue.AchievementOf(food) ?? 0).Where(sold => sold.Key != 0),
            sold => Assert.Equal(sold.Value, game.Save.UserAchievementDatas[sold.Key - 1].Progress));
    }
}
