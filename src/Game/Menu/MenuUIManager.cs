/*
 * Runs the menu screen: Awake hands the bar's nodes to the shared hub and subscribes to events,
 * then Start loads the map and opens what is due. LoadGame leads through LoadMenuUI and
 * ChangeMapContent to RefreshMenuUI, so a change of map also brings coins, diamonds and badges up
 * to date. Broadcasts of the events reach the same methods. Hub.Map holds the map's number counted
 * from 1, while ChangeMapContent takes an index counted from 0.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Game.Menu.Map;
using Zelmora.Game.Menu.Story;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu;

/// <summary>The screen between stages: the map, the bars and buttons round it, and whatever is due when the player arrives.</summary>
public sealed partial class MenuUIManager : Component
{
    private const float JumpTime = 0.6f;
    private const float FireworksDelay = 3;
    private const float FireworksTime = 5;

    /// <summary>The map on show.</summary>
    public Node? Content => MapContentFather.Content;

    private static MediumManager Hub => MediumManager.Instance;
    private static SaveData Save => SaveData.Instance;
    /// <summary>
    /// Looked up anew at each read: with 7 stages finished it asks for stage 8. The result may be
    /// null, which both LoadMenuUI and the play button accept.
    /// </summary>
    private static Level? NextStage => LevelLoad.Instance.Find(Features.StagesFinished + 1);

    public void LoadGame()
    {
        LoadMenuUI(NextStage);
        playButton.Init(NextStage);
    }

    public void LoadMenuUI(Level? level)
    {
        playerCard.Refresh();

        // A replay for money returns to the restaurant that was replayed.
        var shown = Hub.isMoneryReward ? GameManager.Instance.level : level;
        // The flag is read above before it is cleared, so it steers one load only. Below, a null
        // stage falls back to map 1 and restaurant 1, index 0 in both lookups.
        Hub.isMoneryReward = false;
        ChangeMapContent((shown?.MapId ?? 1) - 1);
        Content?.X = Hub.MenuContentPos[(shown?.restaurantID ?? 1) - 1].CenterX;

        FollowStage();
    }

    /// <param name="index">The map's number less one.</param>
    public void ChangeMapContent(int index)
    {
        Content?.Destroy();
        // Must be set before RefreshMenuUI, which picks the coin icon and the balance by this
        // number.
        Hub.Map = index + 1;
        MapContentFather.Content = MapContent.Templates[index].Build();
        RefreshMenuUI();
    }

    public void RefreshMenuUI()
    {
        Coins.Icon.Path = Icons.CoinOf(Hub.Map);
        Coins.Figure.Text = $"{UserDataManager.Instance.GetCoins(Hub.Map)}";
        Diamond.Figure.Text = $"{Save.UserDiamonds}";

        // Until enough stages are finished both badges stay hidden, even if a reward is waiting.
        var hasGoals = Features.StagesFinished >= Features.Goals;
        btn_DailyQuest.Badge.Show(hasGoals && DailyQuestManager.Instance.HasRewardWaiting);
        btn_Achievement.Badge.Show(hasGoals && AchievementDialog.HasCupWaiting);
    }

    public void RefReshChoiceHeroImg(int heroId) => playerCard.ShowHero(heroId);

    /// <summary>
    /// The effect appears 3 seconds after the call and is destroyed 5 seconds later, 8 seconds in
    /// all.
    /// </summary>
    public void PlayFireworksFx() => Timer.Schedule(FireworksDelay, () =>
    {
        SpritesVars.Instance.FireworksFx.Instantiate(Node).DestroyAfter(FireworksTime);
        AudioManager.Instance.PlaySound(AudioType.game_win);
    }, this);

    /// <summary>Scrolls to a stage of the level path; the map stays where it is if the stage has no position.</summary>
    public void LevelItemJump(int min, int max)
    {
        if (Hub.stagePos.ElementAtOrDefault(min) is { } place)
            Content?.MoveXTo(place.PosX, JumpTime).Eased(Ease.Linear);
    }

    protected override void Awake()
    {
        (Hub.topUIPanel, Hub.TopCoins, Hub.TopDiamonds) = (TopUIPanel, Coins.Icon, Diamond.Icon);
        (Hub.BankPos, Hub.RightShop) = (btn_PiggyBank, btn_Shop);

        this.Listen(EventDefine.RefreshMenuUI, RefreshMenuUI);
        this.Listen(EventDefine.PlayFireworksFx, PlayFireworksFx);
        this.Listen<int>(EventDefine.ChangeMapContent, ChangeMapContent);
        this.Listen<int>(EventDefine.RefReshChoiceHeroImg, RefReshChoiceHeroImg);
        this.Listen<int, int>(EventDefine.LevelItemJump, LevelItemJump);
    }

    protected override void Start()
    {
        ReportFirstVisit("0200");
        LoadGame();
        PropsManager.Instance.ResetPropsValue();
        Hub.ResetMediumProp();
        AudioManager.Instance.ChangeBgm(AudioType.chef_city1_bgm);

        if (Hub.isShowStory)
            StoryDialogDialog.ShowDialog(Hub.StoryDatas.FindAll(line => line.TalkParagraph == Features.StagesFinished));

        StartRoutine(ResumeTutorial());
        ReportFirstVisit("0201");
        GuideToProfile();
        // Comes a second after the rest, because the pop-ups check whether a dialog, such as the
        // story above, is already showing.
        Timer.Schedule(PopUps.Delay, PopUps.ShowThoseDue, this);
    }
}
