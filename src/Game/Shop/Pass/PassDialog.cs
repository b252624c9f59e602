using static Zelmora.Game.Shop.Pass.SeasonPass;

namespace Zelmora.Game.Shop.Pass;

/// <param name="NeedShowPassPanel">The pass level to show; -1 for the current one.</param>
/// <param name="NeedPlayLockAni">Whether the deluxe rewards have just been unlocked.</param>
public sealed record PassDialogContext(int NeedShowPassPanel, bool NeedPlayLockAni) : DialogContext;

/// <summary>The season pass: a track of free and deluxe rewards for every fifty stages, with a tab for each track reached.</summary>
public sealed partial class PassDialog : ShopWindow<PassDialogContext>
{
    private const float EndSnap = 200;
    private const float ScrollSeconds = 0.5f;

    private int nowPassLevel;

    public static void ShowDialog(int NeedShowPassPanel, bool NeedPlayLockAni) =>
        DialogUtil.ShowDialogWithContext(nameof(PassDialog), new PassDialogContext(NeedShowPassPanel, NeedPlayLockAni));

    public override void Show()
    {
        base.Show();
        var track = ShowLevel(dialogContext.NeedShowPassPanel is >= 0 and var wanted ? wanted : CurrentLevel);
        if (dialogContext.NeedPlayLockAni)
            track?.PlayUnlock();
    }

    public void OpenBuyDialog()
    {
        Close();
        BuyPassDialog.ShowDialog(nowPassLevel);
    }

    public void OpenInformationDialog()
    {
        Close();
        PassInformationDialog.ShowDialog();
    }

    /// <summary>Scrolls to so far along the track; 0 stands for its end.</summary>
    public void ContentMoveToOnePos(float x)
    {
        var width = PassItemFather.Width;
        x = x == 0 ? width : Math.Abs(x);
        scrollRect.KillTweens();
        scrollRect.ScrollTo(x < EndSnap ? 0 : width - x < EndSnap ? 1 : x / width, ScrollSeconds);
    }

    private PassItemFather? ShowLevel(int level)
    {
        var rows = Hub.PassDatas.FindAll(row => row.PassLevel == level + 1);
        if (rows.Count != Steps)
        {
            Log.Error("通行证内容数量不等");
            return null;
        }

        passLevelBtnItems.Selected = nowPassLevel = level;
        (DeluxeReadyObj.Active, NotDeluxeObj.Active) = (IsDeluxeOpen(level), !IsDeluxeOpen(level));
        var track = PassItemFather.Create(level, rows, this);
        scrollRect.KillTweens();
        scrollRect.Content?.Destroy();
        scrollRect.Showing(track.Node).NormalizedPosition = 0;
        passLevelBtnItems.Page = scrollRect;
        return track;
    }
}
