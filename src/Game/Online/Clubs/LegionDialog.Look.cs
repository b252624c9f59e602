/*
 * Builds the frame of the club dialog: the well that holds the current panel, the tabs and the
 * club's badge. Show must set isHaveLegion before this is built, as the tab titles and the badge's
 * visibility depend on it.
 */
using Zelmora.Game.Online.Clubs.Parts;

namespace Zelmora.Game.Online.Clubs;

public sealed partial class LegionDialog
{
    /// <summary>
    /// The upper edge of the well. Its centre lies half a panel height lower, so a height of 600
    /// would put it at -78.
    /// </summary>
    private const float WellTop = 222;

    private Tabs tabs = null!;
    private Node LegionPanelFather = null!;
    private ClubBadge badge = null!;

    protected override Node Build() => Kit.Window(ClubText.Title, Close, 1360, 800).At(0, -24).Holding(
        LegionPanelFather = Kit.Well(LegionPanel.Width, LegionPanel.Height).At(0, WellTop - LegionPanel.Height / 2),
        tabs = Kit.Tabs(TabClick, 290, OfferedTabs.Select(number => LegionTabItem.Numbered(number).Title)).At(0, WellTop - 2),
        badge = new ClubBadge(156).At(-648, 378).Rotated(8).Shown(isHaveLegion).Tappable("BradgeBg", AboutBtnClick)
            .Holding(Kit.Icon(Discs.Info, 46).At(50, -44)));
}
