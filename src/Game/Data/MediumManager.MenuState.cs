namespace Zelmora.Game.Data;

// What the menu, its dialogs and its pop-ups tell one another. Whoever shows a thing that is due clears its flag.
public sealed partial class MediumManager
{
    /// <summary>The map on show, counted from 1, whose coins are the ones counted and spent.</summary>
    public int Map { get; set; }

    /// <summary>The restaurant whose kitchen the upgrade screens show.</summary>
    public int WhitchDining { get; set; }

    public Node? topUIPanel { get; set; }

    /// <summary>This and the next three: where rewards fly to.</summary>
    public Node? TopCoins { get; set; }

    public Node? TopDiamonds { get; set; }
    public Node? BankPos { get; set; }
    public Node? RightShop { get; set; }

    /// <summary>The map's buttons react to taps.</summary>
    public bool LevelCanClick { get; set; } = true;

    /// <summary>Seconds that the menu waits before it opens the next stage.</summary>
    public float NeedWaitMoveTime { get; set; }
    public bool SetKeyIndex { get; set; }
    public int HaveKeyIndex { get; set; }

    /// <summary>A won stage's reward burst is due.</summary>
    public bool ShowJumpReward { get; set; }

    /// <summary>The next stage's unlock animation is due.</summary>
    public bool NeedOpenNextLevel { get; set; }

    /// <summary>The reward burst has ended, so the next stage's dialog may open.</summary>
    public bool CanOpenNextLevel { get; set; }

    public bool needUnlockNewRestaurant { get; set; }
    public bool needUnlockNewLanscape { get; set; }

    /// <summary>A story is due or showing.</summary>
    public bool isShowStory { get; set; }

    /// <summary>The infinite-life dialog is due.</summary>
    public bool IsOpenInfinite { get; set; }

    /// <summary>This and the next two: that dialog is open.</summary>
    public bool LevelInfoHaveOpen { get; set; }

    public bool isSetting { get; set; }
    public bool isWareBuyDiamond { get; set; }

    /// <summary>The new-player offer has been shown in this run.</summary>
    public bool isFistOpen { get; set; }

    /// <summary>The sign-in reward has been shown in this run.</summary>
    public bool isOpenDailyReward { get; set; }

    public bool isFillPiggyBank { get; set; }

    /// <summary>The piggy bank has just become full.</summary>
    public bool isNeedShowPiggyAni { get; set; }

    /// <summary>The player has turned the tip on the full piggy bank off.</summary>
    public bool isShowPiggyFillDialog { get; set; }

    /// <summary>This and the next three: that offer is running.</summary>
    public bool isLevelFinishPackage { get; set; }

    public bool isPurchasePushPackage { get; set; }
    public bool isBackPackage { get; set; }
    public bool isThreeDaysPackage { get; set; }

    /// <summary>For analytics: where the shop was opened from.</summary>
    public string shopEntryLabel { get; set; } = "";

    /// <summary>The pass that is being bought.</summary>
    public int payPassLevel { get; set; }

    /// <summary>The badge chosen in the club's badge dialog.</summary>
    public int ClubChageIconId { get; set; }

    /// <summary>A cupcake is ready to collect.</summary>
    public bool CanClickCake { get; set; }

    /// <summary>Cupcakes that one collection yields, by the cart's level.</summary>
    public int[] NowCakeNum { get; } = [5, 7, 10, 12, 15, 20];
}
