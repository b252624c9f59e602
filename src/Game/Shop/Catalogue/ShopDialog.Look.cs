using Zelmora.Game.Data;
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Shop.Vip;

namespace Zelmora.Game.Shop.Catalogue;

public sealed partial class ShopDialog
{
    private const float PageWidth = 1440;

    private Tabs tabs = null!;
    private Node[] pages = [];

    protected override Node Build()
    {
        pages =
        [
            Shelves.Gifts(PageWidth, 4).Named("Gifts"),
            Shelves.Boosters(PageWidth, 4).Named("Props"),
            Shelves.Diamonds(PageWidth, 3).Named("Diamonds"),
            VipPage().Named("Vip"),
        ];
        tabs = Kit.Tabs(index => TabChange(pages[index].Name), 240,
            new TabTitle("tab_Gifts", Text(0), Icons.Gift),
            new TabTitle("tab_Props", Text(1), Icons.Of(Stage.PropType.QuickCook)),
            new TabTitle("tab_Diamonds", Text(2), Icons.Diamond),
            new TabTitle("tab_Vip", Text(4), Icons.Crown));
        tabs.With(new VipBtn(tabs[3].Badge));
        return new Node().Filling().Holding(
            Kit.Window(Text(5), CloseBtnClick, 1560, 780).At(0, -58).Holding(
                tabs.At(-218, 196),
                Kit.Well(PageWidth + 28, ShopKit.PackHeight + 30).At(0, -70).Holding(pages),
                Kit.OrangeButton("GetDiamondBtn", Text(6), WatchVideo, 204, 70).WithIcon("Shop/Buttons/free-diamonds").At(408, 242),
                Kit.Button("PiggyBankBtn", Text(7), OpenPiggyBank, Tone.Plum, 204, 70).WithIcon("Shop/Buttons/piggy").At(626, 242)),
            ShopKit.Purses());
    }

    private static LiveText Text(int position) => Texts.Get("ShopDialog", position);

    private Node VipPage()
    {
        if (Hub.MembershipDatas.Count == SaveUpgrade.VipCards)
            return Shelves.Shelf(PageWidth, 2, ShopKit.PackHeight, Hub.MembershipDatas, (card, width) => VIPItem.Create(card, width, this));

        Log.Error($"The shop has {SaveUpgrade.VipCards} VIP cards, not {Hub.MembershipDatas.Count}.");
        return new Node();
    }
}
