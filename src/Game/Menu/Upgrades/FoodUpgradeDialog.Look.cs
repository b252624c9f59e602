/*
 * Builds the look of the upgrade dialog and redraws it for the item's current level. Build makes
 * the lasting parts once, while Fill throws away the stars and figures and makes them again from
 * Item and level. Fill runs when the dialog is shown and after each level gained; Celebrate then
 * animates what Fill has just put in place, so it has to come second.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.TopBar;

namespace Zelmora.Game.Menu.Upgrades;

public sealed partial class FoodUpgradeDialog
{
    private const float ShowcaseX = -250;

    /// <summary>
    /// Pivoted at the bottom, so pictures of different heights stand on the same spot.
    /// </summary>
    private readonly ItemPicture rightFoodImg = new ItemPicture(200, 170).Named("rightFoodImg").Pivoted(Spot.Bottom);
    private readonly Row stars = Kit.Row(4);
    private readonly Column growItemParent = Kit.Column(6).Named("growItemParent");
    private readonly Node maxMark =
        Kit.Button("MaxInitObj", Texts.Get("FoodUpgradeDialog", 2), null, Tone.Gold, 380, 104).WithIcon(Icons.Crown);
    private Button LevelUpbtn = null!;

    protected override Node Build()
    {
        // It only looks like a button: it has no action and lets the pointer pass.
        maxMark.PointerMode = PointerMode.Ignore;
        LevelUpbtn = Kit.GreenButton("LevelUpbtn", Texts.Get("FoodUpgradeDialog", 0), LevelUp, 420, 104);
        return new Node().Filling().Holding(
            Kit.Window(Item.ShownName, Close, 960, 590).Holding(
                Kit.Rays(400).At(ShowcaseX, 40),
                new Picture("Menu/showcase").At(ShowcaseX, -92),
                new Node().Scaled(1.35f).At(ShowcaseX, -78).Holding(rightFoodImg),
                stars.At(ShowcaseX, -176),
                Kit.Well(476, 390).At(186, 0).Holding(growItemParent))
                .WithFooter(LevelUpbtn, maxMark),
            TopUIShowCoins.Build(Item.Map));
    }

    private void Fill()
    {
        rightFoodImg.Show(Item, level);
        stars.DestroyChildren();
        stars.Holding(Item.Stars(level, 54));
        growItemParent.DestroyChildren();
        growItemParent.Holding([Outlook(), .. GrowItem.Of(Item, level)]);
        (LevelUpbtn.Active, maxMark.Active) = (!IsAtMax, IsAtMax);
        // The price is read at level + 1, which does not exist at the top: with five prices the
        // top level is 4, and index 5 would be out of range.
        if (!IsAtMax)
            LevelUpbtn.WithPrice(Icons.CoinOf(Item.Map), $"{exCoins}");
    }

    /// <summary>A glimpse of the next level, or a word that there is none.</summary>
    private Row Outlook()
    {
        if (IsAtMax)
            return Kit.Row(14, Kit.Icon(Icons.Trophy, 90), Kit.Text(Texts.Get("FoodUpgradeDialog", 7), 32).Within(320));

        var next = new ItemPicture(150, 104);
        next.Show(Item, level + 1);
        return Kit.Row(18, Kit.Text(Texts.Get("FoodUpgradeDialog", 6), 32), next);
    }

    private void Celebrate()
    {
        rightFoodImg.KillTweens();
        rightFoodImg.Scaled(0.5f).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        rightFoodImg.Parent!.Holding(Kit.Burst(Bursts.Ring).At(0, 70), Kit.Burst(Bursts.Stars).At(0, 70));
        // Level has already gone up, and star indexes start at 0, so going from level 1 to 2 pops
        // the third star, the one just lit.
        stars.Children[level].PoppingIn(0.15f);
    }
}
