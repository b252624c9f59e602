namespace Zelmora.Workbench.Bots;

/// <summary>The limits under which a bot plays. They are a yardstick for the stages, not a model of people.</summary>
/// <param name="ReactionSeconds">How long a tap must have been the right thing to do before the bot makes it.</param>
/// <param name="WastedShare">The share of taps that miss.</param>
public sealed record Skill(string Name, int TapsPerSecond, double ReactionSeconds, double WastedShare = 0, bool BuysUpgrades = true)
{
    public static readonly Skill Expert = new("expert", TapsPerSecond: 4, ReactionSeconds: 0.25);
    public static readonly Skill Casual = new("casual", TapsPerSecond: 2, ReactionSeconds: 0.6, WastedShare: 0.05);
    public static readonly Skill Thrifty = Casual with { Name = "thrifty", BuysUpgrades = false };
    public static readonly Skill Idle = new("idle", TapsPerSecond: 0, ReactionSeconds: 0, BuysUpgrades: false);

    public static IReadOnlyList<Skill> All { get; } = [Expert, Casual, Thrifty, Idle];
}
