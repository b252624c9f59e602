using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen;

/// <summary>A timer ring. It counts game time in fixed steps, so it stands still under a pause and while it is hidden.</summary>
/// <param name="warmImg">The warning mark, which only a burn ring has.</param>
public sealed class CountDown(Picture timeImg, Node? warmImg) : Component
{
    private const float WarningShare = 0.25f;

    private Action? callBack;

    public bool IsWarnMode => warmImg is not null;
    public bool isOpen { get; private set; }
    public bool isOpenWarn { get; private set; }

    /// <summary>The seconds left.</summary>
    public float time { get; private set; }

    public float maxTime { get; private set; }

    public static CountDown CookRing() => Create("Kitchen/ring-cook", warning: null);

    public static CountDown BurnRing() => Create("Kitchen/ring-burn", new Picture("Kitchen/ring-warning").Hidden());

    /// <summary>Shows and starts the ring.</summary>
    public void OpenCountDown(float time, Action callBack)
    {
        (this.time, maxTime, this.callBack, isOpen) = (time, time, callBack, true);
        timeImg.FillAmount = 0;
        StopWarning();
        if (!IsWarnMode)
            Node.Scaled(0).ScaleTo(1, 0.2f);
        Node.Active = true;
    }

    /// <summary>Ends and hides the ring, and runs its call-back.</summary>
    public void CountDownOver()
    {
        Close();
        callBack?.Invoke();
    }

    /// <summary>Stops and hides the ring without its call-back.</summary>
    public void Close()
    {
        isOpen = Node.Active = false;
        StopWarning();
    }

    /// <summary>Gives a burn ring its full length again.</summary>
    public void Refresh()
    {
        time = maxTime;
        timeImg.FillAmount = 0;
        StopWarning();
    }

    protected override void Awake()
    {
        if (IsWarnMode)
            this.Listen(EventDefine.RefreshPastedTime, Refresh);
    }

    protected override void OnDisable() => Node.KillTweens();

    protected override void FixedUpdate()
    {
        if (!isOpen || GameManager.Instance.isGameOver)
            return;

        // Nothing may burn under the tutorial's mask. Cook rings keep running: the tutorial waits for them.
        if (IsWarnMode && TutorialSteps.IsGuideOpen)
            return;

        time -= Time.FixedDelta;
        timeImg.FillAmount = maxTime > 0 ? 1 - time / maxTime : 1;
        if (IsWarnMode && !isOpenWarn && time <= maxTime * WarningShare)
            StartWarning();

        var isCutShort = IsWarnMode ? PropsManager.Instance.IsSuperPot : PropsManager.Instance.IsQuickCook;
        if (isCutShort || time <= 0)
            CountDownOver();
    }

    private static CountDown Create(string dial, Node? warning)
    {
        var band = new Picture($"{dial}-fill") { FillMode = FillMode.Clockwise };
        return new Picture(dial).Hidden().Holding(band, warning).AddComponent(new CountDown(band, warning));
    }

    private void StartWarning()
    {
        isOpenWarn = warmImg!.Active = true;
        Node.ScaleTo(1.2f, 0.4f).Eased(Ease.Linear).Yoyo();
    }

    private void StopWarning()
    {
        isOpenWarn = false;
        warmImg?.Active = false;
        Node.KillTweens();
        Node.Scale = Vector2.One;
    }
}
