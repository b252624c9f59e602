/*
 * Checks how a save written by an older program is brought up to date. One test boots a second
 * game on a prepared file, while the others change the save in memory and run the upgrade on it
 * directly through the helper at the end. Most expectations depend on the small item table that
 * the constructor puts in place of the shipped one. Running the upgrade again must leave its
 * earlier results alone.
 */
using Newtonsoft.Json;
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Tests.Game.Data.Boot;

public sealed class SaveUpgradeTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public SaveUpgradeTests()
    {
        // The digit in the key gives the restaurant: "R3_B"[1] - '0' is 3. Restaurant 1 thus has
        // two items, restaurant 3 has three and restaurant 2 has none.
        game.Hub.KitchConfiglists.Clear();
        foreach (var key in new[] { "R1_A", "R3_A", "R1_B", "R3_B", "R3_C" })
            game.Hub.KitchConfiglists.Add(new() { FoodId = key, Restaurant = key[1] - '0' });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_file_with_no_members_at_all_boots_with_every_list_in_place_and_a_second_pass_changes_nothing()
    {
        // A plain object serializes without members, and the same folder and key let the second
        // game find it as its save.
        IOHelper.SetData(GameDefines.SAVEDATA_FILENAME, new object(), GameSettings.Current.SaveKey);
        using var old = new HeadlessGame(new() { DataDirectory = game.DataDirectory }).Boot();
        var save = old.Save;

        var absent = typeof(SaveData).GetProperties().Where(member => member.GetValue(save) is null).Select(member => member.Name);
        Assert.All(absent, name => Assert.Matches(@"^(DiningItemList\d\d|GameVersion)$", name));
        Assert.Equal((-1, 1, 3, 99), (save.nextUnlockLand, save.NewPlayerPackLevel, save.PropCakeNum, save.UserAchievementDatas.Count));
        Assert.Equal(Enumerable.Range(1, 16).Select(restaurant => restaurant * 100 + 1), save.UserStageData.RestaurantDataStage);
        Assert.Matches(@"^Player\d{1,4}$", save.userInfo.name);
        // The entries must be separate objects, or a change to one would show in the other.
        Assert.NotSame(save.VIP[0], save.VIP[1]);

        // The day that passes before the second pass would expose any step that stamps the current
        // time again.
        var once = IOHelper.SerializeObject(save);
        old.MoveClock(TimeSpan.FromDays(1));
        Upgrade(save);
        Assert.Equal(once, IOHelper.SerializeObject(save));
    }

    [Fact]
    public void Old_kitchen_levels_keep_their_file_order_gain_new_items_and_are_capped_only_once()
    {
        var save = game.Save;
        // Levels are taken by position, not by key: "z" comes first and so belongs to R3_A. R3_C
        // has no old entry and starts at 0.
        JsonConvert.PopulateObject("""{"DiningItemList11":{"a":3,"b":3},"DiningItemList13":{"z":2,"a":1},"HaveResetLevel1":false}""", save);
        // R1_B falls from 3 to its cap of 1, while the cap of 0 leaves R3_A at 2.
        ResetLevelData[] caps = [new() { Name = "R1_B", Level = 1 }, new() { Name = "R3_A", Level = 0 }];

        Upgrade(save, caps);
        Assert.Equal([[3, 1], [], [2, 1, 0]], save.DiningItemList.Take(3));

        // This stands for an upgrade bought after the reset. A cap applied a second time would
        // push the level back to 1.
        save.DiningItemList[0][1] = 2;
        Upgrade(save, caps);
        Assert.Equal([3, 2], save.DiningItemList[0]);
    }

    /// <summary>
    /// Seventy records are extended to 99 and keep their progress, and 71 already reset ones stay
    /// as they are. Without the reset flag the list is rebuilt with 99 records and progress 0.
    /// </summary>
    [Theory]
    [InlineData(70, true, 99, 5)]
    [InlineData(71, true, 71, 5)]
    [InlineData(71, false, 99, 0)]
    public void Older_achievements_are_lengthened_or_reset_once(int records, bool wasReset, int after, int progress)
    {
        game.Save.isResetAchievementSaveData = wasReset;
        game.Save.UserAchievementDatas = [.. Enumerable.Range(1, records).Select(id => new UserAchievementData(id, 0) { Progress = 5 })];

        Upgrade(game.Save);

        Assert.Equal(Enumerable.Range(1, after), game.Save.UserAchievementDatas.Select(record => record.EnumIndex));
        Assert.Equal(progress, game.Save.UserAchievementDatas[0].Progress);
    }

    private static void Upgrade(SaveData save, params ResetLevelData[] caps) => new SaveUpgrade(save, [.. caps], []).OldUserSetNewData();
}
