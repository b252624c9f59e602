using Zelmora.Game.Stage;

namespace Zelmora.Game.Look;

/// <summary>The pictures and templates that several screens share. A picture is greyed by its own <see cref="Picture.IsGrey"/>.</summary>
public sealed partial class SpritesVars
{
    private const int Restaurants = 16;

    private SpritesVars()
    {
    }

    public static SpritesVars Instance { get; } = new();

    /// <summary>By the restaurant's number, from 1.</summary>
    public IReadOnlyList<string> LevelBG { get; } =
        [.. Enumerable.Range(0, Restaurants + 1).Select(number => $"Restaurants/Restaurant{Math.Max(number, 1)}/backdrop")];

    /// <summary>The large coin picture, by the map's number less one.</summary>
    public IReadOnlyList<string> coinSPr_F { get; } = [Icons.Coins, Icons.ShellCoins];

    /// <summary>The small coin picture, by the map's number less one.</summary>
    public IReadOnlyList<string> coinSPr_S { get; } = [Icons.Coin, Icons.ShellCoin];

    /// <summary>By <see cref="GoalType"/>.</summary>
    public IReadOnlyList<string> GoalsImg { get; } = [.. Enum.GetValues<GoalType>().Select(goal => Icons.Of(goal))];

    /// <summary>By <see cref="LimitType"/>.</summary>
    public IReadOnlyList<string> ConditionIcon { get; } =
        [.. Enumerable.Range(0, (int)LimitType.NoWrongDish + 1).Select(limit => Icons.Of((LimitType)limit))];

    /// <summary>By <see cref="PropType"/>.</summary>
    public IReadOnlyList<string> Props { get; } = [.. Enum.GetValues<PropType>().Select(Icons.Of)];

    /// <summary>An empty or locked booster, by <see cref="PropType"/>.</summary>
    public IReadOnlyList<string> UnProps { get; } = [.. Enum.GetValues<PropType>().Select(booster => Icons.Of(booster) + "-grey")];

    public IReadOnlyList<string> DailyRewardSprites { get; } =
        [Icons.Diamond, Icons.Of(PropType.FreezeCandy), Icons.Of(PropType.ExtraTime), Icons.Of(PropType.ExtraCustomer),
            Icons.InfiniteHeart];

    public IReadOnlyList<string> DiscountSprites { get; } =
    [
        Icons.Diamond, Icons.Of(PropType.SuperPot), Icons.Of(PropType.AutoServe), Icons.Of(PropType.QuickCook),
        Icons.Of(PropType.FreezeCandy), Icons.Of(PropType.ExtraTime), Icons.Of(PropType.Relife),
        Icons.Of(PropType.ExtraCustomer), Icons.Of(PropType.DoubleIncome),
    ];

    /// <summary>Coins, diamonds and activity.</summary>
    public IReadOnlyList<string> DailyQuestRewardIcon { get; } = [Icons.Coin, Icons.Diamond, Icons.Flame];

    /// <summary>Points out a kitchen item that is new in this stage, then destroys itself.</summary>
    public Template firstShowFx { get; } = new("Effects/firstShowFx", Celebrations.FirstShow);

    /// <summary>Fireworks all over the screen, until they are destroyed.</summary>
    public Template FireworksFx { get; } = new("Effects/FireworksFx", Celebrations.Fireworks);

    /// <summary>Play it over the building with <see cref="Kit.BurstOver"/>.</summary>
    public ParticleEffect NewRestaurantFx => Bursts.Revival;

    /// <summary>Play it where the landscape appears with <see cref="Kit.Burst"/>.</summary>
    public ParticleEffect NewLandscapeFx => Bursts.Dust;

    /// <summary>Play it over each of the landscape's pictures with <see cref="Kit.BurstOver"/>.</summary>
    public ParticleEffect NewLandscapeStarFx => Bursts.Glitter;
}
