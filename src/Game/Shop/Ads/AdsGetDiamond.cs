/*
 * Offers diamonds for a video on a side button, and grants them when the video pays. A tap asks
 * the hub for a Diamonds ad; once it is watched, AdNetworkManager broadcasts AddDiamonds, which
 * Awake has tied to Grant. The shop's video button ends in the same event, so its payment also
 * depends on this component listening.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Hub;
using Zelmora.Game.Menu.Widgets;

namespace Zelmora.Game.Shop.Ads;

/// <summary>
/// The menu's button that pays a few diamonds for a video. It shows while a video is ready, and pays the shop's video too.
/// </summary>
public sealed class AdsGetDiamond : Component
{
    private const int FewestDiamonds = 2;
    private const int MostDiamonds = 6;
    private const float WiggleInterval = 17;

    private readonly SideButton btn =
        new("btn_AdDiamonds", "Shop/Buttons/free-diamonds", Tone.Sky, Texts.Get("ShopDialog", 6), () => Hub.ShowRewardAd(AdKinds.Diamonds));

    /// <summary>
    /// Time left to the next wiggle: the first comes after 5 seconds, later ones every
    /// WiggleInterval.
    /// </summary>
    private float time = 5;

    private static MediumManager Hub => MediumManager.Instance;

    public static Node Create()
    {
        var button = new AdsGetDiamond();
        button.btn.Face.Icon.Fitted(80);
        return Kit.Box(button.btn.Size.X, button.btn.Size.Y, button.btn).Named(nameof(AdsGetDiamond)).With(button);
    }

    protected override void Awake() => this.Listen(EventDefine.AddDiamonds, Grant);

    protected override void LateUpdate()
    {
        if ((time -= Time.FixedDelta) <= 0)
        {
            time = WiggleInterval;
            btn.Face.Icon.PunchRotation(16, 0.9f, vibrato: 7);
        }

        // Only the inner button is hidden; the component sits on the box around it, so this check
        // keeps running and can show the button again.
        btn.Active = Hub.IsAdOk();
    }

    private static void Grant()
    {
        AnalyticsEventManager.Instance.TrackEvent("ad", ("id", "getdiamond"), ("other_int1", Hub.RefreshQuestId));
        // The upper bound is exclusive, so the + 1 makes 6 possible: the draw gives 2 to 6.
        UserDataManager.Instance.AddDiamonds(Chance.Rules.Next(FewestDiamonds, MostDiamonds + 1));
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        FlyIns.Diamonds(Hub.TopCoins, Hub.TopDiamonds);
    }
}
