using Zelmora.Game.Dishes;

namespace Zelmora.Game.Kitchen.Stations;

/// <summary>A row of plates for one dish. Plating puts the plain dish on a free plate, and toppings turn it into its variants.</summary>
public abstract class PlateStation(string key) : SlotStation<DishInfoBase>(key)
{
    public Dish Dish => Slots[0].Dish;

    public FoodType DefaultFoodType => Dish.Variants[0].Food;

    public override void Cooking() => TakeSlot()?.Init(DefaultFoodType);

    public override bool JundgeAddNum(FoodType needId) => FirstOf(ToppingForms.OnePair, [needId]) is not null;

    public override bool JundgeAddNum(FoodType needId1, FoodType needId2) => FirstOf(ToppingForms.TwoPairs, [needId1, needId2]) is not null;

    public override bool JundgeAddNum(FoodType[] needIdArray) => FirstOf(ToppingForms.List, needIdArray) is not null;

    public override void AddSeason(FoodType needId, FoodType SeasonType) => Top(ToppingForms.OnePair, [needId], [SeasonType]);

    public override void AddSeason(FoodType needId1, FoodType needId2, FoodType SeasonType1, FoodType SeasonType2) =>
        Top(ToppingForms.TwoPairs, [needId1, needId2], [SeasonType1, SeasonType2]);

    public override void AddSeason(FoodType[] needIdArray, FoodType[] SeasonTypeArray) =>
        Top(ToppingForms.List, needIdArray, SeasonTypeArray);

    private DishInfoBase? FirstOf(ToppingForms form, FoodType[] needed) =>
        Toppings.HasFlag(form) ? Taken.FirstOrDefault(dish => needed.Contains(dish.foodType)) : null;

    private void Top(ToppingForms form, FoodType[] needed, FoodType[] made)
    {
        if (FirstOf(form, needed) is { } dish)
            dish.Init(made[Array.IndexOf(needed, dish.foodType)]);
    }
}

/// <summary>The usual plates: one dish at a time, and any topping.</summary>
public class PlateInfo_KitchWare(string key) : PlateStation(key)
{
    public override ToppingForms Toppings => ToppingForms.OnePair | ToppingForms.TwoPairs | ToppingForms.List;

    protected override void Start()
    {
        // The lesson on portion trays needs a chicken to put the portion on.
        if (DefaultFoodType == FoodType.RoastChicken && TutorialSteps.IsAt((301, 0), (301, 1)))
            StartRoutine(TutorialSteps.AtFirstSubStep(Cooking));
    }
}

/// <summary>Plates that take only a dish named by the caller, as a finished barbecue is.</summary>
public sealed class PlateInfo_SingleImg_KitchWare(string key) : PlateInfo_KitchWare(key)
{
    public override void Cooking()
    {
    }

    public override void Cooking(int type) => TakeSlot()?.Init((FoodType)type);
}

/// <summary>Plates that one cooked item fills all at once, as a pot fills bowls.</summary>
public sealed class MaxPlateInfo_KitchWare(string key) : PlateStation(key)
{
    public override ToppingForms Toppings => ToppingForms.OnePair | ToppingForms.TwoPairs;

    public override void Cooking()
    {
        while (JundgeCookNum())
            base.Cooking();
    }
}

/// <summary>Plates that take no toppings.</summary>
public sealed class PlateMoreInfo_KitchWare(string key) : PlateStation(key);

/// <summary>The egg plates of restaurant 1.</summary>
public sealed class DishInfo() : PlateStation("R1_BenedictPlate")
{
    public override ToppingForms Toppings => ToppingForms.OnePair;

    protected override FirstShow? Unlocking => null;

    protected override void Start()
    {
        if (TutorialSteps.Phase == 2 && Stage.GameManager.Instance.level.LevelId == 2)
            StartRoutine(TutorialSteps.AtFirstSubStep(LayOutComboLesson));
    }

    private void LayOutComboLesson()
    {
        Cooking();
        Cooking();
        AddSeason(FoodType.Egg, FoodType.HamEgg);
    }
}
