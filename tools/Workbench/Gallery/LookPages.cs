using Zelmora.Game.Data;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Platform;
using Zelmora.Game.Platform.Ads;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>The UI kit, the shared effects, the title and loading scenes and the stand-in sheets.</summary>
public sealed class LookPages : IGalleryPages
{
    /// <summary>
    /// Looked up at each use, so that an action draws on the app that is running then, not on one
    /// from an earlier page.
    /// </summary>
    private static Node Canvas => App.Current.Root;

    /// <summary>
    /// The same closing curtain gives two pages by its wait alone: 0.55 seconds for closing and 1
    /// for closed.
    /// </summary>
    public IEnumerable<GalleryPage> Pages() =>
    [
        OverTitle("scene-start", _ => { }, seconds: 1),
        OverTitle("scene-loading", game => game.Hub.LoadScene(SceneNames.Menu), seconds: 1.4),
        OverTitle("kit-windows", _ => Canvas.Add(KitSampler.Windows())),
        OverTitle("kit-parts", _ => Canvas.Add(KitSampler.Parts())),
        OverTitle("kit-bursts", _ => Canvas.Add(KitSampler.BurstGrid()), seconds: 0.4),
        OverTitle("effect-fireworks", _ => SpritesVars.Instance.FireworksFx.Instantiate(), seconds: 1.55),
        OverTitle("effect-confetti", _ => Canvas.Holding(Kit.Dim(), Kit.ConfettiRain()), seconds: 1.8),
        OverTitle("effect-clouds-open", _ => Canvas.Add(CloudAni.Build())),
        OverTitle("effect-clouds-closing", _ => CloseCurtain(), seconds: 0.55),
        OverTitle("effect-clouds-closed", _ => CloseCurtain(), seconds: 1),
        OverTitle("dialog-tips", _ => TipsDialog.ShowDialog(Texts.Get("SaveNotice", 0))),
        OverTitle("stand-in-store", _ => PlatformServices.Current.Store.Buy("bundle.diamond.006", _ => { })),
        OverTitle("stand-in-video", _ => ShowAd(AdFormat.Rewarded), seconds: 1.9),
        OverTitle("stand-in-interstitial", _ => ShowAd(AdFormat.Interstitial), seconds: 1.9),
        OverTitle("stand-in-login", _ => PlatformServices.Current.Social.LogIn([], () => { })),
    ];

    private static GalleryPage OverTitle(string name, Action<HeadlessGame> show, double seconds = 0.8) => new(name, game =>
    {
        show(game.Boot());
        game.Wait(seconds);
    });

    /// <summary>
    /// Relies on the built node carrying a CloudAni; if none were found, the call would throw.
    /// </summary>
    private static void CloseCurtain() => Canvas.Add(CloudAni.Build()).GetComponent<CloudAni>()!.PlayCloudAni(null, null);

    private static void ShowAd(AdFormat format)
    {
        var ads = PlatformServices.Current.Ads;
        ads.Init("");
        ads.LoadInterstitial();
        ads.Show(format);
    }
}
