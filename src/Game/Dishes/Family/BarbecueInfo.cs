using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using static Zelmora.Game.Dishes.DishVariant;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Game.Dishes.Family;

/// <summary>Skewers, built up from side items on a prepare place and moved to a serving plate when nobody wants them yet.</summary>
public sealed class BarbecueInfo() : DishInfoBase(new Dish(11, AchievementEnum.FlamesLeap, BaseKey: null,
    Variant(BarbecuePepper, "R11_Pepper"), Variant(BarbecueBeef, "R11_Beef"), Variant(BarbecueCactus, "R11_Cactus"),
    Variant(BarbecueFrozenShrimp, "R11_FrozenShrimp"), Variant(BarbecuePepperBeef, "R11_Pepper", "R11_Beef"),
    Variant(BarbecueCactusFrozenShrimp, "R11_Cactus", "R11_FrozenShrimp"),
    Variant(BarbecuePepperBeefGuacamole, "R11_Pepper", "R11_Beef", "R11_Guacamole"),
    Variant(BarbecuePepperBeefCatchup, "R11_Pepper", "R11_Beef", "R11_Catchup"),
    Variant(BarbecueCactusFrozenShrimpGuacamole, "R11_Cactus", "R11_FrozenShrimp", "R11_Guacamole"),
    Variant(BarbecueCactusFrozenShrimpCatchup, "R11_Cactus", "R11_FrozenShrimp", "R11_Catchup"),
    Variant(BarbecuePepperBeefGuacamoleCatchup, "R11_Pepper", "R11_Beef", "R11_Catchup", "R11_Guacamole"),
    Variant(BarbecueCactusFrozenShrimpGuacamoleCatchup, "R11_Cactus", "R11_FrozenShrimp", "R11_Catchup", "R11_Guacamole"))
{
    HiddenInKitchen = [],
})
{
    /// <summary>The serving plates; only the barbecue on the prepare place has them.</summary>
    public KitchenWareInfo? plateInfo { get; init; }

    public bool isPrepareFood => plateInfo is not null;

    protected override bool TryMoveOn()
    {
        if (plateInfo?.JundgeCookNum() is not true)
            return false;

        plateInfo.Cooking((int)foodType);
        return true;
    }
}
