namespace Zelmora.Game.Look;

public sealed partial class SpritesVars
{
    /// <summary>The growing piles of diamonds, by the pack's id, from 1.</summary>
    public IReadOnlyList<string> ShopDiamondLists { get; } =
        [Icons.Diamond, .. Enumerable.Range(1, 6).Select(id => $"Shop/Diamonds/pile-{id}")];
}
