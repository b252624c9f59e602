/*
 * Checks the two bursts of flying icons on the menu. ItemJump sets Hub.CanOpenNextLevel once its
 * icons have landed, while PorpItemJump ends without touching it. Both run on game time and
 * destroy themselves, so the tests move time on with Wait and then look at what is left.
 */
using Zelmora.Game.Engagement;

namespace Zelmora.Tests.Game.Engagement;

public sealed class JumpRewardTests : IDisposable
{
    private static readonly Vector2 CoinCounter = new(-300, 400);
    private static readonly Vector2 DiamondCounter = new(300, 400);

    private readonly HeadlessGame game = new HeadlessGame().BootToQuietMenu(30);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(JumpReward.CoinsAndDiamonds, 10, 10)]
    [InlineData(JumpReward.CoinsOnly, 10, 0)]
    [InlineData(JumpReward.DiamondsOnly, 0, 10)]
    public void The_menu_is_released_when_the_last_icon_has_reached_its_counter(int kind, int coins, int diamonds)
    {
        var burst = JumpReward.Create();
        burst.ItemJump(CoinCounter, DiamondCounter, kind);
        // Copied into a list now, because the burst is destroyed by the time the positions are
        // checked.
        var icons = burst.Node.Children.OfType<Picture>().ToList();
        // Less than one unit from the counter counts as arrived.
        int Arrived(string path, Vector2 at) => icons.Count(icon => icon.Path == path && (icon.Position - at).Length() < 1);

        // The release has to fall between 2.3 and 2.4 seconds.
        game.Wait(2.3);
        Assert.False(game.Hub.CanOpenNextLevel);
        game.Wait(0.1);
        Assert.True(game.Hub.CanOpenNextLevel && burst.IsDestroyed);
        Assert.Equal((coins, diamonds), (Arrived(Icons.Coin, CoinCounter), Arrived(Icons.Diamond, DiamondCounter)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_burst_of_boosters_ends_without_releasing_the_menu(int count)
    {
        var burst = JumpReward.Create();
        burst.PorpItemJump(CoinCounter, Icons.Gift, count);
        // A count of 0 makes no icons, yet the burst must still end by itself.
        Assert.Equal(count, burst.Node.Children.Count);
        game.Wait(2.1);
        Assert.Equal((true, false), (burst.IsDestroyed, game.Hub.CanOpenNextLevel));
    }
}
