using Zelmora.Game.Kitchen;
using static Zelmora.Game.Kitchen.FoodType;
using static Zelmora.Game.Tutorial.Panels.Targets;

namespace Zelmora.Game.Tutorial.Panels;

// The introductions of six later kitchens.
public static partial class GuidePanels
{
    public const int Finished = 900;

    private static IEnumerable<GuidePanel> Restaurants() =>
    [
        Introduction(201, next: 301, firstRow: 35, Puff, 0, 1),

        // The chicken is plated for the lesson, which is about its nachos.
        Introduction(301, next: 601, firstRow: 39, NachoRoastChicken, ^2, ^1),
        Introduction(601, next: 701, firstRow: 43, SaucissonPie, 0, 1),
        Introduction(701, next: 702, firstRow: 47, SalamiPizza, 0, 1, 2),
        Introduction(702, next: 801, firstRow: 52, Pasta, 0, 1),
        Introduction(801, next: Finished, firstRow: 56, Burger, 0, 1, 2),
    ];

    /// <summary>Shows the guest's order, has the player make the dish, and has it served.</summary>
    /// <param name="taps">The places, among all that is tapped to make the dish, of what the player is to tap.</param>
    private static GuidePanel Introduction(int phase, int next, int firstRow, FoodType dish, params Index[] taps)
    {
        Func<Node?>[] targets = [Guest, .. taps.Select(place => Making(dish, place)), Served(dish)];
        var steps = targets.Select((target, index) => new GuideStep($"P{phase}Mask{index + 1}", firstRow + index, target)
        {
            Sets = index == 0 ? 1 : null,
            Until = index == 0 ? null : index + 1,
        });
        return Phase(phase, next, $"Panel{phase}", [.. steps]) with { HalvesPatience = true };
    }
}
