/*
 * Builds the card of one booster and sells it for diamonds without going through the store. Create
 * hangs the component on the card's own node, so the sale and the stock label work from the same
 * ShopProp row. Build chooses between a lock and a buy button, and a purchase pays first and adds
 * the stock after that.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Shop.TopUps;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Shop.Catalogue;

/// <summary>A booster in the shop, sold for diamonds on the spot.</summary>
public sealed class ShopPropItem : Component
{
    public const float Height = 248;

    private readonly ShopProp shopProp;
    private readonly Label HaveTxt = Kit.Text("", 22).Named("HaveTxt").Within(112);

    private ShopPropItem(ShopProp shopProp) => this.shopProp = shopProp;

    /// <summary>
    /// The table id is cast straight to the enum, so the two numberings must agree; an id without a
    /// matching member would still cast without an error.
    /// </summary>
    private PropType Kind => (PropType)shopProp.Id;

    public static Node Create(ShopProp shopProp, float width) => new ShopPropItem(shopProp).Build(width);

    protected override void Awake()
    {
        // The same booster may be on the page twice, as a daily deal.
        this.Listen(EventDefine.NewTopUIFresh, ShowStock);
        // The event tells only of later changes, and the label is made empty, so it needs this
        // first fill.
        ShowStock();
    }

    private static LiveText Text(int position, params object[] arguments) => Texts.Get("ShopDialog", position, arguments);

    private Node Build(float width)
    {
        // Judged once, while the card is built: with an UnlockLevel of 10, level 9 gets the lock
        // and level 10 the buy button. A card already standing keeps its state until it is built
        // anew.
        var isLocked = SaveData.Instance.UserStageData.NowLevel < shopProp.UnlockLevel;
        var plate = BoosterLook.Plate(shopProp, 146).Tappable("PropImg", () => PropInfDialog.ShowDialog(shopProp));
        var offer = isLocked
            ? Kit.Column(6,
                Kit.Icon(Icons.Lock, 60),
                Kit.Button("lock_btn", Text(12, shopProp.UnlockLevel), TellLocked, Tone.Grey, 166, 70))
            : Kit.Column(10,
                Kit.Note(Text(9), 25).Within(160),
                Kit.PriceButton("btn_Buy", Icons.Diamond, $"{(int)shopProp.Price}", OnBuyBtnCLick, 166, 78));
        return Kit.Card(width, Height, isLocked ? Paper.Grey : Paper.Cream).Named($"Booster{shopProp.Id}").With(this).Holding(
            ShopKit.Backdrop(Tone.Plum, width - 24, 58).At(0, 82)
                .Holding(Kit.LightText(shopProp.ShownName, 30, Tone.Plum).Within(width - 60).At(0, 1)),
            plate.At(-width * 0.245f, -20),
            Kit.Pill(132, 40).Holding(HaveTxt.At(0, 3)).At(-width * 0.245f, -94),
            offer.At(width * 0.22f, -28));
    }

    private void OnBuyBtnCLick()
    {
        // Payment must come first: when it is refused, no stock is added and no economy event is
        // sent.
        if (!DiamondTill.TryPay(shopProp.Price))
            return;

        EconomyEvents.Diamonds("shop", -(int)shopProp.Price);
        SaveData.Instance.AddStock(Kind, shopProp.Count);
        EconomyEvents.Booster(Kind, "shop", shopProp.Count);
        ShopKit.RefreshPurses();
        MediumManager.Instance.isShop = false;
        AudioManager.Instance.PlaySound(AudioType.purchase_in_shop);
        HaveTxt.Add(Kit.Burst(Bursts.Stars));
    }

    private void TellLocked() => CryTipsDialog.ShowDialog(Text(10, shopProp.UnlockLevel), Text(11));

    private void ShowStock() => HaveTxt.Text = Text(15, MediumManager.Instance.GetLostNum(Kind));
}
