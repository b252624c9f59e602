/*
 * Draws a kitchen item's picture, stars and price tag, and opens the fitting dialog when tapped.
 * Init reads the level from the save and rebuilds the changing parts; it runs at construction and
 * again from Refresh. The upgrade dialog is given this row, so that it can call Refresh after a
 * purchase.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Menu.Notices;

namespace Zelmora.Game.Menu.Upgrades;

/// <summary>One kitchen item on its shelf, with the price of its next level. It is named after the item's key.</summary>
public sealed class WareItem : Node
{
    /// <summary>A weight that never draws the hint.</summary>
    public const int NoHint = 100;

    public static readonly Vector2 Cell = new(228, 240);

    private const string LockedPicture = "Menu/covered-item";
    private const float TagY = -90;

    private readonly ItemPicture wareImg = new ItemPicture(150, 130).Named("wareImg").Pivoted(Spot.Bottom).At(0, -26);
    private readonly Column stars = Kit.Column(0).Pivoted(Spot.Bottom).At(-92, -8);
    private readonly Node priceTag = new Node().At(0, TagY);
    private readonly E_ShopPanel eShopPanel;

    public WareItem(FoodUpgradeData item, E_ShopPanel list)
    {
        (foodConf, eShopPanel, Size) = (item, list, Cell);
        var nameTag = Kit.ListRow(208, 46).At(0, -48).Holding(Kit.Text(item.ShownName, 22).Named("Name").Within(186).At(0, 2));
        nameTag.SliceScale = 0.5f;
        this.Tappable(item.FoodId, () => OnClick(isAuto: false)).Holding(wareImg, stars, nameTag, priceTag);
        // Reads foodConf and the saved level, so the fields have to be assigned first.
        Init();
    }

    public FoodUpgradeData foodConf { get; }
    /// <summary>
    /// A copy of the saved level, brought up to date only by Init.
    /// </summary>
    public int level { get; private set; }
    public bool isUnlock => foodConf.IsOpen;

    /// <summary>Whether the restaurant's purse pays for the next level.</summary>
    public bool IsAffordable => level < foodConf.MaxLevel && UserDataManager.Instance.GetCoins(foodConf.Map) >= foodConf.UpgradeCash[level + 1];

    /// <summary>
    /// Seq is read only for an open item, at its present level.
    /// </summary>
    public int GetHintWeight() => isUnlock ? foodConf.Seq[level] : NoHint;

    public void OnClick(bool isAuto)
    {
        // The second lesson step is tried only if the first does not advance; automatic clicks
        // advance neither.
        if (!isAuto)
            _ = MenuLessons.Advance(MenuLessons.Upgrading, 1, "0501") || MenuLessons.Advance(MenuLessons.Upgrading, 3, "0503");

        if (isUnlock)
            FoodUpgradeDialog.ShowDialog(foodConf, level, foodConf.MaxLevel, this);
        else
            LockTipDialog.ShowDialog(foodConf.Stage);
    }

    /// <summary>Shows the level that has just been bought.</summary>
    public void Refresh()
    {
        // Takes the new level from the save, so the purchase must be booked there before Refresh
        // is called.
        Init();
        wareImg.Sequence().AppendInterval(0.2f).Append(wareImg.ScaleTo(1.2f, 0.16f).Eased(Ease.OutBack)).Append(wareImg.ScaleTo(1, 0.08f));
        eShopPanel.ChangeUpgradeHint();
    }

    private void Init()
    {
        level = foodConf.SavedLevel;
        stars.DestroyChildren();
        priceTag.DestroyChildren();
        if (!isUnlock)
        {
            wareImg.Show(LockedPicture);
            priceTag.Add(Kit.DarkPill(160, 44).Named("unlockObj"))
                .Add(Kit.IconLabel(Icons.Lock, Texts.Get("MenuUIManager", 2, foodConf.Stage), 32, Lettering.Light(21)));
            // A locked item keeps its stars empty and shows no price.
            return;
        }

        wareImg.Show(foodConf, level);
        // Reversed, so that the first level's star comes last in the column: with three stars at
        // level 1 the order is empty, lit, lit.
        stars.Holding(foodConf.Stars(level, 28).Reverse());
        priceTag.Add(level >= foodConf.MaxLevel ? Kit.Tag(Texts.Get("FoodUpgradeDialog", 1), Tone.Gold).Named("maxObj") : Cost());
    }

    /// <summary>
    /// Valid only below MaxLevel, which is the last index of UpgradeCash: with four prices, level 2
    /// reads index 3 and level 3 has nothing left to read.
    /// </summary>
    private Node Cost() => Kit.Pill(140, 48).Named("coinFather")
        .Holding(Kit.IconLabel(Icons.CoinOf(foodConf.Map), $"{foodConf.UpgradeCash[level + 1]}", 36, Lettering.Ink(27)).At(0, 3));
}
