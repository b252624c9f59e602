using Zelmora.Game.Data;
using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Engagement.Achievements;

/// <summary>An achievement's medal. One that counts a food bears that food, as an order shows it, on its restaurant's medal.</summary>
public sealed class AchievementEmblem : Picture
{
    private const float FoodScale = 0.98f;

    // Of the foods that count for one achievement, the one with the most on it.
    private static readonly Dictionary<AchievementEnum, FoodType> Foods = Enumerable.Range(1, GameDefines.RestaurantCount)
        .SelectMany(FoodCatalogue.OrderableIn).GroupBy(FoodCatalogue.AchievementOf).Where(foods => foods.Key is not null)
        .ToDictionary(foods => foods.Key!.Value, foods => foods.MaxBy(food => FoodCatalogue.KeysOf(food).Count()));

    private AchievementEnum? shown;
    private Node? food;

    /// <summary>A food whose sale the achievement counts, if it counts any.</summary>
    public static FoodType? FoodOf(AchievementEnum achievement) => Foods.TryGetValue(achievement, out var food) ? food : null;

    public AchievementEmblem Show(AchievementEnum achievement)
    {
        if (achievement == shown)
            return this;

        shown = achievement;
        food?.Destroy();
        food = null;
        if (FoodOf(achievement) is { } type)
        {
            var restaurant = FoodCatalogue.RestaurantOf(type);
            Path = EngagementPictures.Medal(restaurant);
            food = Add(new Node().Scaled(FoodScale).Holding(NeedFoodInfo.PictureOf(type, MapPrefab.Plain(restaurant))));
        }
        else
        {
            var kitchen = KitchenOf(achievement);
            Path = kitchen > 0 ? EngagementPictures.Mastery(kitchen) : EngagementPictures.Deed(achievement);
        }

        return this;
    }

    private static int KitchenOf(AchievementEnum achievement) => Enumerable.Range(1, GameDefines.RestaurantCount)
        .FirstOrDefault(restaurant => UserDataManager.FullUpgradeAchievement(restaurant) == achievement);
}
