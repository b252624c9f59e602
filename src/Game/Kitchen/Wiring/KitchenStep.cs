namespace Zelmora.Game.Kitchen.Wiring;

/// <summary>A food standing on a station.</summary>
public readonly record struct Standing(FoodType Food, KitchenWareInfo Station);

/// <summary>One way in which a board makes a food: from nothing, or from another food that stands on it.</summary>
/// <param name="Chain">
/// What the food passes through, in order. Tapping the <see cref="KitchenObject.TapTarget"/> of each in turn, waiting for it where there
/// is none yet, does the step. It is empty for a drink, which makes itself.
/// </param>
public sealed record KitchenStep(Standing? From, Standing To, IReadOnlyList<KitchenObject> Chain)
{
    /// <summary>The first stage at which all that it needs is on the board.</summary>
    public int UnlockStage => Chain.Append(To.Station).Max(thing => thing.UnlockStage);
}
