/*
 * Checks the piggy bank from filling to payment, expiry and reminder. A full bank is sold for the
 * diamonds it holds, after which the level goes up and the bank starts again from empty. The tests
 * fill a bank through the game or the save, open its dialog and compare the diamonds, level and
 * flags afterwards.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Shop.PiggyBank;

namespace Zelmora.Tests.Game.Shop;

public sealed class PiggyBankTests : ShopTest
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void A_full_bank_sells_what_it_holds_and_makes_way_for_the_next(int level, int nextLevel)
    {
        OpenMenu(StagesWon, _ => Game.FillPiggyBank(level));
        Tap("btn_PiggyBank");
        AssertSells("PayBtn", Diamonds(NumberIn("nowDiamondsObj")));
        // Levels 1 and 2 move up by one, but level 3 is followed by itself.
        Assert.Equal((nextLevel, 0), (Written.PiggyBankLevel, Written.PiggyBankDiamondsHave));
        Assert.StartsWith("0/", TextOf("btn_PiggyBank/Text"));
    }

    [Fact]
    public void A_bank_that_has_just_filled_opens_by_itself_and_the_first_is_free()
    {
        OpenMenu(StagesWon, save =>
        {
            save.UserDiamonds = 0;
            // The amount is meant to overfill the bank: the player later receives only the
            // DiamondNum of the first bank.
            UserDataManager.Instance.AddPiggyBankDiamond(10_000);
        });
        Tap("PayBtn");
        Assert.Equal(((int)Hub.PiggyBankDatas[0].DiamondNum, 1, false), (Save.UserDiamonds, Save.PiggyBankLevel, Hub.isNeedShowPiggyAni));
        // The first bank pays out without a payment report, so it never went through the store.
        Assert.Empty(Sent("tap_pay"));
    }

    [Fact]
    public void Only_the_tab_of_the_full_bank_sells_it()
    {
        OpenMenu(StagesWon, _ => Game.FillPiggyBank(2));
        Tap("btn_PiggyBank", "tab_Level0", "PayBtn", "tab_Level3");
        // Neither the tab below the full bank nor the one above it may offer a purchase, and the
        // tap on the lower tab must not have opened the store.
        Assert.False(Shows("PayBtn") || Shows("StoreSheet"));
        Assert.Equal(2, Save.PiggyBankLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_bank_is_emptied_after_three_days_unless_it_is_being_paid_for(bool isPaying)
    {
        OpenMenu(StagesWon, save =>
        {
            save.UserDiamonds = 0;
            Game.FillPiggyBank(1);
        });
        ComeBack(after: TimeSpan.FromHours(71));
        Tap("btn_PiggyBank");
        Assert.StartsWith("offer ends in  00:59:", TextOf("PiggyBankDialog/Countdown"));
        if (isPaying)
            Tap("PayBtn");

        // This completes the 72 hours. With a payment open, the store's answer comes only after
        // the bank's time is up.
        Game.MoveClock(TimeSpan.FromHours(1));
        Game.Wait(0.5);
        if (isPaying)
            Tap("StoreBuy");

        // The paid bank still grants its diamonds and moves to level 2; the unpaid one is emptied
        // and stays at level 1. Both end with the dialog closed.
        Assert.Equal((isPaying ? (int)Hub.PiggyBankDatas[1].DiamondNum : 0, isPaying ? 2 : 1), (Save.UserDiamonds, Save.PiggyBankLevel));
        Assert.Equal((false, 0), (IsOpen<PiggyBankDialog>(), NumberIn("btn_PiggyBank/Text")));
    }

    [Fact]
    public void A_reminder_comes_before_each_stage_until_it_is_switched_off()
    {
        OpenMenu(StagesWon, _ => Game.FillPiggyBank(1));
        // The first start brings up the reminder, where the toggle switches it off. The second
        // start must then go straight to the stage's information.
        Tap("btn_Play", "toggle", "continueBtn", "LevelInformationDiaLog/btn_Close", "btn_Play");
        Assert.True(IsOpen<LevelInformationDiaLog>());
    }
}
