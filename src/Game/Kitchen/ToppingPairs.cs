namespace Zelmora.Game.Kitchen;

/// <summary>The ways in which a station can be asked for a topping.</summary>
[Flags]
public enum ToppingForms
{
    None = 0,
    OnePair = 1,
    TwoPairs = 2,
    List = 4,
}

/// <summary>
/// What a topping does: each dish of <paramref name="foodtype1"/> becomes the same entry of <paramref name="foodtype2"/>.
/// </summary>
public sealed record ToppingPairs(FoodType[] foodtype1, FoodType[] foodtype2)
{
    /// <summary>The form that names each pair by itself; none for three pairs or more.</summary>
    public ToppingForms ShortForm =>
        foodtype1.Length switch { 1 => ToppingForms.OnePair, 2 => ToppingForms.TwoPairs, _ => ToppingForms.None };

    public static ToppingPairs Of(IReadOnlyCollection<(FoodType From, FoodType To)> pairs) =>
        new([.. pairs.Select(pair => pair.From)], [.. pairs.Select(pair => pair.To)]);

    public bool Fit(KitchenWareInfo station, ToppingForms form) => form switch
    {
        ToppingForms.OnePair => station.JundgeAddNum(foodtype1[0]),
        ToppingForms.TwoPairs => station.JundgeAddNum(foodtype1[0], foodtype1[1]),
        ToppingForms.List => station.JundgeAddNum(foodtype1),
        _ => false,
    };

    public void AddTo(KitchenWareInfo station, ToppingForms form)
    {
        if (form == ToppingForms.OnePair)
            station.AddSeason(foodtype1[0], foodtype2[0]);
        else if (form == ToppingForms.TwoPairs)
            station.AddSeason(foodtype1[0], foodtype1[1], foodtype2[0], foodtype2[1]);
        else if (form == ToppingForms.List)
            station.AddSeason(foodtype1, foodtype2);
    }
}
