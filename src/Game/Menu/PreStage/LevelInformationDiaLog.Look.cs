/*
 * Builds the pre-stage dialog: a window with a stage page and an upgrade page, a hostess on the
 * left, and the restaurant's card with an upgrade button on the right. Build fills the fields that
 * Show and TabChange work on, so it has to run before them. Both pages are created at once, and
 * TabChange makes one of them active.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Menu.Widgets;
using Zelmora.Game.Stage.Boosters;
using Zelmora.Game.Tutorial;

namespace Zelmora.Game.Menu.PreStage;

public sealed partial class LevelInformationDiaLog
{
    private const float PageWidth = 740;
    /// <summary>
    /// Shared top edge of the pages. The well on the stage page is 290 high and centred 145 below
    /// it, at 73, so it reaches from 218 down to -72.
    /// </summary>
    private const float PageTop = 218;
    private const float SideX = 636;

    private Node btn_Close = null!;
    private Tabs tabs = null!;
    private Node levelPanel = null!;
    private E_ShopPanel upgradePanel = null!;
    private RestaurantCard restaurantCard = null!;

    protected override Node Build()
    {
        var title = dialogContext.isMoneryReward ? Text(5) : Texts.Get("LevelInformationDiaLog", 4, level.LevelId);
        // Gets no close handler, so the close button is shown by hand below. Show attaches its tap
        // half a second later.
        var window = Kit.Window(title, null, 850, 790).At(0, -8);
        btn_Close = window.CloseButton.Shown(true);
        restaurantCard = new RestaurantCard(level.restaurantID);
        upgradePanel = new E_ShopPanel(PageWidth, 524);
        // Lets the card follow the restaurant that the upgrade panel is showing.
        upgradePanel.RestaurantShown += restaurantCard.Show;
        // The order of the titles must match StageTab = 0 and UpgradeTab = 1, since TabChange
        // works with these numbers.
        tabs = Kit.Tabs(TabChange, 250, new TabTitle("levelBtn", Text(7)), new TabTitle("upgradeBtn", Text(2)));
        // The lock is decided here, while building, and is not looked at again for this dialog.
        UpgradesLocked(tabs[UpgradeTab], -14, -16);

        return new Node().Filling().Holding(
            Hostess().Pivoted(Spot.Bottom).Anchored(Spot.Bottom, -SideX - 14, -28),
            window.Holding(
                tabs.At(0, PageTop - 2),
                levelPanel = StagePage(),
                upgradePanel.Node.Pivoted(Spot.Top).At(0, PageTop))
                .WithFooter(Kit.GreenButton("btn_Start", Text(3), StartBtnClick, 340, 108).WithIcon(Icons.Play)),
            restaurantCard.At(SideX, -70),
            UpgradesLocked(Kit.OrangeButton("btn_LevelUp", Text(2), LevelUpBtnClick, 260, 84).WithIcon(Icons.Upgrade), -10, -10).At(SideX, -296));
    }

    /// <summary>Marks what leads to the upgrades with a lock until they open, as the map's upgrade button is marked.</summary>
    private static Node UpgradesLocked(Node leader, float x, float y) => leader.Holding(
        Features.StagesFinished < Features.Upgrades ? Kit.Icon(Icons.Lock, 46).Named("Lock").Anchored(Spot.TopRight, x, y) : null);

    private static LiveText Text(int position) => Texts.Get("LevelInformationDiaLog", position);

    /// <summary>Poppy, who cannot stand here while she is giving a lesson.</summary>
    private static Picture Hostess()
    {
        var portrait = new Picture("Portraits/poppy").Scaled(0.9f);
        // Moves a fifth of the remaining way each frame: fading out, 1 becomes 0.8, then 0.64,
        // then 0.512.
        return portrait.With(new EveryFrame(() =>
            portrait.Alpha = float.Lerp(portrait.Alpha, FindOpen<NewPlayerDialog>() is null ? 1 : 0, 0.2f)));
    }

    /// <summary>
    /// Reads the level from the context. A replay for money leaves the landscape out of the star
    /// progress.
    /// </summary>
    private Node StagePage() => new Node("levelPanel").Holding(
        Kit.Well(PageWidth, 290).At(0, PageTop - 145),
        StageTerms.Goal(level).At(-202, 136),
        StageTerms.Limits(level).At(157, 136),
        new StarProgress(level.restaurantID, showsLandscape: !dialogContext.isMoneryReward).At(22, -26),
        Kit.Divider(PageWidth - 130, Text(1)).At(0, -108),
        Kit.IconButton("PropDisBtn", Discs.Info, OpenPropDisDialog, 54).At(PageWidth / 2 - 30, -108),
        new BoosterRow(level, sellsBoosters: true).At(0, -214));
}
