using Zelmora.Game.Core.Boot;
using Zelmora.Game.Data;

namespace Zelmora.Game.Engagement;

/// <summary>
/// Shows a grant that has already been made: its icons pop out, scatter and fly one by one to their counter.
/// Each instance serves one burst and then destroys itself.
/// </summary>
public sealed class JumpReward : Component
{
    public const int CoinsAndDiamonds = 0;
    public const int CoinsOnly = 1;
    public const int DiamondsOnly = 2;

    private const int IconsPerCurrency = 10;
    private const int AboveDialogs = 500;
    private const float CurrencyPause = 0.1f;
    private const float LongestBoosterPause = 0.4f;
    private const float JumpHeight = 120;
    private const float JumpSeconds = 0.5f;
    private const float ScatterSeconds = 1;
    private const float FlightSeconds = 0.34f;
    private const float FlightGap = 0.1f;
    private const float CurrencySize = 72;
    private const float BoosterSize = 100;

    /// <summary>A burst in the middle of the scene's canvas. Call one of its two operations at once.</summary>
    public static JumpReward Create() => SpritesVars.Instance.JumpReward.Instantiate(CanvasManager.Canvas).GetComponent<JumpReward>()!;

    /// <summary>Ten coins to <paramref name="top1"/> and/or ten diamonds to <paramref name="top2"/>. Its end releases the menu.</summary>
    public void ItemJump(Vector2 top1, Vector2 top2, int Whitch)
    {
        var hub = MediumManager.Instance;
        var coins = Flock(Icons.CoinOf(hub.Map), CurrencySize, Whitch == DiamondsOnly ? 0 : IconsPerCurrency, top1);
        var diamonds = Flock(Icons.Diamond, CurrencySize, Whitch == CoinsOnly ? 0 : IconsPerCurrency, top2);
        StartRoutine(Burst([.. coins, .. diamonds], CurrencyPause, onEnd: () => hub.CanOpenNextLevel = true));
    }

    public void PorpItemJump(Vector2 pos, string sprite, int num) =>
        StartRoutine(Burst(Flock(sprite, BoosterSize, num, pos), Chance.Looks.Between(0, LongestBoosterPause), onEnd: null));

    internal static Node Build() => new Node { SortOrder = AboveDialogs, PointerMode = PointerMode.Ignore }.With(new JumpReward());

    private Flier[] Flock(string picture, float size, int count, Vector2 target) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(turn => new Flier(Node.Add(Kit.Icon(picture, size)), turn, target))];

    private IEnumerable<Wait> Burst(Flier[] fliers, float pause, Action? onEnd)
    {
        yield return Wait.Seconds(pause);
        AudioManager.Instance.PlaySound(AudioType.diamonds_sound);
        if (fliers.Length > 0)
            Node.Add(Kit.Burst(Bursts.Sparkles));
        foreach (var flier in fliers)
            Launch(flier);

        while (Array.Exists(fliers, static flier => flier.Icon.Active))
            yield return Wait.Frame;

        onEnd?.Invoke();
        Node.Destroy();
    }

    private void Launch(Flier flier)
    {
        var icon = flier.Icon;
        var landing = Node.WorldPosition + new Vector2(Chance.Looks.Between(-120, 120), Chance.Looks.Between(-80, 50));
        icon.JumpToWorld(landing, JumpHeight, JumpSeconds).Eased(Ease.Linear);
        icon.MoveToWorld(flier.Target, FlightSeconds).Eased(Ease.Linear).Delayed(ScatterSeconds + flier.Turn * FlightGap)
            .OnComplete(() => icon.Active = false);
    }

    private sealed record Flier(Picture Icon, int Turn, Vector2 Target);
}
