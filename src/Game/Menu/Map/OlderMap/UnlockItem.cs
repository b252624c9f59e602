/*
 * Draws a gate and opens it on a tap. Init builds the button and calls JudgeIsClick, which
 * compares the player's progress with the gate's level and shows it as locked, due or opened.
 * OnClick raises the saved progress, tells the listeners, shows the prize and passes the twinkle
 * to the neighbouring gate. Init has to come first, since the other steps use the configuration
 * and button it sets.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Map.OlderMap;

public enum UnlockItemType
{
    Item,
    House,
}

/// <summary>A gate between the stages of the older map: a prize or a restaurant. Nothing in play creates one.</summary>
public sealed class UnlockItem(UnlockItemType type) : Component
{
    private const float Scale_Big = 1.05f;

    private readonly Picture Question = Kit.Icon(Icons.Lock, 72);
    private readonly Node Light = Kit.Rays(260).Hidden();
    private readonly Node StarFx = Kit.Twinkle(120, 70).Hidden();
    private readonly Picture prize = Kit.Icon(type == UnlockItemType.Item ? Icons.Crown : MapPlan.Building(1, isRevived: true), 170)
        .Hidden();
    private Button btn_Unlock = null!;
    private UnlockLevelConfiguration unlockCon = null!;

    /// <summary>Whether a tap opens the gate.</summary>
    public bool isClick { get; set; }

    private static MediumManager Hub => MediumManager.Instance;

    public void Init(UnlockLevelConfiguration unlock)
    {
        unlockCon = unlock;
        btn_Unlock = Kit.GreenButton("Unlock", $"{unlock.UnlockLevel}", OnClick, 130, 64).At(0, -76).Holding(StarFx);
        Node.Holding(Light, Question, prize, btn_Unlock);
        JudgeIsClick();
    }

    public void JudgeIsClick()
    {
        isClick = false;
        if (unlockCon.UnlockMap != Hub.Map)
            return;

        // With UnlockLevel 10, a saved 8 gives 9 and shows the lock, 9 gives 10 and shows the
        // twinkle, and 10 gives 11 and shows the gate as opened. Maps count from 1, the list from
        // 0.
        var next = Hub.Save.UserStageData.CanPlayLevel[unlockCon.UnlockMap - 1] + 1;
        Question.Active = next < unlockCon.UnlockLevel;
        SetStarShow(next == unlockCon.UnlockLevel);
        if (next > unlockCon.UnlockLevel)
            ShowOpened();
    }

    public void SetLightRotate(bool Show) => Light.Active = Show;

    public void SetStarShow(bool Show) => StarFx.Active = Show;

    public void OnClick()
    {
        if (!Hub.LevelCanClick || !isClick)
            return;

        var isHouse = type == UnlockItemType.House;
        if (Hub.NewPlayerStep == 1 && (Hub.Save.NewPlayerStep == 4 || (isHouse && Hub.Save.NewPlayerStep == 16)))
            Hub.NewPlayerStep = 2;
        // Raised before the broadcast, so that listeners find the new progress.
        Hub.Save.UserStageData.CanPlayLevel[unlockCon.UnlockMap - 1] += unlockCon.UnlockNum;
        EventCenter.Broadcast(EventDefine.UnlockNewItem);
        // LevelItem.waitToJumpInfoAuto turns this into its pause, 1.4 seconds for a restaurant and
        // 0.4 for a prize, then sets it back to 0.
        Hub.NeedWaitMoveTime = isHouse ? 2 : 1;
        ShowOpened();
        GetNextUnlock();
    }

    /// <summary>
    /// Looks no farther than the next sibling; at the end of the row, or beside something that is
    /// not a gate, nothing happens.
    /// </summary>
    public void GetNextUnlock() =>
        Node.Parent!.Children.ElementAtOrDefault(Node.SiblingIndex + 1)?.GetComponent<UnlockItem>()?.FreshNextUnlock();

    public void FreshNextUnlock() => (Question.Active, StarFx.Active) = (false, true);

    private void ShowOpened()
    {
        (btn_Unlock.Active, prize.Active) = (false, true);
        SetLightRotate(false);
        if (type == UnlockItemType.House)
            prize.ScaleTo(Scale_Big, 1).Eased(Ease.Linear).Yoyo();
    }
}
