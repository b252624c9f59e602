using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Map;

namespace Zelmora.Workbench.Driving;

public sealed partial class HeadlessGame
{
    /// <summary>Shows a map alone, with no menu round it, to a player who has seen the reveal of every landscape that is open.</summary>
    public MenuScrollRect BootToBareMap(int nowLevel, int map = 1, Action<SaveData>? edit = null)
    {
        Boot().SkipTutorial(nowLevel);
        MarkLandscapesSeen();
        edit?.Invoke(Save);
        App.Root.Children.Where(node => !node.SurvivesSceneLoads).ToList().ForEach(node => node.Destroy());
        Hub.Map = map;
        return App.Root.Add(new MenuScrollRect { Content = MapContent.Templates[map - 1].Build() });
    }

    /// <summary>Saves the reveals and fireworks that the player's progress has earned as played, so that none holds up the menu.</summary>
    public void MarkLandscapesSeen()
    {
        foreach (var restaurant in Hub.RestaurantLandscapeDatas.GroupBy(row => row.RestaurantId))
        {
            var open = restaurant.Where(row => row.UnlockLevel <= Save.UserStageData.NowLevel).ToList();
            open.ForEach(row => Save.RestaurantLandscapeUnLocks[Save.nextUnlockLand = row.Id] = true);
            Save.RestaurantLandAllUnlock[restaurant.Key - 1] = open.Count == restaurant.Count();
        }
    }
}
