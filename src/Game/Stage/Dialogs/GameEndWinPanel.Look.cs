/*
 * Lays out the win panel and times its entrance. Create makes the component and calls Build, which
 * fills in the labels, places the parts and attaches the component to the panel's node. The parts
 * come in one after another through delayed tweens, and the buttons fade in over a second. Start
 * adds a twinkle to the star later on.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Dialogs;

public sealed partial class GameEndWinPanel
{
    private const string Group = "GameEndDialog";
    private const float ButtonY = -385;
    /// <summary>
    /// With a video offered, its button takes the middle and the continue button moves aside to
    /// here.
    /// </summary>
    private const float ContinueXBesideVideo = 465;
    private const float StarY = 70;
    private const float CoinsY = -215;

    // The purses lie over the stage's coins and combo meter, which they hide whatever the width of the window.
    private const float CoinsX = 130;
    private const float StarsX = -475;
    private const float TopBarY = -48;

    private readonly Picture WinStar = new Picture("Stage/Win/star").Named("WinStar");
    private readonly Node CoinFather = new("EarnedCoins");
    private readonly Label text_Coin = new("", Lettering.Golden(76));
    private readonly Counter topCoins = Kit.Counter("TopCoins", Icons.Coin, width: 250);
    private readonly Counter topStars = Kit.Counter("TopStars", Icons.Star, width: 190);
    private readonly Node chef = GameEndDialog.Chef("cheer");
    private readonly Node buttons = new Node("Buttons").Filling();
    private readonly ColourBlock WhiteImg = new ColourBlock(Colour.White).Filling().Faded(0).Hidden();

    /// <param name="levelCoins">The stage's coins, which the purse already holds.</param>
    /// <param name="video">The offer of more coins for a video, if there is one.</param>
    public static Node Create(Level level, int levelCoins, Action continueAction, (LiveText Caption, Action OnTap)? video) =>
        new GameEndWinPanel(level, levelCoins, continueAction).Build(levelCoins, video);

    /// <summary>
    /// The twinkle becomes a child of the star, so it keeps the star's place. After three seconds
    /// the star's own entrance, delayed by 0.45, has begun long before.
    /// </summary>
    protected override void Start() => Timer.Schedule(3, () => WinStar.Add(Kit.Twinkle(280, 260)), this);

    /// <summary>
    /// Each place adds a tenth of a second: place 0 starts after 0.3 seconds and place 1 after 0.4.
    /// </summary>
    private static Node PoppedIn(Node item, int place)
    {
        item.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.3f + 0.1f * place);
        return item;
    }

    private static Node RisenIn(Node item, float delay)
    {
        // The tween takes item.Y as its goal before the last line lowers the item by 20. Lowering
        // it first would make the low place the goal, and nothing would rise.
        item.MoveYTo(item.Y, 0.3f).Eased(Ease.OutBack).Delayed(delay);
        item.FadeTo(1, 0.3f).Delayed(delay);
        return item.Faded(0).At(item.X, item.Y - 20);
    }

    private Node Build(int levelCoins, (LiveText Caption, Action OnTap)? video)
    {
        (topCoins.Icon.Path, topCoins.Figure.Text) = (Icons.CoinOf(level.MapId), $"{trueCoinsNum}");
        (topStars.Figure.Text, text_Coin.Text) = ($"{Math.Max(0, trueStarNum)}", $"{levelCoins}");
        // Needs the label's text, set just above, to know its width. A width of 184 gives -100 for
        // the icon's middle and -22 for the label's left edge. With an icon 124 wide, the pair
        // then spans -162 to 162 and stays centred for any amount.
        var coinsLeft = -(text_Coin.Size.X + 16) / 2;
        // Map ids count from 1 and the sprites from 0.
        CoinFather.At(coinsLeft, CoinsY).Holding(Kit.Glow(220), Kit.Icon(SpritesVars.Instance.coinSPr_F[level.MapId - 1], 124));

        return new Node("WinPanel").Filling().With(this).Holding(
            Kit.Rays(900).At(0, StarY),
            Bunting(-1),
            Bunting(1),
            new Picture("Stage/Win/laurel").At(0, StarY - 40).PoppingIn(0.3f),
            Kit.Ribbon(Texts.Get(Group, 0), 840).At(0, 316),
            chef,
            PoppedIn(topCoins.Anchored(Spot.TopLeft, CoinsX, TopBarY), 0),
            PoppedIn(topStars.Anchored(Spot.Top, StarsX, TopBarY), 1),
            RisenIn(text_Coin.Named("Coins").Pivoted(Spot.Left).At(coinsLeft + 78, CoinsY), 1),
            RisenIn(CoinFather, 0.8f),
            WinStar.At(0, StarY).PoppingIn(0.45f),
            Kit.ConfettiRain(),
            Buttons(video),
            WhiteImg);
    }

    /// <summary>
    /// Side -1 keeps the picture as drawn and hangs it by its right corner at -320; side 1 mirrors
    /// it at 320, so both spread outwards from the middle.
    /// </summary>
    private static Node Bunting(int side) =>
        new Picture("Stage/Win/bunting").Pivoted(Spot.TopRight).Scaled(-side, 1).At(side * 320, 376);

    private Node Buttons((LiveText Caption, Action OnTap)? video)
    {
        // Once the buttons are there, a tap anywhere else goes on too.
        var btn_Continue_All = new Node("btn_Continue_All").Filling().OnTap(Continue).Hidden();
        // The full-size tap area wakes only when the fade is complete, so a stray tap during the
        // first second does not skip the result. It is the first child, which puts the real
        // buttons in front of it.
        buttons.Faded(0).FadeTo(1, 1).Eased(Ease.Linear).OnComplete(() => btn_Continue_All.Active = true);
        return buttons.Holding(
            btn_Continue_All,
            video is var (caption, onTap)
                ? Kit.OrangeButton("btn_Triple", caption, onTap, 440, 104).WithIcon(Icons.Video).At(0, ButtonY)
                : null,
            Kit.GreenButton("btn_Continue", Texts.Get(Group, 2), Continue, 330, 104).At(video is null ? 0 : ContinueXBesideVideo, ButtonY));
    }
}
