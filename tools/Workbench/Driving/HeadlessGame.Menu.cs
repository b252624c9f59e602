using Zelmora.Game.Data.Saving;

namespace Zelmora.Workbench.Driving;

public sealed partial class HeadlessGame
{
    /// <summary>Boots to a menu on which nothing is due: no landscape is revealed and no dialog opens by itself.</summary>
    public HeadlessGame BootToQuietMenu(int nowLevel, Action<SaveData>? edit = null) => BootToMenu(nowLevel, save =>
    {
        MarkLandscapesSeen();
        Hub.isFistOpen = Hub.isOpenDailyReward = save.isSubmitGrade = true;
        edit?.Invoke(save);
    });
}
