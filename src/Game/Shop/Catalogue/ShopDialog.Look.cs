/*
 * Builds the shop's window and, on demand, the page behind each tab. Build makes the tabs and the
 * empty well, and has to run before Page, which adds to that well. A tab's index becomes a name
 * for TabChange, which turns it back into an index, has Page build what is missing and shows that
 * page alone.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Shop.Vip;

namespace Zelmora.Game.Shop.Catalogue;

public sealed partial class ShopDialog
{
    private const float PageWidth = 1440;

    /// <summary>
    /// The order ties three places together: the tab titles in Build, the cases in Page and the
    /// badge at tabs[3]. A page moved here must move there too.
    /// </summary>
    private static readonly string[] PageNames = ["Gifts", "Props", "Diamonds", "Vip"];

    private Tabs tabs = null!;
    private Node well = null!;

    /// <summary>The pages built so far, by tab: each is built when first shown, or once the shop has slid in.</summary>
    private readonly Node?[] pages = new Node?[PageNames.Length];

    protected override Node Build()
    {
        tabs = Kit.Tabs(index => TabChange(PageNames[index]), 240,
            new TabTitle("tab_Gifts", Text(0), Icons.Gift),
            new TabTitle("tab_Props", Text(1), Icons.Of(Stage.PropType.QuickCook)),
            new TabTitle("tab_Diamonds", Text(2), Icons.Diamond),
            new TabTitle("tab_Vip", Text(4), Icons.Crown));
        tabs.With(new VipBtn(tabs[3].Badge));
        return new Node().Filling().Holding(
            Kit.Window(Text(5), CloseBtnClick, 1560, 780).At(0, -58).Holding(
                tabs.At(-218, 196),
                well = Kit.Well(PageWidth + 28, ShopKit.PackHeight + 30).At(0, -70),
                Kit.OrangeButton("GetDiamondBtn", Text(6), WatchVideo, 204, 70).WithIcon("Shop/Buttons/free-diamonds").At(408, 242),
                Kit.Button("PiggyBankBtn", Text(7), OpenPiggyBank, Tone.Plum, 204, 70).WithIcon("Shop/Buttons/piggy").At(626, 242)),
            ShopKit.Purses());
    }

    private static LiveText Text(int position) => Texts.Get("ShopDialog", position);

    /// <summary>A tab's page, built hidden if it has not been yet.</summary>
    private Node Page(int index)
    {
        if (pages[index] is { } built)
            return built;

        // Index 3 falls to the default case, the VIP page. The pages differ in columns, but share
        // PageWidth.
        var page = index switch
        {
            0 => Shelves.Gifts(PageWidth, 4),
            1 => Shelves.Boosters(PageWidth, 4),
            2 => Shelves.Diamonds(PageWidth, 3),
            _ => VipPage(),
        };
        // Hidden at first, because BuildOtherPages builds pages while another is on show;
        // TabChange makes the chosen one active.
        return pages[index] = well.Add(page.Named(PageNames[index]).Hidden());
    }

    private Node VipPage()
    {
        // The cards must match the number that SaveUpgrade counts on. Otherwise the error is
        // logged and an empty node becomes the page, which leaves the other tabs working; as Page
        // keeps it, the check is not repeated while this dialog lives.
        if (Hub.MembershipDatas.Count == SaveUpgrade.VipCards)
            return Shelves.Shelf(PageWidth, 2, ShopKit.PackHeight, Hub.MembershipDatas, (card, width) => VIPItem.Create(card, width, this));

        Log.Error($"The shop has {SaveUpgrade.VipCards} VIP cards, not {Hub.MembershipDatas.Count}.");
        return new Node();
    }
}
