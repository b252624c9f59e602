namespace Zelmora.Game.Look;

public sealed partial class SpritesVars
{
    /// <summary>The reward burst; <see cref="Engagement.JumpReward.Create"/> puts one in its usual place.</summary>
    public Template JumpReward { get; } = new("Effects/JumpReward", Engagement.JumpReward.Build);
}
