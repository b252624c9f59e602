/*
 * Plays a timed film of a burger in place of a video and reports whether it ran to its end. Build
 * starts a real-time animation on the bar, which also picks the burger's frame. When the bar is
 * full it calls Accept, while the window's close button calls Decline; the base sheet then fades
 * and passes the result to wasWatched.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Look.Scenes;

namespace Zelmora.Game.Platform.Ads;

/// <summary>The stand-in for a video: a little film of a burger being stacked, which ends by itself.</summary>
internal sealed class AdCard(AdFormat format, Action<bool> wasWatched) : StandInSheet("AdCard", wasWatched)
{
    private const string Group = "StandInAd";
    private const float RewardedSeconds = 4;
    private const float InterstitialSeconds = 3;

    protected override Node Build()
    {
        var isRewarded = format == AdFormat.Rewarded;
        var seconds = isRewarded ? RewardedSeconds : InterstitialSeconds;
        var frames = LoadingLook.BurgerFrames;
        var burger = new Picture(frames[0]).Fitted(330).At(230, 6);
        var bar = Kit.Bar(800, 32, Tone.Gold);
        // Should the bar fill while the sheet is already fading after an early close, Close
        // ignores the late Accept.
        bar.Animate(seconds, share =>
        {
            bar.Value = share;
            // The factor 1.4 finishes the burger at about 71% of the time, and Min then holds the
            // last frame: with 10 frames, a share of 0.6 gives frame 8, and 0.8 gives 11, cut to
            // 9.
            burger.Path = frames[Math.Min(frames.Count - 1, (int)(share * 1.4f * frames.Count))];
        }).Eased(Ease.Linear).InRealTime().OnComplete(Accept);

        var window = Kit.Window(Texts.Get(Group, 0), Decline, frame: Tone.Plum, content: Kit.Column(16,
            Kit.Well(880, 360).Holding(Kit.Rays(350).At(230, 0), burger, new Picture("Ui/logo").Fitted(440).At(-190, 20).Bobbing()),
            Kit.Row(14, Kit.Icon(Icons.Video, 60), bar),
            Disclosure(isRewarded ? Texts.Get(Group, 1) : Texts.Get(Group, 2), 860)));
        window.CloseButton.Name = "AdClose";
        return window;
    }
}
