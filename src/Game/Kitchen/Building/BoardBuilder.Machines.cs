using Zelmora.Game.Dishes;
using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Kitchen.Machines;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Building;

public sealed partial class BoardBuilder
{
    private static readonly Vector2 GlassTapArea = new(86, 160);
    private static readonly Vector2 ReadyItemTapArea = new(120, 104);

    /// <summary>A machine that keeps its glasses filled by itself.</summary>
    public void DrinkMachine(string item, Place place, SlotRow glasses, FoodType drink) =>
        Pour(new AutoInfo_KitchWare(Key(item)), place, glasses, drink);

    /// <summary>A drink machine with the key "Juicer" that is there in every stage. Its pictures are the item "Juicer".</summary>
    public void Juicer(Place place, SlotRow glasses, FoodType drink) => Pour(new JuicerInfo(), place, glasses, drink);

    /// <summary>A tap machine that puts out ready items; with a busy picture it is one with a door.</summary>
    public void ReadyMachine(string item, Place place, SlotRow slots, FoodType food, AudioType sound = AudioType.machine_open)
    {
        var machine = Find(item, "busy") is null ? new S_AutoInfo_KitchWare(Key(item)) : new S_AutoOpenCloseDoorInfo_KitchWare(Key(item));
        Power(machine, place, sound, () =>
        {
            foreach (var (index, slot) in AddPlaces(machine, machine.KitchName, slots).Index())
                machine.foodObjs.Add(Served(AddFoodNode(machine, slot, index, ReadyItemTapArea), SingleOf<DirectFoodInfo_Food>(food)));
        });
        board.DoubleTarget.Add(machine.Node);
    }

    /// <summary>A tap machine that puts the plain dish on a plate.</summary>
    public void DishMachine(string item, Place place, PlateStation onto, AudioType sound = AudioType.oven_loop) =>
        Power(new S_AutoInfo_Config_KitchWare(Key(item)) { kitchenWareInfo = onto, isLoop = true }, place, sound);

    /// <summary>A tap machine that fills a <see cref="PortionTray"/>.</summary>
    public void PortionMachine(string item, Place place, NedCookedInfo_Ingredient refills, AudioType sound = AudioType.machine_open) =>
        Power(new CookIngredientInfo_KitchWare(Key(item)) { addIngInfo = refills }, place, sound);

    /// <summary>Restaurant 3's "DeepFryer" with its display of "FrenchFries". No dish uses them.</summary>
    public void DeepFryer(Place place, Place display, SlotRow portions)
    {
        var (pictures, item) = (new List<Node>(), KitchenKeys.ItemOf(FrenchFriesInfo.Key));
        var fries = Stand(new FrenchFriesInfo(new Portions(pictures)), item, FrenchFriesInfo.Key, display);
        pictures.AddRange(AddPortions(fries, item, portions));
        Power(new DeepFryerInfo { FrenchInfos = fries }, place, sound: null);
    }

    private static T SingleOf<T>(FoodType food) where T : SingleItemInfo =>
        SingleItem.Of(food)?.CreateInfo() as T ?? throw new ArgumentException($"This kind of machine cannot make {food}.", nameof(food));

    private void Pour(DrinkMachine machine, Place place, SlotRow glasses, FoodType food)
    {
        Power(machine, place, sound: null, () =>
        {
            foreach (var (index, slot) in AddPlaces(machine, machine.KitchName, glasses).Index())
                machine.FoodGlasses.Add(AddGlass(machine, slot, index, SingleOf<GlassFoodInfo_Food>(food)));
        });
        board.DoubleTarget.Add(machine.Node);
    }

    private GlassInfo_Ingredient AddGlass(DrinkMachine machine, Node slot, int index, GlassFoodInfo_Food drink)
    {
        var node = slot.Add(new Node("Glass").Hidden());
        var empty = node.Add(new Node("Empty"));
        var glass = drink.Glass = node.AddComponent(new GlassInfo_Ingredient(drink.FoodName, empty) { kitchenWareInfo = machine });
        AddPictureIfDrawn(glass, empty, drink.Item.Item, "pour")?.With(new Flicker());
        AddPicture(glass, empty, drink.Item.Item, "empty");
        glass.foodObj = Served(AddFoodNode(machine, node, index, GlassTapArea), drink);

        // Ahead of the machine, which may fill its glasses as soon as it is loaded.
        board.kitchItems.Insert(0, new KitchItem(drink.FoodName, glass));
        return glass;
    }

    private void Power(TimedMachine machine, Place place, AudioType? sound, Action? addFood = null)
    {
        var (node, item) = (Stand(machine, place).Node, ItemOf(machine));
        var busy = AddPictureIfDrawn(machine, node, item, "busy")?.Hidden();
        machine.Look = new MachineLook(machine.wareImg[0], busy, AddPictureIfDrawn(machine, node, item, "work")?.Hidden());
        machine.MachineOpenClip = sound;
        if (addFood is null)
            AddPictureIfDrawn(machine, node, item, "front");
        addFood?.Invoke();

        AddRings(node, InkOf(item) * new Vector2(-0.3f, 0.3f), machine.cookTimeObj);
        if (machine is TapMachine)
            TakeTapsOver(node, InkOf(item));
    }
}
