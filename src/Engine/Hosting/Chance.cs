namespace Zelmora.Engine.Hosting;

/// <summary>The running game's seeded chance, in two streams, so that a change to the looks never changes how a game goes.</summary>
public static class Chance
{
    public static Random Rules => App.Current.Chance.Rules;

    public static Random Looks => App.Current.Chance.Looks;

    public static float Between(this Random random, float min, float max) => min + random.NextSingle() * (max - min);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}

internal sealed class ChanceStreams(int seed)
{
    public Random Rules { get; } = new(seed);

    public Random Looks { get; } = new(unchecked(seed * 31 + 7919));
}
