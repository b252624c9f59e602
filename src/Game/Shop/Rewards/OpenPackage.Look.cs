/*
 * Builds the nodes of the reveal and plays its two showy moments. Everything starts hidden or at
 * scale zero, so laying the rewards out early shows nothing. PlayOpening runs only when a chest is
 * wanted, while PlayLight runs at the end of either path, just before the row and its tiles are
 * scaled up.
 */
namespace Zelmora.Game.Shop.Rewards;

public sealed partial class OpenPackage
{
    private const float Width = 1000;
    private const float Gap = 18;
    private const float LargestItem = 220;
    /// <summary>
    /// Keep in step with OpeningSeconds: 0.35 for the drop plus 3 rattles of 0.38 makes 1.49
    /// seconds, which leaves the open chest about 0.6 of the 2.1 before it is hidden.
    /// </summary>
    private const float RattleSeconds = 0.38f;
    private const int Rattles = 3;

    private readonly Node packageLight = Kit.Rays(520).Hidden();
    private readonly Picture packageAnimation = new Picture().Named("Chest").Hidden();
    private readonly Row RewardFather = Kit.Row(Gap).Named("RewardFather").Scaled(0);

    public OpenPackage() : base(nameof(OpenPackage)) => this.Sized(Width, 420).Holding(packageLight, packageAnimation, RewardFather);

    /// <summary>
    /// Four rewards would get 1000 / 4 - 18 = 232 each and are capped at 220; five get 182.
    /// </summary>
    private static Node RewardItem(Reward reward, int amongst) =>
        Kit.RewardTile(reward.Icon, $"{reward.Count}", Math.Min(LargestItem, Width / amongst - Gap), Paper.Gold).Named("Reward").Scaled(0);

    /// <summary>The chest drops in, rattles harder and harder, and bursts open.</summary>
    private void PlayOpening(string packageName)
    {
        var chest = packageAnimation.Shown(true).Scaled(0);
        chest.Path = $"Shop/Chests/{packageName}-closed";

        // Made now, so that it is rasterised by the time the lid flies up.
        var openChest = new Picture($"Shop/Chests/{packageName}-open");
        var opening = chest.Sequence().Append(chest.ScaleTo(1, 0.35f).Eased(Ease.OutBack));
        for (var rattle = 1; rattle <= Rattles; rattle++)
        {
            opening.Append(chest.PunchRotation(4 * rattle, RattleSeconds, vibrato: 12))
                .Join(chest.PunchScale(new Vector2(0.04f, -0.04f) * rattle, RattleSeconds, vibrato: 6));
        }

        opening.InRealTime().OnComplete(() =>
        {
            chest.Path = openChest.Path;
            chest.PunchScale(new Vector2(0.1f, 0.2f), 0.4f, vibrato: 5).InRealTime();
            packageLight.Shown(true).PoppingIn();
            Add(Kit.Burst(Bursts.Stars));
        });
    }

    private void PlayLight()
    {
        // Without a chest, this is the first time that the light is shown.
        packageLight.Active = true;
        Add(Kit.Burst(Bursts.Sparkles));
        Add(Kit.Burst(Bursts.Confetti));
    }
}
