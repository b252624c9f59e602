namespace Zelmora.Game.Data;

// The piggy bank: won stages fill it, and buying it opens the next, larger one.
public sealed partial class UserDataManager
{
    public int PiggyBankCapacity => (int)Medium.PiggyBankDatas[Save.PiggyBankLevel].DiamondNum;

    public void AddPiggyBankDiamond(int addNum)
    {
        Medium.isFillPiggyBank |= Save.PiggyBankDiamondsHave == PiggyBankCapacity;
        if (Medium.isFillPiggyBank) return;

        Save.PiggyBankDiamondsHave = Math.Min(Save.PiggyBankDiamondsHave + addNum, PiggyBankCapacity);
        if (Save.PiggyBankDiamondsHave < PiggyBankCapacity) return;

        Save.PiggyBankRefreshTime = Clock.Now;
        Medium.isNeedShowPiggyAni = Medium.isFillPiggyBank = true;
        ReportPiggyBank("Full");
    }

    /// <summary>Moves on to the next bank after a purchase. The bought diamonds are the caller's to grant.</summary>
    public void GetPiggyBankDiamond(int getNum)
    {
        Save.PiggyBankLevel = Math.Min(Save.PiggyBankLevel + 1, Medium.PiggyBankDatas.Count - 1);
        RefreshPiggyBankDiamond();
    }

    /// <summary>Empties the bank.</summary>
    public void RefreshPiggyBankDiamond()
    {
        Save.PiggyBankDiamondsHave = 0;
        Medium.isFillPiggyBank = false;
        ReportPiggyBank("Empty");
    }

    private static void ReportPiggyBank(string state) => AnalyticsEventManager.Instance.TrackEvent("piggybank",
        ("id", Save.PiggyBankLevel), ("stage_id", Save.UserStageData.NowLevel), ("other_str1", state));
}
