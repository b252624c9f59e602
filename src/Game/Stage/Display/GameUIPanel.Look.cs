/*
 * Builds the node tree of the bar. Field initialisers make the parts whose content changes, Build
 * places them under one root, and Create makes the panel that root's component. The goal icon has
 * no picture until Init, which must follow Create.
 */
namespace Zelmora.Game.Stage.Display;

public sealed partial class GameUIPanel
{
    /// <summary>From the top of the screen to the middle of the bar.</summary>
    private const float Drop = -48;

    private readonly Counter coins = Kit.Counter("StageCoins", Icons.Coin, width: 220);
    private readonly Counter CustomerNumObj = Kit.Counter("CustomersLeft", Icons.Guests, width: 190);
    private readonly Counter NoTimeObj = Kit.Counter("StageClock", Icons.Clock, width: 210);
    private readonly Picture GoalIcon = Kit.Icon(null, 84).Named("GoalIcon");
    private readonly Bar GoalsSlider = Kit.Bar(470, 40).Named("GoalBar");
    private readonly Picture TopStarImg = Kit.Icon(Icons.Star, 92).Named("GoalStar").Hidden();
    private readonly Picture LimitBg = Kit.Icon("Ui/round-gold", 92).Named("LimitBadge").Hidden();
    private readonly Picture LimitIcon = Kit.Icon(null, 62);

    public static GameUIPanel Create()
    {
        var panel = new GameUIPanel();
        return panel.Build().AddComponent(panel);
    }

    /// <summary>Lights the star at the end of the goal's bar.</summary>
    public void LightStar()
    {
        // The star stays lit, so a repeated call neither pops it again nor adds the effects twice.
        if (!TopStarImg.Active)
            TopStarImg.Shown(true).PoppingIn().Holding(Kit.Burst(Bursts.Stars), Kit.Burst(Bursts.Ring), Kit.Twinkle(90, 70));
    }

    /// <summary>
    /// The lit star sits exactly over the empty one, at (268, 4). Customer count and clock share
    /// the right corner, ten units apart, which works because Init activates just one of them.
    /// </summary>
    private Node Build() => new Node("TopDisplay").Filling().Holding(
        coins.Anchored(Spot.TopLeft, 130, Drop),
        ComboAni.Create().Anchored(Spot.Top, -475, Drop - 2),
        Kit.Pill(560, 64).Named("Goal").Anchored(Spot.Top, 0, Drop - 2).Holding(
            GoalsSlider.At(-4, 2),
            GoalIcon.At(-278, 2),
            Kit.Icon(Icons.EmptyStar, 86).At(268, 4),
            TopStarImg.At(268, 4)),
        LimitBg.Anchored(Spot.Top, 410, Drop - 2).Holding(LimitIcon.At(0, 2)),
        CustomerNumObj.Anchored(Spot.TopRight, -215, Drop),
        NoTimeObj.Anchored(Spot.TopRight, -225, Drop),
        Kit.IconButton("btn_Pause", Discs.Pause, PauseButtonClick, 84).Anchored(Spot.TopRight, -60, Drop));
}
