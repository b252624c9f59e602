using Zelmora.Game.Kitchen.Looks;

namespace Zelmora.Game.Kitchen.Buttons;

/// <summary>The display of the portions that the deep fryer has made.</summary>
public sealed class FrenchFriesInfo(Portions portions) : IngredientInfo
{
    /// <summary>No restaurant has the item today; one that adds the fryer needs this row and the fryer's.</summary>
    public static readonly string Key = KitchenKeys.Of(3, "FrenchFries");

    private const int Capacity = 3;

    public int frenchNum => portions.Count;

    public override void Load(int level)
    {
        base.Load(level);
        Configure(Key, FirstShow.None);
    }

    public void Add(int num) => portions.Count = Math.Min(frenchNum + num, Capacity);
}
