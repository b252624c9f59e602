/*
 * Checks the food catalogue as plain data, and how a dish or an order is put together from picture
 * layers. The catalogue tests need no kitchen; the others first call Open, inherited from
 * KitchenTest, and then work with its board, counter and taps. Price, picture path and placement
 * follow from the level of an item, so the tests set levels that differ or leave decoys at the
 * unused ones.
 */
using Zelmora.Game.Dishes;
using Zelmora.Game.Dishes.Layout;
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Tests.Game.Kitchen;

namespace Zelmora.Tests.Game.Dishes;

public sealed class DishTests : KitchenTest
{
    [Fact]
    public void The_sixteen_menus_hold_205_foods_and_no_two_dishes_share_an_achievement()
    {
        Assert.Equal(205, Enumerable.Range(1, 16).Sum(restaurant => FoodCatalogue.OrderableIn(restaurant).Count()));
        // Two dishes with the same achievement would bring this count down to 30.
        Assert.Equal(31, FoodCatalogue.Dishes.DistinctBy(dish => dish.Achievement).Count());
        Assert.Equal(AchievementEnum.Fragranceduck, FoodCatalogue.DishOf(FoodType.OkraDuck)!.Achievement);
        Assert.Equal(AchievementEnum.SignOfPeking, FoodCatalogue.DishOf(FoodType.Duck)!.Achievement);
        Assert.Equal([FoodType.Macaron, FoodType.FruitPie],
            SingleItem.All.Where(item => item.Achievement is null).Select(item => item.Food));
    }

    /// <summary>
    /// The flags are joined into one text, such as "True False True", so that variants are compared
    /// by content.
    /// </summary>
    [Fact]
    public void No_two_variants_of_a_dish_show_the_same_layers() => Assert.All(FoodCatalogue.Dishes, dish =>
        Assert.Distinct(dish.Variants.Select(variant =>
            string.Join(' ', FoodTransformConf.Find(dish.Restaurant, variant.Food)!.ChildActive))));

    [Fact]
    public void Each_item_of_a_dish_is_priced_and_drawn_at_its_own_level()
    {
        Open(1);
        var board = new Node().AddComponent(new MapPrefab());
        // Levels go in the order of the rows in KitchConfiglists: egg 2, avocado 1 and the rest,
        // ham among them, 0.
        board.Init([.. Kitchen.Board.KitchConfiglists.Select(row => row.FoodId switch { "R1_Egg" => 2, "R1_Avocado" => 1, _ => 0 })], 1);
        var dish = Make(FoodType.Egg);
        // The dish is pointed at the new board before the taps, so that the items are priced and
        // drawn at its levels and not at those of the opened kitchen.
        dish.thisRestaurant = board;

        Tap("R1_Ham", "R1_Avocado");

        Assert.Equal(KitchenKeys.Row("R1_Egg").Price[2] + KitchenKeys.Row("R1_Ham").Price[0] + KitchenKeys.Row("R1_Avocado").Price[1],
            dish.price);
        // The number at the end of a layer's name is the level of its item. The plate is a layer
        // too, but adds nothing to the price.
        Assert.Equal(["BenedictPlate_0", "Ham_0", "Avocado_1", "Egg_2"],
            dish.Node.Descendants().OfType<Picture>().Where(layer => layer.IsActiveInTree).Select(layer => Path.GetFileName(layer.Path)));
    }

    [Fact]
    public void A_layer_is_placed_from_its_base_by_the_levels_of_both()
    {
        Open(1, level: 1);
        // Only the entries for level 1 may be used. The offset of the egg (9) and the first
        // position of the ham (99) are decoys that would show up in the result.
        var layout = JsonTypedSerializer.LoadJsonText<FoodTransformConf>("""
            {"ChildActive": [false, true], "IngConfs": [
              {"Index": 0, "IngTypeIndex": "Egg",
                  "InformationLists": [{}, {"Pos0": {"x": 10, "y": 20}, "Scale0": 2, "Pos_Offset0": {"x": 9}}]},
              {"Index": 1, "IngTypeIndex": "Ham", "isPriorMatterImage": true, "InformationLists": [{},
                {"Pos0": {"x": 99}, "Pos1": {"x": 1, "y": 2}, "isPosOffset": true, "Pos_Offset1": {"y": 5}, "Rot1": 30, "Scale1": -0.5}]}]}
            """)!;
        var picture = EditorVars.FoodPrrfab(1, layout);

        layout.LayOut(picture, Kitchen.Board);

        var (egg, ham) = ((Picture)picture.Children[0], (Picture)picture.Children[1]);
        // The egg is hidden and has no picture, yet its position and scale still serve as the base
        // of the ham.
        Assert.Equal((false, null), (egg.Active, egg.Path));
        // Position is the egg's (10, 20) plus the ham's (1, 2) plus its offset (0, 5), which makes
        // (11, 27). Scale is 2 - 0.5 = 1.5.
        Assert.Equal((new Vector2(11, 27), 30, new Vector2(1.5f)), (ham.Position, ham.Rotation, ham.Scale));
        Assert.Equal("EditorIngSprites/Restaurant1/Ham_1_1", ham.Path);
    }

    [Fact]
    public void An_order_is_only_a_picture_and_gives_way_to_a_tick()
    {
        Open(1);
        var order = NeedFoodInfo.Create();
        Game.App.Root.Add(order.Node.At(0, 200));
        order.Init(FoodType.ToastEgg);
        Game.Step();
        Assert.Empty(Counter);
        // Nothing is found under the order's own position, so a tap there cannot take it for a
        // dish.
        Assert.Null(Game.App.Input.NodeAt(order.Node.WorldPosition));

        order.ShowRight();
        Game.Wait(1);
        Assert.Equal(["Kitchen/served"],
            order.Node.Descendants().OfType<Picture>().Where(shown => shown.IsActiveInTree).Select(shown => shown.Path));
    }
}
