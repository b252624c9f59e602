/*
 * Continue clears the dialog and flies the coins and the star to their icons at the top. When the
 * coins land, Land counts the coin figure up, writes the new star total and pulses both icons. The
 * white-out and the continue action run on delays of their own from the same moment, so they do
 * not wait for Land or its count.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Dialogs;

/// <summary>The win side of the end dialog. On continue, the coins and the star fly up to the totals from before the win.</summary>
public sealed partial class GameEndWinPanel : Component
{
    private const float FlightSeconds = 0.7f;
    private const float Sag = -5 * Viewport.WorldUnit;
    private const float WhiteOutAt = 1.9f;
    private const float LeaveAt = 2.35f;
    private const int CountUpSteps = 3;

    private readonly Level level;
    private readonly Action continueAction;
    private readonly int trueCoinsNum;
    private readonly int trueStarNum;

    private GameEndWinPanel(Level level, int levelCoins, Action continueAction)
    {
        (this.level, this.continueAction) = (level, continueAction);
        // The total from before the win, worked back from a balance that must already hold the
        // win's coins: 500 now and 120 earned give 380.
        trueCoinsNum = Math.Max(0, CoinsNow - levelCoins);
        // Counts on the win's star being saved already. Land adds the one back.
        trueStarNum = UserDataManager.Instance.GetRestaurantStarNum(level.restaurantID) - 1;
    }

    private int CoinsNow => UserDataManager.Instance.GetCoins(level.MapId);

    /// <summary>
    /// An even number of legs brings the icon back to its own size.
    /// </summary>
    private static void Pulse(Node icon, int legs) => icon.ScaleTo(1.4f, 0.1f).Yoyo(legs);

    private void Continue()
    {
        buttons.Active = chef.Active = text_Coin.Active = false;
        var fx_Coin = Bursts.Sparkles with { Pictures = [Icons.CoinOf(level.MapId)], Tints = [Colour.White] };
        Node.Add(Kit.Burst(fx_Coin).At(CoinFather.Position));
        Fly(CoinFather, topCoins.Icon, scale: 0.72f).OnComplete(Land);
        Fly(WinStar, topStars.Icon, scale: topStars.Icon.Size.X / WinStar.Size.X);
        WhiteImg.Shown(true).FadeTo(1, 0.5f).Eased(Ease.Linear).Delayed(WhiteOutAt);
        // The white fade runs from 1.9 to 2.4 seconds, so this falls nine tenths of the way
        // through it.
        Timer.Schedule(LeaveAt, continueAction, this);
    }

    private static Tween Fly(Node prize, Node target, float scale)
    {
        // Finishes any running animation first, so that it cannot pull against the flight.
        prize.KillTweens(complete: true);
        prize.ScaleTo(scale, FlightSeconds - 0.1f).Eased(Ease.Linear);
        return prize.JumpToWorld(target.WorldPosition, Sag, FlightSeconds).Eased(Ease.OutFlash).OnComplete(() => prize.Active = false);
    }

    private void Land()
    {
        StartRoutine(ChangeNumber(topCoins.Figure, trueCoinsNum, CoinsNow));
        Pulse(topCoins.Icon, legs: 10);
        topStars.Figure.Text = $"{trueStarNum + 1}";
        Pulse(topStars.Icon, legs: 2);
    }

    private static IEnumerable<Wait> ChangeNumber(Label text, int start, int target)
    {
        // From 380 to 500 the figure reads 380, 420 and then 500, a tenth of a second apart, as
        // nothing waits between the last step and the target. If there is nothing to gain, the
        // target is written at once without a sound.
        for (var step = 0; step < CountUpSteps && start < target; step++)
        {
            yield return Wait.Seconds(0.1f);
            AudioManager.Instance.PlaySound(AudioType.coin_get);
            text.Text = $"{Math.Round(double.Lerp(start, target, (double)step / CountUpSteps))}";
        }

        text.Text = $"{target}";
    }
}
