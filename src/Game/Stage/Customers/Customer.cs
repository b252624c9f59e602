using Zelmora.Game.Data;
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Stage.Customers;

public enum CustomerState
{
    Come = 0,
    PraisWait = 1,
    AngryWait = 2,
    SadWait = 3,
    Leave = 4,
}

/// <summary>One guest of the running stage, who walks in, orders, waits while patience lasts, and walks out at the other end.</summary>
public sealed partial class Customer : Component
{
    private const float SettleSeconds = 0.5f;
    private const float PraiseBadgeShare = 0.5f;

    private readonly Figure gph;
    private CustomerList customerList = null!;
    private int index;
    private bool NeedShowGreat;
    private bool heedsTutorial;

    private Customer(int look) => gph = new Figure(FigureOf(look));

    public CustomerData customerData { get; private set; } = null!;
    public CustomerState customerState { get; private set; }
    public OrderBubble NeedFoodList { get; private set; } = null!;

    /// <summary>Seconds of patience left.</summary>
    public float time { get; set; }

    /// <summary>Whether patience is running.</summary>
    public bool isWait { get; private set; }

    /// <summary>Set before <see cref="Init"/> to make the customer come from the right.</summary>
    public bool isRight { get; set; }

    public int customerMoney { get; set; }
    public float waitTime => customerData.WaitTime;
    public float praiseTime => customerData.PraiseTime;
    public List<FoodType> needFoods => customerData.NeedFoods;

    private static MediumManager Hub => MediumManager.Instance;
    private static GameManager Game => GameManager.Instance;

    public static Customer Create(int look) => new Node("Customer").AddComponent(new Customer(look));

    /// <summary>Reads every look's figure in the background, so that the first customer of a look does not wait for its file.</summary>
    public static void ReadAhead()
    {
        var content = App.Current.Content;
        Task.Run(() =>
        {
            for (var look = 0; look < CustomerData.LookCount; look++)
            {
                try
                {
                    Rig.Load(content, FigureOf(look));
                }
                catch (Exception)
                {
                    // The look's first customer reports it, as it would have without reading ahead.
                }
            }
        });
    }

    private static string FigureOf(int look) => $"People/customer-{look}";

    /// <summary>Starts the visit of a customer who already stands in the street, on a seat already marked as taken.</summary>
    public void Init(CustomerData customerData, CustomerList cus, int ind, bool isGuideCustomer)
    {
        (this.customerData, customerList, index, time) = (customerData, cus, ind, customerData.WaitTime);
        NeedShowGreat = Game.level.Goal.GoalType == GoalType.Praises;
        EnterStreet();
        NeedFoodList = Node.Add(new OrderBubble(needFoods, NeedShowGreat ? praiseTime / waitTime : null).At(BubblePlace).Hidden());
        if (isGuideCustomer)
            GuideCustomer();
        else
            Come();

        heedsTutorial = true;
        this.Listen<float>(EventDefine.SetCustomerWaitTime, SetCustomerWaitTime);
    }

    public void Play(string aniName, bool loop) => gph.Play(aniName, loop);

    public string GetAniName() => gph.ClipName;

    /// <summary>From now on the tutorial does not set this customer's patience.</summary>
    public void RemoveListener() => heedsTutorial = false;

    public void SetCustomerWaitTime(float waitTimePercent)
    {
        if (!heedsTutorial)
            return;

        time = waitTime * waitTimePercent;
        NeedFoodList.ShowPatience(waitTimePercent);
    }

    public void ChangeParise() => ChangeMood(CustomerState.PraisWait, CustomerClips.Normal);

    public void ChangeAngry() => ChangeMood(CustomerState.AngryWait, CustomerClips.Sad);

    public void ChangeSad() => ChangeMood(CustomerState.SadWait, CustomerClips.Angry);

    /// <summary>Books the departure and sends the customer off, served or out of patience. Coins were paid dish by dish.</summary>
    public void Leave(bool isTimeOut)
    {
        // Once the stage is decided, a customer who runs out of patience just walks off: behind the end dialog's replay,
        // or in the moment before a won stage's dialog, that is no customer lost, and the win's streak stands. Nor is it one served.
        var isLost = isTimeOut && !Game.isGameOver;
        if (isLost)
            Game.BreakRun(AchievementEnum.VerveToServe);
        if (!isTimeOut)
            DailyQuestManager.Instance.QuestProgresUpdate(QuestType.ServerCustomer, 1);
        (customerState, isWait) = (CustomerState.Leave, false);
        RemoveListener();
        if (time > praiseTime)
            Game.RefreshProgress(GoalType.Praises, 1);
        Game.ReduceCustomer(this, isTimeOut);

        if (isTimeOut)
        {
            CloseBubble();
            if (isLost)
                Hub.AchiAdd(AchievementEnum.CarelessChef, 1);
            Game.JudgeLimit(LimitType.NoLoseCustomers, Node.WorldPosition + Overhead);
        }
        else
        {
            Timer.Schedule(flytime, CloseBubble, this);
            Play(CustomerClips.Happy, loop: true);
        }

        WalkOutAfterFarewell(isTimeOut);
    }

    protected override void FixedUpdate()
    {
        if (Hub.IsOpenNewPlayer || Hub.isGameOver || Game.isTriggerLimit)
            return;

        if (PropsManager.Instance.IsFreezeCandy)
            HoldAtFullPatience();
        else if (isWait)
            LosePatience();
    }

    protected override void OnDestroy() => customerList.IsOccupied[index] = false;

    private void StartWait()
    {
        Hub.isAdsAddLevelTime = false;
        StandStill();
        time = waitTime;
        AudioManager.Instance.PlaySound(AudioType.chef_order);
        ChangeParise();
        NeedFoodList.Open();
        Timer.Schedule(SettleSeconds, JoinWaitingList, this);
    }

    private void JoinWaitingList()
    {
        isWait = true;
        Game.AddCustomer(this);
    }

    private void LosePatience()
    {
        time -= Time.FixedDelta;
        NeedFoodList.ShowPatience(time / waitTime);
        NeedFoodList.PraiseBadge.Active = NeedShowGreat && time / waitTime > PraiseBadgeShare;
        if (time <= 0)
            Leave(isTimeOut: true);
    }

    private void HoldAtFullPatience()
    {
        if (time == waitTime)
            return;

        time = waitTime;
        NeedFoodList.Bar.ValueTo(1, 1);
        NeedFoodList.SetSliderCondition(1);
        NeedFoodList.PraiseBadge.Active = NeedShowGreat;
        if (customerState != CustomerState.Leave && GetAniName() != CustomerClips.Normal)
            Play(CustomerClips.Normal, loop: true);
    }

    private void ChangeMood(CustomerState state, string clip)
    {
        customerState = state;
        Play(clip, loop: true);
    }
}
