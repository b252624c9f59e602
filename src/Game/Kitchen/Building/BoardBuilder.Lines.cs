using Zelmora.Game.Dishes;
using Zelmora.Game.Dishes.Family;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Kitchen.Pizza;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Building;

// The two production lines: restaurant 7's pizzas and restaurant 11's barbecue.
public sealed partial class BoardBuilder
{
    public PizzaOvenInfo PizzaOven(string item, Place place, SlotRow slots)
    {
        var oven = Stand(new PizzaOvenInfo(Key(item)), place);
        board.SuperPotTarget.Add(oven.Node);
        board.DoubleTarget.Add(oven.Node);
        Fill(oven, slots, node =>
        {
            var pizza = Served(node, new PizzaInfo(node.Add(new PizzaLook())));
            AddRings(node, SlotRingPlace, pizza.Rings.cookTimeObj, pizza.Rings.pasteTimeObj);
            return pizza;
        });
        return oven;
    }

    /// <summary>Where raw pizzas are topped; the "PizzaWafer" <see cref="RawButton"/> feeds it.</summary>
    public PizzaPlateInfo PizzaBoard(string item, Place place, SlotRow slots, PizzaOvenInfo into)
    {
        var pizzas = Stand(new PizzaPlateInfo(Key(item)), place);
        Fill(pizzas, slots, node => Served(node, new RawPizzaInfo(node.Add(new PizzaLook())) { pizzaOvenInfo = into }));
        return pizzas;
    }

    /// <summary>The button of "Salami", "Mozzarella", "TomatoSauce", "Olive" or "Pepper".</summary>
    public void PizzaButton(string item, Place place, PizzaPlateInfo onto)
    {
        var index = PizzaTopping.All.Single(topping => topping.Item == item).AddIndex;
        var button = new AddMoreSeason_Ingredient(Key(item)) { kitchenWareInfo = onto, pizzaPlateInfo = onto, AddIndex = index };
        Button(button, item, item, place);
    }

    /// <summary>Where a barbecue is built up, in its one slot.</summary>
    public PlatePrepareFoodInfo_KitchWare PreparePlace(string item, Place place, SlotRow slot, PlateInfo_SingleImg_KitchWare onto)
    {
        var barbecue = new BarbecueInfo { plateInfo = onto };
        var prepare = Stand(new PlatePrepareFoodInfo_KitchWare(Key(item), barbecue), place);
        Served(AddFoodNode(prepare, AddPlaces(prepare, prepare.KitchName, slot)[0], 0, DishTapArea).Pivoted(DishTapPivot), barbecue);
        return prepare;
    }

    /// <summary>
    /// The holder of one cooked barbecue ingredient, with three slots. Its pictures are called after the food and "Holder".
    /// </summary>
    public void SideHolder(string food, Place place, SlotRow slots, PlatePrepareFoodInfo_KitchWare beside)
    {
        // The first pair starts a dish on the empty place, so it needs no dish at all.
        var dish = beside.FoodinfosArray.Dish;
        var alone = dish.Variants.Single(variant => variant.ToppingKeys.SequenceEqual([Key(food)])).Food;
        var pairs = ToppingPairs.Of([(default, alone), .. PairsOf(food, dish)]);

        var holder = Stand(new Plate_CookedAddFoodInfo_KitchWare(Key(food)), $"{food}Holder", Key(food), place);
        beside.cookedAddFoodInfos.Add(holder);
        Fill(holder, slots, node => Served(node,
            new CookedAddFoodInfo(Key(food), node.Add(LevelPictureOf(food, "cooked"))) { kitchenWareInfo = beside, Pairs = pairs }));
    }

    /// <summary>The grill for every ingredient that has a <see cref="SideHolder"/>; those come first.</summary>
    public MoreToOneCookInfo_KitchWare MixedCooker(string item, Place place, SlotRow slots, PlatePrepareFoodInfo_KitchWare onto)
    {
        var kinds = onto.cookedAddFoodInfos.ConvertAll(holder => holder.KitchName);
        var cooker = Stand(new MoreToOneCookInfo_KitchWare(Key(item)), place);
        board.SuperPotTarget.Add(cooker.Node);
        Fill(cooker, slots, node =>
        {
            var looks = kinds.ConvertAll(kind => node.Add(new CookingLook(restaurant, KitchenKeys.ItemOf(kind))));
            return Kindle(cooker, node, new OneToMoreCookIngInfo_Ingredient(board, onto, kinds, looks)
            {
                kitchenWareInfo = onto,
                IngSkeletonAni = looks[0],
                StartCookClip = AudioType.chef_fry_pancake,
            });
        });
        return cooker;
    }

    /// <summary>A raw ingredient for the <see cref="MixedCooker"/>.</summary>
    public void KindButton(string food, Place place, MoreToOneCookInfo_KitchWare into)
    {
        var holders = ((OneToMoreCookIngInfo_Ingredient)into.Slots[0]).PreparePlace.cookedAddFoodInfos;
        var kind = holders.IndexOf(holders.Single(holder => holder.KitchName == Key(food)));
        Button(new NeedCooking_CookTypeInfo_Ingredient(Key(food)) { kitchenWareInfo = into, FoodTypeIndex = kind }, food, food, place);
    }
}
