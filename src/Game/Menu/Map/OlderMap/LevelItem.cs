/*
 * Shows one stage as a button and opens its information on a tap. Create makes the node, then Init
 * stores the stage's number and stars and picks the look. OnClickButton checks the shared state in
 * MediumManager and the player's progress before it sets the current stage and shows the dialog.
 * waitToJumpInfoAuto ends in the same method, so an automatic opening passes the same checks as a
 * tap.
 */
using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Map.OlderMap;

/// <summary>A stage button of the older map, which was a path of stages. Nothing in play creates one.</summary>
public sealed class LevelItem : Component
{
    private const int MostStars = 3;
    /// <summary>
    /// The place of the grey picture in levelSpr, just past the star counts, so the stars given to
    /// Init must stay within 0 to 3.
    /// </summary>
    private const int Locked = 4;

    /// <summary>Open, then by the stars won, then locked.</summary>
    private static readonly string[] levelSpr = ["Ui/round-teal", "Ui/round-coral", "Ui/round-plum", "Ui/round-gold", "Ui/round-grey"];

    private readonly Picture LevelItemImg = new();
    private readonly Label levelNumTxt = Kit.LightText("", 44);
    private readonly Picture Image_Key = Kit.Icon(Icons.Star, 48).At(46, 46).Hidden();
    private int mapId;
    private int levelId;
    private int levelIndex;
    private Node? _topMoneyPanel;

    public bool isOnLine { get; set; }

    public Action? offlineUpdateListener { get; private set; }

    private static MediumManager Hub => MediumManager.Instance;

    public static LevelItem Create(Node parent)
    {
        var item = new LevelItem();
        return parent.Add(new Node().Holding(item.LevelItemImg, item.levelNumTxt, item.Image_Key)).OnTap(item.OnClickButton)
            .AddComponent(item);
    }

    public static void RefreshOnlieHistory() => Log.Info("重连刷新主逻辑");

    public static void RefreshOfflineHistory() => Log.Info("离线刷新主逻辑");

    /// <param name="levelIndex">The stars that the stage has earned.</param>
    public void Init(int levelId, int levelIndex, int nowlevel, Node? moneyPanel)
    {
        (mapId, this.levelId, this.levelIndex, _topMoneyPanel) = (Hub.Map, levelId, levelIndex, moneyPanel);
        Node.Name = $"Level{levelId}";
        levelNumTxt.Text = levelId.ToString(CultureInfo.InvariantCulture);
        // A stage with stars is never locked. With nowlevel 7 and no stars, stage 7 gets look 0
        // and stage 8 gets 4; stage 5 with two stars gets 2.
        var look = levelIndex == 0 && nowlevel < levelId ? Locked : levelIndex;
        LevelItemImg.Path = levelSpr[look];
        if (look != Locked)
            SetKeyShow(levelId, levelIndex);
    }

    public void SetKeyShow(int levelId, int LevelIndex)
    {
        Image_Key.Active = LevelIndex < MostStars;
        if (!Image_Key.Active)
            return;

        if (Node.Parent!.Name.Contains("25") || Node.Parent.Name.Contains("26"))
            Image_Key.SortOrder = -1;
        // The first stage short of three stars to get here is recorded, and later ones are passed
        // over while SetKeyIndex stays set, so the order of the Init calls decides which it is.
        if (!Hub.SetKeyIndex)
            (Hub.HaveKeyIndex, Hub.SetKeyIndex) = (levelId, true);
    }

    public void OnClickButton()
    {
        var progress = Hub.Save.UserStageData;
        // On the player's current map a tap reaches one stage past NowLevel: at 7, stage 8 opens
        // and stage 9 does not. On another map this limit does not apply.
        if (!Hub.LevelCanClick || (progress.NowLevel + 1 < levelId && Hub.Map == progress.UserMap))
            return;

        if (Hub.Save is { NewPlayerStep: 11, NeedShowLevel11: 1 } && Hub.NewPlayerStep == 1)
            Hub.NewPlayerStep = 2;
        // The stage must belong to the map that was current at Init and be one step above the
        // stars won: with one star, its LevelIndex has to be 2.
        if (LevelLoad.Instance.Find(levelId) is not { } stage || stage.MapId != mapId || stage.LevelIndex != levelIndex + 1)
            return;

        LevelLoad.Instance.level = stage;
        LevelInformationDiaLog.ShowDialog(stage, _topMoneyPanel is not null);
    }

    /// <summary>
    /// Online, each call adds another handler to the list, even to an empty one; offline, a single
    /// handler replaces the whole list.
    /// </summary>
    public void Test() => offlineUpdateListener = isOnLine ? offlineUpdateListener + RefreshOnlieHistory : RefreshOfflineHistory;

    /// <summary>Opens the stage by itself, once the map has stopped moving.</summary>
    public IEnumerable<Wait> waitToJumpInfoAuto()
    {
        Hub.LevelCanClick = false;
        yield return Wait.Until(() => Hub.CanOpenNextLevel);
        Hub.CanOpenNextLevel = Hub.NeedOpenNextLevel = false;
        if (Hub.NeedWaitMoveTime != 0)
        {
            // UnlockItem sets 1 for a prize and 2 for a restaurant, which gives the restaurant the
            // longer wait.
            yield return Wait.Seconds(Hub.NeedWaitMoveTime == 1 ? 0.4f : 1.4f);
            Hub.NeedWaitMoveTime = 0;
        }
        else if (Hub.Save is { NeedShowLevel11: not 1, NewPlayerStep: not 19 })
        {
            Log.Info($"这里执行了啊   {levelId - 1}");
            EventCenter.Broadcast(EventDefine.LevelItemJump, levelId - 1, levelId - 1);
        }

        yield return Wait.Seconds(Hub.LevelInfoHaveOpen || Hub.IsOpenNewPlayer ? 0 : 0.7f);
        // Taps have to be allowed again before OnClickButton is called below, as it returns at
        // once while they are blocked.
        Hub.LevelCanClick = true;
        if (Hub.isSetting)
        {
            yield return Wait.Until(() => !Hub.isSetting);
            yield return Wait.Seconds(0.3f);
            OnClickButton();
        }
        else if (!Hub.LevelInfoHaveOpen && !Hub.IsOpenNewPlayer)
        {
            OnClickButton();
        }
    }
}
