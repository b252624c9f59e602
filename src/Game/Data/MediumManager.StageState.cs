namespace Zelmora.Game.Data;

// What the objects of the running stage, and the tutorial, share.
public sealed partial class MediumManager
{
    /// <summary>The goal icon, to which customers' coins and praises fly.</summary>
    public Node? TopGoalTypeObj { get; set; }

    public bool NeedReadCustomerInfo { get; set; } = true;

    /// <summary>Seconds left on the stage's clock.</summary>
    public float Level_CountDownTime { get; set; }

    /// <summary>The goal intro has closed, so the clock may run.</summary>
    public bool CanReduceGameTime { get; set; }

    /// <summary>When the clock started.</summary>
    public DateTime EnterGameTime { get; set; }

    /// <summary>Time was just added; the clock waits for a customer before it runs again.</summary>
    public bool isAdsAddLevelTime { get; set; }

    public int comboNum { get; set; }

    /// <summary>The stage-end dialog is showing.</summary>
    public bool isGameOver { get; set; }

    /// <summary>For analytics: 5 out of time, 4 out of customers, 2 a lost customer, 1 burnt food, 0 discarded food.</summary>
    public int failReason { get; set; }

    /// <summary>The stage is a replay for coins, and not the next one of the player's progress.</summary>
    public bool isMoneryReward { get; set; }

    /// <summary>The number of the stage that was won last.</summary>
    public int FinishStage { get; set; }

    /// <summary>Stages won since the triple reward was last taken.</summary>
    public int FinishCount { get; set; }

    /// <summary>This and the next two: how often each kind of continue offer was taken in this stage.</summary>
    public int ThreeCustomers { get; set; }

    public int AddSeconds { get; set; }
    public int UseRelifeProp { get; set; }

    /// <summary>The step within the open tutorial panel; the saved member of this name is the tutorial's phase.</summary>
    public int NewPlayerStep { get; set; }

    /// <summary>A tutorial panel or tip is open: customers and the clock wait, but cooking goes on.</summary>
    public bool IsOpenNewPlayer { get; set; }

    /// <summary>The tutorial's upgrade has been bought.</summary>
    public bool IsWareUpgradeGuideOK { get; set; }

    public void ResetMediumProp() => ThreeCustomers = AddSeconds = UseRelifeProp = 0;
}
