/*
 * Adds brief visuals to a node the caller gives, timed to remove themselves, and dips a tapped
 * picture in place.
 */
namespace Zelmora.Game.Kitchen.Looks;

/// <summary>The short-lived effects of the kitchen.</summary>
public static class KitchenEffects
{
    private const float BoosterSeconds = 0.9f;

    private static readonly ParticleEffect Sparks = new("Effects/sparkle", "Effects/star")
    {
        Count = 22,
        Speed = (260, 620),
        Drag = 3,
        Size = (26, 52),
        EndScale = 0.3f,
        Spin = (-200, 200),
        Tints = ["#FFF6B8", "#FFD75E", Colour.White],
    };

    /// <summary>The flash of the quick-cook booster over what it has just cooked.</summary>
    public static Node QuickCook(Node parent)
    {
        var flash = SpritesVars.Instance.QuickCookPrefab.Instantiate(parent);
        // Holds for 0.5 seconds, then shrinks and fades for 1, so it is gone after 1.5 unless the
        // caller destroys it sooner.
        flash.ScaleTo(0, 1).Eased(Ease.Linear).Delayed(0.5f);
        flash.FadeTo(0, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(flash.Destroy);
        return flash;
    }

    public static void Dip(Node picture)
    {
        // Without this, quick taps would leave two tweens on one scale.
        picture.KillTweens();
        picture.Scaled(0.94f).ScaleTo(1, 0.18f).Eased(Ease.OutBack);
    }

    public static void BoosterBurst(Node board) => board.Add(new ParticleEmitter(Sparks)).DestroyAfter(BoosterSeconds);

    public static void FlyIcon(Node board, string picture, Vector2 target)
    {
        var icon = board.Add(new Picture(picture));
        icon.MoveToWorld(target, 1).Eased(Ease.Linear);
        icon.ScaleTo(1.3f, 1).Eased(Ease.Linear);
        icon.FadeTo(0, 1.2f).Eased(Ease.Linear);
        // Removed at 0.9 seconds, when the icon is nine tenths of the way and a quarter opaque.
        icon.DestroyAfter(BoosterSeconds);
    }
}
