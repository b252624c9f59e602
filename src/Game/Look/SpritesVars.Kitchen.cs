namespace Zelmora.Game.Look;

public sealed partial class SpritesVars
{
    /// <summary>The mark of the quick-cook booster on what it has cooked.</summary>
    public Template QuickCookPrefab { get; } =
        new(nameof(QuickCookPrefab), () => new Picture("Kitchen/quick-cook") { PointerMode = PointerMode.Ignore });
}
