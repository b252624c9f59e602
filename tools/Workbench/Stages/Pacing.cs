namespace Zelmora.Workbench.Stages;

/// <summary>How one restaurant's stages are paced. Each pair runs from its first stage to its last.</summary>
/// <param name="Seconds">How long a stage is meant to last.</param>
/// <param name="FoodsPerOrder">How many foods a guest orders, on average.</param>
/// <param name="SecondsPerFood">The time that the flow of guests allows for each food.</param>
/// <param name="UpgradeBudget">What all of the restaurant's upgrades cost together.</param>
internal sealed record Pacing(
    int Restaurant, int Stages, (double First, double Last) Seconds, (double First, double Last) FoodsPerOrder,
    (double First, double Last) SecondsPerFood, int UpgradeBudget)
{
    private const int RestaurantsOnAMap = 8;

    public static IReadOnlyList<Pacing> All { get; } =
    [
        new(1, Stages: 20, Seconds: (46, 80), FoodsPerOrder: (1.0, 1.9), SecondsPerFood: (5.5, 2.6), UpgradeBudget: 5_400),
        new(2, Stages: 40, Seconds: (55, 95), FoodsPerOrder: (1.6, 2.3), SecondsPerFood: (2.8, 1.6), UpgradeBudget: 27_000),
        new(3, Stages: 50, Seconds: (60, 100), FoodsPerOrder: (1.7, 2.4), SecondsPerFood: (2.6, 1.5), UpgradeBudget: 38_000),
        new(4, Stages: 50, Seconds: (60, 100), FoodsPerOrder: (1.7, 2.5), SecondsPerFood: (2.5, 1.4), UpgradeBudget: 50_000),
        new(5, Stages: 50, Seconds: (60, 105), FoodsPerOrder: (1.7, 2.5), SecondsPerFood: (2.5, 1.4), UpgradeBudget: 60_000),
        new(6, Stages: 50, Seconds: (60, 105), FoodsPerOrder: (1.7, 2.4), SecondsPerFood: (2.5, 1.5), UpgradeBudget: 60_000),
        new(7, Stages: 50, Seconds: (65, 110), FoodsPerOrder: (1.6, 2.3), SecondsPerFood: (3.0, 1.7), UpgradeBudget: 82_000),
        new(8, Stages: 50, Seconds: (65, 110), FoodsPerOrder: (1.7, 2.5), SecondsPerFood: (2.6, 1.5), UpgradeBudget: 85_000),
        new(9, Stages: 50, Seconds: (60, 105), FoodsPerOrder: (1.7, 2.5), SecondsPerFood: (2.4, 1.3), UpgradeBudget: 76_000),
        new(10, Stages: 50, Seconds: (60, 110), FoodsPerOrder: (1.8, 2.5), SecondsPerFood: (2.4, 1.5), UpgradeBudget: 86_000),
        new(11, Stages: 50, Seconds: (65, 115), FoodsPerOrder: (1.6, 2.3), SecondsPerFood: (2.8, 1.9), UpgradeBudget: 88_000),
        new(12, Stages: 50, Seconds: (65, 115), FoodsPerOrder: (1.8, 2.6), SecondsPerFood: (2.3, 1.4), UpgradeBudget: 98_000),
        new(13, Stages: 50, Seconds: (65, 115), FoodsPerOrder: (1.8, 2.6), SecondsPerFood: (2.3, 1.4), UpgradeBudget: 105_000),
        new(14, Stages: 50, Seconds: (65, 120), FoodsPerOrder: (1.8, 2.6), SecondsPerFood: (2.3, 1.5), UpgradeBudget: 128_000),
        new(15, Stages: 50, Seconds: (65, 120), FoodsPerOrder: (1.8, 2.6), SecondsPerFood: (2.2, 1.5), UpgradeBudget: 132_000),
        new(16, Stages: 50, Seconds: (70, 125), FoodsPerOrder: (1.8, 2.6), SecondsPerFood: (2.2, 1.4), UpgradeBudget: 142_000),
    ];

    public int FirstStage => 1 + All.Take(Restaurant - 1).Sum(earlier => earlier.Stages);

    public int LastStage => FirstStage + Stages - 1;

    public int Map => (Restaurant - 1) / RestaurantsOnAMap + 1;

    public static Pacing Of(int restaurant) => All[restaurant - 1];

    /// <summary>How far through the restaurant a stage lies, from 0 to 1.</summary>
    public double ShareAt(int stage) => (stage - FirstStage) / (Stages - 1.0);

    public double At(int stage, (double First, double Last) range) => double.Lerp(range.First, range.Last, ShareAt(stage));
}
