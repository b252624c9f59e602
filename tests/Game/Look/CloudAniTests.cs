/*
 * Broadcasts PlayCloudAni with one recorder as both callbacks and compares the rounded game times
 * of its calls: 0.8 and 2.2 seconds for an active curtain, and an empty list for an inactive one.
 */
namespace Zelmora.Tests.Game.Look;

public sealed class CloudAniTests
{
    [Theory]
    [InlineData(true, 0.8, 2.2)]
    [InlineData(false)]
    public void A_shown_curtain_calls_back_when_it_has_closed_and_when_it_has_opened(bool isShown, params double[] expected)
    {
        using var game = new HeadlessGame().Boot();
        game.App.Root.DestroyChildren();
        game.App.Root.Add(CloudAni.Build()).Active = isShown;
        var (start, calls) = (Time.Now, new List<double>());
        Action note = () => calls.Add(Math.Round(Time.Now - start, 1));

        EventCenter.Broadcast(EventDefine.PlayCloudAni, note, note);
        game.Wait(3);

        Assert.Equal(expected, calls);
    }
}
