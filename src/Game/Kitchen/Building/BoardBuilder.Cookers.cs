using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Building;

/// <summary>Which kind of cooking item a cooker holds.</summary>
public enum CookStyle
{
    /// <summary>In an open pan or on a grill.</summary>
    Open,

    /// <summary>Under the cooker's lid, which is shut while it cooks.</summary>
    Lidded,

    /// <summary>An egg or a cake; it cannot be a topping.</summary>
    Cake,

    /// <summary>Bread; it cannot be a topping.</summary>
    Bread,
}

public sealed partial class BoardBuilder
{
    private static readonly Vector2 SlotRingPlace = new(-92, 22);

    /// <summary>
    /// A cooker of one <paramref name="food"/>. If that is the base of the plates' dish it is plated when cooked; otherwise it tops the
    /// plain dish.
    /// </summary>
    public SlotCooker Cooker(string item, Place place, SlotRow slots, string food, PlateStation onto,
        CookStyle style = CookStyle.Open, AudioType sound = AudioType.skillet)
    {
        SlotCooker cooker = Find(item, "slot") is null ? new CookInfo_SingleImg_KitchWare(Key(item)) : new CookInfo_KitchWare(Key(item));
        return Heat(cooker, place, slots, food, onto, style, sound);
    }

    public SlotCooker EggCooker(Place place, SlotRow slots, DishInfo onto) =>
        Heat(new CookingBeathInfo(), place, slots, "Egg", onto, CookStyle.Cake, AudioType.skillet);

    private SlotCooker Heat(SlotCooker cooker, Place place, SlotRow slots, string food, PlateStation onto, CookStyle style, AudioType sound)
    {
        (FoodType, FoodType)? topping = Key(food) == onto.Dish.BaseKey ? null : PairsOf(food, onto.Dish).First();
        if (topping is not null && style is CookStyle.Cake or CookStyle.Bread)
            throw new ArgumentException($"{Key(food)} is a topping, so it must be cooked open or lidded.", nameof(style));

        board.SuperPotTarget.Add(Stand(cooker, place).Node);
        Fill(cooker, slots, node =>
        {
            CookingItem cooking = style switch
            {
                CookStyle.Open => new CookIngInfo_Ingredient { kitchenWareInfo = onto, Topping = topping },
                CookStyle.Lidded => new CookIngInfo_OpenClose_Ingredient { kitchenWareInfo = onto, Topping = topping },
                CookStyle.Cake => new CakeInfo { kitchenWareInfo = onto },
                _ => new Breadinfo { kitchenWareInfo = onto },
            };
            cooking.StartCookClip = sound;
            cooking.IngSkeletonAni = node.Add(new CookingLook(restaurant, food));
            board.kitchItems.Add(new KitchItem(Key(food), cooking));
            return Kindle(cooker, node, cooking);
        });
        return cooker;
    }

    /// <summary>Gives a cooking item its flames, its lid and its rings.</summary>
    private CookingItem Kindle(SlotCooker cooker, Node node, CookingItem cooking)
    {
        cooking.cookBlister = AddPictureIfDrawn(cooker, node, ItemOf(cooker), "heat")?.Hidden().With(new Flicker());
        if (cooking is CookIngInfo_OpenClose_Ingredient lidded)
            lidded.closeObj = AddPicture(cooker, node, ItemOf(cooker), "lid");
        AddRings(node, SlotRingPlace, cooking.Rings.cookTimeObj, cooking.Rings.pasteTimeObj);
        return node.AddComponent(cooking);
    }
}
