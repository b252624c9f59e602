using Zelmora.Game.Dishes;

namespace Zelmora.Game.Kitchen.Stations;

/// <summary>The place where one dish is built up from side items, which wait in a holder for each kind.</summary>
public sealed class PlatePrepareFoodInfo_KitchWare(string key, DishInfoBase prepared) : KitchenWareInfo(key)
{
    /// <summary>A longer list is a sauce's, and a sauce cannot start a dish.</summary>
    public const int MostPairsOfAStarter = 2;

    public DishInfoBase FoodinfosArray => prepared;

    /// <summary>The holders, by the kind number that cooked items carry.</summary>
    public List<Plate_CookedAddFoodInfo_KitchWare> cookedAddFoodInfos { get; } = [];

    public override ToppingForms Toppings => ToppingForms.List;

    public override IEnumerable<FoodInfo> Foods => [prepared];

    public override Node? TapTarget => prepared.Node.Active ? prepared.Node : null;

    public bool JundgeCookNum(int foodtype) => foodtype < cookedAddFoodInfos.Count && cookedAddFoodInfos[foodtype].JundgeCookNum();

    public override void Cooking(int type) => cookedAddFoodInfos[type].Cooking();

    public override bool JundgeAddNum(FoodType[] needIdArray) => !prepared.Node.Active || needIdArray.Contains(prepared.foodType);

    public override void AddSeason(FoodType[] needIdArray, FoodType[] SeasonTypeArray)
    {
        var isStarted = prepared.Node.Active;
        var entry = isStarted ? Array.IndexOf(needIdArray, prepared.foodType) : 0;
        if (entry < 0 || (!isStarted && needIdArray.Length > MostPairsOfAStarter))
            return;

        prepared.Node.Active = true;
        prepared.Init(SeasonTypeArray[entry]);
    }
}

/// <summary>Holds up to three cooked side items of one kind, at every level.</summary>
public sealed class Plate_CookedAddFoodInfo_KitchWare(string key) : SlotStation<CookedAddFoodInfo>(key)
{
    public override IEnumerable<FoodInfo> Foods => [];

    public override Node? TapTarget => Taken.LastOrDefault()?.Node;

    protected override int Capacity => 3;

    public override void Cooking() => TakeSlot()?.Init(default);
}
