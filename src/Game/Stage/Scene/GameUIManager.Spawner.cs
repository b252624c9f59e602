using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Stage.Scene;

// The customer spawner. Whatever holds it up, the time counted so far is kept.
public sealed partial class GameUIManager
{
    private const int ExtraCustomersPerRush = 3;

    private readonly RestaturtCustomer Newcustomer = LevelLoad.Instance.Newcustomer;

    /// <summary>The place in the stage's list of the next customer to come.</summary>
    private int CUstomerNO;

    private bool isStart = true;
    private float time;

    /// <summary>The interval that the developers' panel has set.</summary>
    private int? fixedInterval;

    private float Interval => fixedInterval ?? (hub.NeedReadCustomerInfo ? Newcustomer.WaitInterval : level.WaitInterval);

    private float NextDelay => (CUstomerNO - Newcustomer.CustomerNum) switch
    {
        > 0 and var beyond when beyond % ExtraCustomersPerRush == 0 => 0,
        _ => CUstomerNO == 0 ? Newcustomer.WaitInterval * 0.5f + 1 : Interval,
    };

    private bool IsHeldUp => hub.IsOpenNewPlayer || GameManager.Instance.isGameOver || PropsManager.Instance.IsFreezeCandy || isShakeBoard;

    /// <summary>How many customers the tutorial needs seated from the start.</summary>
    private int GuideCustomerCount => Lesson switch
    {
        (0, 1) or (15, 15) => 2,
        (2, 2) or (9, 7) or (10, 8) or (12, 12) or (17, 16) or (18, 18) or (20, 19) => 1,
        (201, 21) or (301, 70) or (601, 235) or (701, 261) or (702, 280) or (801, 311) => 1,
        _ => 0,
    };

    public void ChangeCustomerInterval(int num) => fixedInterval = num;

    public int GetCustomerInterval() => (int)Interval;

    /// <summary>Starts or stops the spawner after the list has grown, and takes the closed sign away.</summary>
    public void ResetStart(bool value)
    {
        isStart = value;
        SlideSign(isShown: false);
    }

    /// <summary>The opening story calls a customer in from the right.</summary>
    public void Level1StoryGuideInsCustomer(int customerIndex)
    {
        customerList.Admit(level.levelCustomers[customerIndex], customerList.GuideSeat, isFromRight: true);
        CountArrival();
    }

    protected override void FixedUpdate()
    {
        if (!isStart || IsHeldUp || CUstomerNO >= level.levelCustomers.Count)
            return;

        time += Time.FixedDelta;
        if (time < NextDelay || customerList.IsFull)
            return;

        customerList.Admit(level.levelCustomers[CUstomerNO], customerList.ChoiceCustomerPlace());
        time = 0;
        CountArrival();
    }

    private void GuideCloneCustomer()
    {
        foreach (var customer in level.levelCustomers.Take(GuideCustomerCount))
        {
            customerList.Admit(customer, customerList.GuideSeat, isSeatedAtOnce: true);
            CountArrival();
        }
    }

    private void CountArrival()
    {
        if (++CUstomerNO < level.levelCustomers.Count)
            return;

        isStart = false;
        SlideSign(isShown: true);
    }
}
