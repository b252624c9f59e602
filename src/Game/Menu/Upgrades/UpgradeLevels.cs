using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Menu.Upgrades;

/// <summary>What the upgrade screens ask of a kitchen item.</summary>
public static class UpgradeLevels
{
    /// <summary>A restaurant's items in table order, with those that cannot be upgraded.</summary>
    public static List<FoodUpgradeData> ItemsOf(int restaurant) =>
        MediumManager.Instance.KitchConfiglists.FindAll(item => item.Restaurant == restaurant);

    extension(FoodUpgradeData item)
    {
        public int SavedLevel => SaveData.Instance.DiningItemList[item.Restaurant - 1][ItemsOf(item.Restaurant).IndexOf(item)];

        public int MaxLevel => item.UpgradeCash.Length - 1;

        /// <summary>An item can be upgraded from the moment that its first stage is the next to play.</summary>
        public bool IsOpen => item.Stage <= Features.StagesFinished + 1;

        public LiveText ShownName => Texts.Pick(item.Name, item.Chinese);

        /// <summary>One star for each level, lit up to the given one.</summary>
        public IEnumerable<Node> Stars(int level, float size) =>
            Enumerable.Range(0, item.UpgradeCash.Length).Select(star => Kit.Icon(star <= level ? Icons.Star : Icons.EmptyStar, size));
    }
}
