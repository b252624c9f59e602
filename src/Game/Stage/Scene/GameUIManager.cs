/*
 * Prepares a stage when the scene starts, after which the spawner's fixed tick sends customers in.
 * Awake subscribes the handlers through which events light the star, shake the board or drive the
 * spawner. Start builds the board, seats any customers the tutorial needs, then opens the opening
 * story or the goals. The spawner reads isShakeBoard and the hub's tutorial flag, so a shake or a
 * lesson that holds the game also holds arrivals back.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage.Dialogs;
using Zelmora.Game.Tutorial;

namespace Zelmora.Game.Stage.Scene;

/// <summary>The stage scene. It sets up the board, the boosters, the top display and the music, and then sends in the customers.</summary>
public sealed partial class GameUIManager : Component
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 40;
    private const float ShakeSwell = 1.05f;
    private const int OpeningStoryPhase = -1;

    private static readonly AudioType[] Music =
    [
        AudioType.chef_restaurant1_bgm, AudioType.chef_restaurant2_bgm, AudioType.chef_restaurant3_bgm, AudioType.chef_restaurant4_bgm,
        AudioType.chef_restaurant5_bgm, AudioType.chef_restaurant6_bgm, AudioType.chef_restaurant7_bgm, AudioType.chef_restaurant8_bgm,
    ];

    private readonly Level level = GameManager.Instance.level;
    private readonly MediumManager hub = MediumManager.Instance;
    private bool isShakeBoard;

    private (int Phase, int Stage) Lesson => (SaveData.Instance.NewPlayerStep, level.LevelId);

    public void FinishOpenStar()
    {
        AudioManager.Instance.PlaySound(AudioType.finish_goal);
        gameUIPanel.LightStar();
    }

    public void ShakeBoard()
    {
        // A call during a shake is dropped; otherwise the first shake's completion could clear the
        // flag while the second still ran.
        if (isShakeBoard)
            return;

        underBoard.Active = isShakeBoard = true;
        BoardFather.ShakePosition(ShakeSeconds, ShakeStrength).OnComplete(() => underBoard.Active = isShakeBoard = false);
        BoardFather.ScaleTo(ShakeSwell, 0.2f).Eased(Ease.Linear);
        // Starts at 0.8 s and lasts 0.2 s, so the board regains its size just as the one-second
        // shake ends.
        BoardFather.ScaleTo(1, 0.2f).Eased(Ease.Linear).Delayed(ShakeSeconds - 0.2f);
    }

    protected override void Awake()
    {
        this.Listen(EventDefine.OpenGameTopStar, FinishOpenStar);
        this.Listen(EventDefine.ShakeBoard, ShakeBoard);
        this.Listen<bool>(EventDefine.ResetStart, ResetStart);
        this.Listen<int>(EventDefine.Level1StoryGuideInsCustomer, Level1StoryGuideInsCustomer);
    }

    protected override void Start()
    {
        if (Lesson == (2, 2))
            AnalyticsEventManager.Instance.TrackEvent("guide", ("id", "0301"));
        LoadGameBoard();
        PropsManager.Instance.EnterGame(isStartGame: true);
        gameUIPanel.Init(level);
        // Ids count from 1 and the eight tracks repeat: restaurant 9 gives 8 % 8 = 0, the first
        // track again.
        AudioManager.Instance.ChangeBgm(Music[(level.restaurantID - 1) % Music.Length]);
        GuideCloneCustomer();

        if (Lesson == (OpeningStoryPhase, 1))
            NewPlayerDialog.ShowDialog(0);
        else
            GoalsShowDIalog.ShowDialog(level);
    }

    protected override void Update()
    {
        if (App.Current.Input.WasKeyPressed(Key.S) && GameSettings.Current.Developer)
            ShakeBoard();
    }

    // A stage that is left while a tip is still due must not hold up the next one.
    protected override void OnDestroy() => hub.IsOpenNewPlayer = hub.isGameOver = false;

    /// <summary>
    /// If the instance or its MapPrefab is null, Init and the lookup of the saved items are
    /// skipped.
    /// </summary>
    private void LoadGameBoard() => AssetManager.Instantiate(MapPrefab.TemplateOf(level.restaurantID), BoardFather)
        ?.GetComponent<MapPrefab>()?.Init(SaveData.Instance.DiningItemList[level.restaurantID - 1], level.restaurantID);
}
