using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Stage.Configuration;

/// <summary>Looks up kitchen items by their key, and what a restaurant has on its menu at a stage.</summary>
public sealed class KitchenConfigLoad : MonoSingleton<KitchenConfigLoad>
{
    public List<FoodUpgradeData> KitchConfiglists { get; private set; } = [];
    public List<IngFromIng> ingFromIngs { get; } = [];

    public void Load()
    {
        KitchConfiglists = MediumManager.Instance.KitchConfiglists;
        DataManager.Instance.CreateData(ingFromIngs);
    }

    public FoodUpgradeData? GetKitchConf(string foodId) => KitchConfiglists.Find(row => row.FoodId == foodId);

    /// <summary>The key of the kitchen item whose upgrade level picks the picture of a dish's layer.</summary>
    public string GetIngFromIngName(string key) =>
        ingFromIngs.Find(row => row.IngName == key)?.IngUpName ?? throw new InvalidDataException($"IngFromIng has no row for {key}.");

    /// <param name="stageID">The stage's number.</param>
    public List<FoodType> GetFoodList(int stageID, int restaurantId) =>
        [.. Menus.Of(restaurantId).Where(entry => stageID >= UnlockStageOf(entry.FoodId)).SelectMany(entry => entry.Dishes)];

    private int UnlockStageOf(string foodId) =>
        GetKitchConf(foodId)?.Stage ?? throw new InvalidDataException($"FoodUpgradeData has no row for {foodId}.");
}
