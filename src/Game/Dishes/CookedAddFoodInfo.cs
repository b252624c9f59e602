using Zelmora.Game.Kitchen;
using Zelmora.Game.Kitchen.Looks;

namespace Zelmora.Game.Dishes;

/// <summary>A cooked side item in its holder. It is never served: a tap adds it to a dish.</summary>
public sealed class CookedAddFoodInfo(string FoodName, LevelPicture picture) : FoodInfo
{
    public required KitchenWareInfo kitchenWareInfo { get; init; }

    public required ToppingPairs Pairs { get; init; }

    public AudioType AddSeasonClip { get; init; } = AudioType.add_season_1;

    public override void Init(FoodType foodId)
    {
        Node.Active = true;
        picture.ShowLevel(thisRestaurant.GetLevel(FoodName));
    }

    public override void OnButtonClick()
    {
        if (!Pairs.Fit(kitchenWareInfo, ToppingForms.List))
            return;

        AudioManager.Instance.PlaySound(AddSeasonClip);
        Pairs.AddTo(kitchenWareInfo, ToppingForms.List);
        Node.Active = false;
    }
}
