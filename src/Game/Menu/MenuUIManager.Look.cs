/*
 * Puts the menu's screen together. Create makes the component and Build nests its parts: the map
 * at the bottom, the clouds, the top bar, the two side rails and the dock. Widgets are made by
 * field initialisers, before Build runs, and get their click handlers there, while Dock works out
 * the places of its buttons. Locks are put on by Gated, which judges the finished stages once, as
 * the dock is built.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Engagement;
using Zelmora.Game.Menu.Cupcakes;
using Zelmora.Game.Menu.Map;
using Zelmora.Game.Menu.Offers;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Menu.TopBar;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Menu.Widgets;
using Zelmora.Game.Shop.Ads;
using Zelmora.Game.Shop.Lives;
using Zelmora.Game.Shop.PiggyBank;
using Zelmora.Game.Shop.Vip;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Cheats;
using Zelmora.Game.Tutorial.Masks;

namespace Zelmora.Game.Menu;

public sealed partial class MenuUIManager
{
    private const float TopBarY = -54;
    private const float CounterWidth = 256;
    private const float DockWidth = 1390;
    /// <summary>
    /// Three buttons a side stand at 302, 452 and 602 from the middle. The outermost caption, 142
    /// wide, ends at 673, within the half width of 695.
    /// </summary>
    private const float DockPitch = 150;
    private const float InnerDockButtonX = 302;
    private const float DockButtonY = 104;

    private readonly MenuScrollRect MapContentFather = new();
    private readonly Node TopUIPanel = new Node("TopUIPanel").Filling();
    private readonly PlayerCard playerCard = new();
    private readonly PlayBtn playButton = new();
    private readonly Counter Coins = Kit.Counter("Coins", Icons.Coin, width: CounterWidth);
    /// <summary>
    /// A tap on the diamonds opens the shop; the coins beside them are given no handler.
    /// </summary>
    private readonly Counter Diamond = Kit.Counter("Diamond", Icons.Diamond, ShopBtnClick, CounterWidth);
    private readonly RoundButton btn_Shop =
        DockButton("btn_Shop", Icons.Basket, Tone.Plum, Text(3), () => OpenShop("Gifts", "MenuShopBtn"));
    private readonly RoundButton btn_DailyQuest =
        DockButton("btn_DailyQuest", EngagementPictures.QuestsButton, Tone.Coral, Text(6), DailyQuestClick);
    private readonly RoundButton btn_Achievement = DockButton("btn_Achievement", Icons.Trophy, Tone.Plum, Text(5), AchievementBtnClick);
    private readonly SideButton btn_PiggyBank = new(PiggyBtn.Create(PiggyBankDialog.ShowDialog));
    private readonly SideButton btn_VIP = new("btn_VIP", Icons.Crown, Tone.Coral, Text(9), () => OpenShop("Vip", "MenuVIPBtn"));

    /// <summary>
    /// Has to be static, as do the handlers named above: field initialisers use them, and C# does
    /// not let those reach instance members.
    /// </summary>
    private static LiveText Text(int position) => Texts.Get("MenuUIManager", position);

    [Template("Canvas/Canvas3", Pictures = nameof(Pictures))]
    private static Node Create() => new MenuUIManager().Build();

    // The first dialogs' pictures are among them, so that none opens half drawn.
    private static IEnumerable<string> Pictures() =>
    [
        .. GuideMask.Pictures,
        .. MapPlan.PicturesAround(MapContent.CurrentRestaurant), ItemPicture.FolderOf(MapContent.CurrentRestaurant),
        "Menu/", "Shop/Buttons/", "Curtain/", "Avatars/", "Portraits/poppy", EngagementPictures.QuestsButton,
    ];

    /// <summary>
    /// A caption gets the pitch less 8, so that captions of neighbouring buttons do not touch.
    /// </summary>
    private static RoundButton DockButton(string name, string icon, Tone tone, LiveText caption, Action onClick) =>
        Kit.RoundButton(name, icon, onClick, tone).WithCaption(caption, Lettering.On(Tone.Teal, 27), DockPitch - 8);

    /// <summary>A button that wears a lock until so many stages are finished.</summary>
    private static RoundButton Gated(RoundButton button, int stages) => button.Holding(
        Features.StagesFinished < stages ? Kit.Icon(Icons.Lock, 46).Named("Lock").Anchored(Spot.BottomRight, -18, 26) : null);

    /// <summary>
    /// The order of the children is the order of the layers. The clouds come after the map and
    /// before the panels, so they can close over a restaurant while it is revived and leave the
    /// buttons in view.
    /// </summary>
    private Node Build() => new Node().With(this).Holding(
        MapContentFather,
        CloudAni.Build(),
        TopUIPanel.Holding(
            playerCard.Anchored(Spot.TopLeft, 70, TopBarY - 6),
            Kit.Row(44, EnergyManager.Create(CounterWidth), Coins, Diamond).Anchored(Spot.Top, 40, TopBarY),
            Kit.RoundButton("btn_Setting", Icons.Gear, SettingBtnClick).Scaled(0.8f).Anchored(Spot.TopRight, -66, TopBarY - 2)),
        SideButton.Rail(Spot.TopLeft).With(new OfferRail()),
        SideButton.Rail(Spot.TopRight).Holding(
            new SideButton("btn_Pass", "Menu/Icons/pass", Tone.Plum, Text(8), OpenPass),
            btn_PiggyBank,
            btn_VIP.With(new VipBtn(btn_VIP.Face.Badge)),
            AdsGetDiamond.Create()),
        Dock(),
        GoldFingerManager.Create());

    private Node Dock()
    {
        // Listed from the middle outwards, so the first entry stands next to the play button.
        // Gated adds no more than a picture of a lock; the tap itself is judged in the click
        // handler through Features.Admits, so both must use the same entry of Features, as
        // Upgrades does here.
        Node[] leftOutwards =
        [
            Gated(DockButton("btn_Upgrade", Icons.Book, Tone.Gold, Text(4), UpgradeBtnClick), Features.Upgrades),
            CakeCounter.On(DockButton("btn_Cake", Icons.Of(PropType.SmileCake), Tone.Sky, Text(0), OpenCakeDialog)),
            btn_Shop,
        ];
        Node[] rightOutwards =
        [
            Gated(btn_DailyQuest, Features.Goals),
            Gated(btn_Achievement, Features.Goals),
            Gated(DockButton("btn_Club", Icons.Guests, Tone.Sky, Text(7), ClubBtnClick), Features.Club),
        ];

        // The side is -1 for left and 1 for right. For the third button on the left, place 2 gives
        // -(302 + 2 * 150), or -602.
        static IEnumerable<Node> Spread(Node[] buttons, int side) =>
            buttons.Select((button, place) => button.At(side * (InnerDockButtonX + place * DockPitch), DockButtonY));

        // The play button is held last, after both sides, and stands in the gap between the inner
        // buttons at -302 and 302.
        return Kit.Dock(DockWidth, 88).Named("Dock").Blocking()
            .Holding([.. Spread(leftOutwards, -1), .. Spread(rightOutwards, 1), playButton.At(0, 88)]);
    }
}
