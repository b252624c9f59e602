/*
 * Keeps the quests, chests and countdown on show in step with the save. OnEnable runs Init, which
 * makes a new DailyQuestManager, rebuilds the rows and starts the countdown that OnDisable stops.
 * Claims, refreshes and chest taps first go through TurnDayIfDue, which rebuilds the panel and
 * voids the tap if the date has changed. A refresh ends in SpendRefreshQuest, reached directly
 * after a payment in diamonds or through the RefreshDailyQuestCallBack event.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Shop.Ads;
using Zelmora.Game.Shop.TopUps;

namespace Zelmora.Game.Engagement.Quests;

/// <summary>Today's quests with their refreshes, the activity bar, the chest and the countdown to the next day.</summary>
public sealed partial class TaskPanel : Component
{
    public const int RefreshPrice = 5;

    private const int DiamondRefreshesPerDay = 3;
    private const string CountdownKey = "DialyQuestResetTime";
    private const float NewDayDelay = 1;
    private const float BarSeconds = 0.2f;
    /// <summary>
    /// Negative, so that the flame's path bends downwards instead of up.
    /// </summary>
    private const float FlightSag = -3 * Viewport.WorldUnit;
    private const float FlightSeconds = 0.6f;

    private DailyQuestManager dailyQuestManager = null!;
    /// <summary>
    /// The date whose quests are on show. IsToday answers false only once for a change of date, and
    /// other callers may have used that answer up, so the panel compares dates itself.
    /// </summary>
    private string shownDay = "";
    private Tween? tween_Shake;

    /// <summary>Whether the next refresh costs a video rather than diamonds.</summary>
    internal static bool IsVideoOnOffer => !Save.isAdsRefreshQuest && MediumManager.Instance.IsAdOk();

    private static SaveData Save => SaveData.Instance;

    /// <summary>Builds the rows afresh from the save, for a new day if the date has changed.</summary>
    public void Init()
    {
        // Becomes the shared instance before any row is built, so that the rows and the panel work
        // on the same lists. Its constructor also begins a new day if one is due, which is why
        // shownDay is read after it.
        DailyQuestManager.Instance = dailyQuestManager = new DailyQuestManager();
        shownDay = Save.DailyQuestTime;
        // Loops over a copy, since destroying a row changes the children.
        foreach (var row in QuestItenParent.Children.ToList())
            row.Destroy();
        foreach (var quest in dailyQuestManager.TodayQuestList)
            QuestItenParent.Add(new QuestItem()).Init(quest, this);
        noQuests.Active = dailyQuestManager.TodayQuestList.Count == 0;
        RefreshActivity();
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);

        var center = CountDownCenter.DefaultCenter;
        center.StartCountDown(center.SecondsToTomorrow(), CountdownKey, ShowResetTime);
    }

    public void RefreshActivity()
    {
        var (activity, full) = (Save.DailyQuestActivityNum, DailyQuestManager.MaxActivityNum);
        ActivitySlider.Caption.Text = $"{activity} / {full}";
        // Activity can pass the bar's length: 8 of 6 still fills it to 1, while the caption shows
        // 8 / 6.
        var filled = Math.Min(1f * activity / full, 1);
        ActivitySlider.TweenTo(() => ActivitySlider.Value, share => ActivitySlider.Value = share, filled, BarSeconds).Eased(Ease.Linear);
        RefreshChests();
    }

    /// <summary>Replaces a quest for the day's one video, or else for diamonds.</summary>
    public void RefreshOneTask(int questId)
    {
        if (TurnDayIfDue())
            return;

        // Noted before the video, since ShowRewardAd is told only the kind of ad and not the
        // quest.
        MediumManager.Instance.RefreshQuestId = questId;
        // The order matters: a missing replacement is found before anything is charged, the video
        // goes ahead of diamonds, and the daily limit is checked before TryPay takes the price.
        if (!dailyQuestManager.HasSpareQuest)
            TipsDialog.ShowDialog(Text(NoSpareText));
        else if (IsVideoOnOffer)
            MediumManager.Instance.ShowRewardAd(AdKinds.NewQuest);
        else if (Save.DiamondRefreshQuest >= DiamondRefreshesPerDay)
            TipsDialog.ShowDialog(Text(NoRefreshLeftText));
        else if (DiamondTill.TryPay(RefreshPrice))
            CountPaidRefresh(questId);
    }

    public void SpendRefreshQuest(int questId)
    {
        if (TurnDayIfDue())
            return;

        // Looked up before the swap, because the replacement has another Id. Init builds the rows
        // in the list's order, so the new quest stands at the same place. If the quest is not
        // found, the place is -1, nothing is swapped and no row pops in.
        var place = dailyQuestManager.TodayQuestList.FindIndex(quest => quest.Id == questId);
        dailyQuestManager.RefreshOneTask(questId);
        Init();
        QuestItenParent.Children.ElementAtOrDefault(place)?.PoppingIn();
    }

    /// <summary>Sends a flame from a canvas position to the one on the bar.</summary>
    public void FlyActivityAni(Vector2 startPos)
    {
        var flame = Node.Add(Kit.Icon(fireObj.Path, FlameSize));
        flame.WorldPosition = startPos;
        flame.JumpToWorld(fireObj.WorldPosition, FlightSag, FlightSeconds).Eased(Ease.InOutQuad).OnComplete(() =>
        {
            flame.Destroy();
            PulseFlame();
        });
    }

    /// <summary>Shows the new day's quests, and answers true, if those on show are over. A tap meant for them is then void.</summary>
    internal bool TurnDayIfDue()
    {
        // Begins the new day in the manager if that is still to be done. The comparison below also
        // catches a day that was begun elsewhere since the rows were built.
        dailyQuestManager.InitDailyQuest();
        if (shownDay == Save.DailyQuestTime)
            return false;

        Init();
        return true;
    }

    /// <summary>
    /// The event carries the Id of the quest to replace.
    /// </summary>
    protected override void Awake() => this.Listen<int>(EventDefine.RefreshDailyQuestCallBack, SpendRefreshQuest);

    protected override void OnEnable() => Init();

    protected override void OnDisable() => CountDownCenter.DefaultCenter.StopCountDown(CountdownKey);

    private void CountPaidRefresh(int questId)
    {
        Save.DiamondRefreshQuest++;
        SpendRefreshQuest(questId);
    }

    private void RefreshChests()
    {
        var chests = dailyQuestManager.WeakActivityPack;
        foreach (var (icon, chest) in sliderPackageIcon.Zip(chests))
            icon.Path = EngagementPictures.Chest(chest.Id, chest.PackageState);
        // The first chest stays until it is opened, then the second takes over and remains even
        // once opened, so the day needs at least two chests. This method is also the button's
        // callback, which is how opening the first brings up the second.
        ActivePackage.Init(chests[0].PackageState ? chests[1] : chests[0], RefreshChests);
    }

    private void ShowResetTime(int seconds)
    {
        DialyQuestResetTimeTxt.Text = WallTimer.Format(seconds);
        // Waits a second past zero, so that the date has changed by the time Init asks for it.
        if (seconds == 0)
            Timer.Schedule(NewDayDelay, Init, this);
    }

    private void PulseFlame()
    {
        // A flame that lands during an earlier pulse would otherwise start from a half-grown size,
        // so the old pulse is stopped and the scale reset. Each pulse grows to 1.3 and back,
        // twice.
        tween_Shake?.Kill();
        fireObj.Scale = Vector2.One;
        tween_Shake = fireObj.Sequence().Append(fireObj.ScaleTo(1.3f, 0.1f)).Append(fireObj.ScaleTo(1, 0.06f)).Looping(2).Delayed(0.2f);
    }
}
