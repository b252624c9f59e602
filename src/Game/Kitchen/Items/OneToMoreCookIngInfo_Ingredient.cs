using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Kitchen.Stations;

namespace Zelmora.Game.Kitchen.Items;

/// <summary>A cooking item that is one of several kinds, chosen when its slot is filled, and goes to the holder of that kind.</summary>
/// <param name="foodName">The key of each kind.</param>
/// <param name="HaveFoodType">The look of each kind.</param>
public sealed class OneToMoreCookIngInfo_Ingredient(MapPrefab mapPrefab, PlatePrepareFoodInfo_KitchWare kitchPreparePlace,
    IReadOnlyList<string> foodName, IReadOnlyList<CookingLook> HaveFoodType) : CookingItem
{
    /// <summary>The kind now cooking, as an index into the lists.</summary>
    public int foodType { get; private set; }

    public PlatePrepareFoodInfo_KitchWare PreparePlace => kitchPreparePlace;

    public override void StartCook(int type)
    {
        foodType = type;
        level = mapPrefab.GetLevel(foodName[type]);
        IngSkeletonAni = HaveFoodType[type];
        foreach (var look in HaveFoodType)
            look.Active = look == IngSkeletonAni;
        StartCook();
    }

    protected override bool TryDeliver()
    {
        if (!kitchPreparePlace.JundgeCookNum(foodType))
            return false;

        AudioManager.Instance.PlaySound(PutFoodClip);
        kitchPreparePlace.Cooking(foodType);
        return true;
    }
}
