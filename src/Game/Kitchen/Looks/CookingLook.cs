/*
 * Shows one food as a still picture chosen by level and state, with looping particles and a scale
 * tween on top. Play takes a clip name, reads level and state from it, lets ShowStill clear away
 * the previous effect, then adds the new ones. ShowStill alone gives the picture without particles
 * or movement. Hiding the look stops the tweens on Food.
 */
namespace Zelmora.Game.Kitchen.Looks;

/// <summary>
/// Animates a cooking food from three still pictures a level. The clips "cook_lv1" to "cook_lv3" sizzle the raw one, "level1" to
/// "level3" steam the cooked one and "overcook_lv1" to "overcook_lv3" smoke the burnt one; "cook" and "overcook" keep the level.
/// </summary>
public sealed class CookingLook : Node
{
    /// <summary>
    /// Indexed by level, 0 to 2; the fourth entry, which has no digit, lies past
    /// KitchenKeys.TopLevel and lets Play sort "cook" as a raw clip.
    /// </summary>
    public static readonly IReadOnlyList<string> cookingStr = ["cook_lv1", "cook_lv2", "cook_lv3", "cook"];
    public static readonly IReadOnlyList<string> cookFinStr = ["level1", "level2", "level3"];
    public static readonly IReadOnlyList<string> cookPastedStr = ["overcook_lv1", "overcook_lv2", "overcook_lv3", "overcook"];

    private static readonly ParticleEffect Spits = new("Effects/dot")
    {
        Count = 9,
        Duration = 1,
        Loops = true,
        Life = (0.3f, 0.5f),
        Size = (5, 9),
        Speed = (90, 170),
        Direction = (50, 130),
        Gravity = -520,
        Tints = ["#FFF6D0"],
    };

    private static readonly ParticleEffect Steam = new("Kitchen/steam")
    {
        Count = 3,
        Duration = 1,
        Loops = true,
        Life = (1, 1.3f),
        Size = (20, 28),
        EndScale = 1.25f,
        Speed = (42, 58),
        Direction = (86, 94),
        Sway = 4,
        Fade = (0.3f, 0.5f),
        Opacity = 0.85f,
    };

    private static readonly ParticleEffect Smoke = new("Kitchen/smoke")
    {
        Count = 4,
        Duration = 1,
        Loops = true,
        Life = (1.2f, 1.5f),
        Size = (26, 36),
        EndScale = 2.2f,
        Speed = (66, 84),
        Direction = (76, 96),
        Sway = 8,
        Spin = (-30, 30),
        Opacity = 0.9f,
    };

    private readonly int restaurant;
    private readonly string item;
    private ParticleEmitter? fumes;

    public CookingLook(int restaurant, string item)
    {
        (this.restaurant, this.item) = (restaurant, item);
        Food = Add(new Picture());
        AddComponent(new RestWhenHidden(Food));
    }

    /// <summary>The food itself; what is added to it moves with it.</summary>
    public Picture Food { get; }

    public int Level { get; set; }

    public string? Clip { get; private set; }

    public void Play(string clip)
    {
        Clip = clip;
        // "cook_lv3" ends in '3', so Level becomes 2; "cook" has no digit and keeps the Level set
        // before, such as by CookingItem.Load.
        if (char.IsAsciiDigit(clip[^1]))
            Level = clip[^1] - '1';

        // A name in neither list counts as burnt, so a misspelt clip shows the burnt picture
        // instead of failing.
        var state = cookingStr.Contains(clip) ? CookingState.Fresh
            : cookFinStr.Contains(clip) ? CookingState.Cooked
            : CookingState.OverCooked;
        ShowStill(state);
        var (effect, height) = state switch { CookingState.Fresh => (Spits, -14), CookingState.Cooked => (Steam, 22), _ => (Smoke, 0) };
        fumes = Add(new ParticleEmitter(effect).Sized(state == CookingState.OverCooked ? 30 : 90, 10).At(0, height));
        // The sizzle waits for the pop to end, since both drive the scale of Food.
        if (state == CookingState.Fresh)
            Food.Scaled(0.7f).ScaleTo(1, 0.18f).Eased(Ease.OutBack).OnComplete(Sizzle);
        else
            Food.PunchScale(new Vector2(0.1f, 0.16f), 0.35f, vibrato: 8);
    }

    public void ShowStill(CookingState state)
    {
        fumes?.Destroy();
        Food.KillTweens();
        // A tween may have been stopped halfway, so the scale goes back to full before the next
        // one starts from it.
        Food.Scale = Vector2.One;
        Food.Path = KitchenPictures.Of(restaurant, item, Level,
            state switch { CookingState.Fresh => "raw", CookingState.Cooked => "cooked", _ => "burnt" });
    }

    private void Sizzle() => Food.ScaleTo(new Vector2(1.025f, 0.975f), 0.13f).Yoyo();

    private sealed class RestWhenHidden(Node food) : Component
    {
        protected override void OnDisable() => food.KillTweens();
    }
}
