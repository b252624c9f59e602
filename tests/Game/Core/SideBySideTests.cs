/*
 * Plays the same two stages in two headless games on separate threads and compares the saves as
 * JSON. Equal text shows that a run depends only on its seeds, and that neither game disturbs the
 * other's state.
 */
using Zelmora.Workbench.Bots;

namespace Zelmora.Tests.Game.Core;

public sealed class SideBySideTests
{
    [Fact]
    public void Two_games_on_two_threads_with_one_seed_and_the_same_taps_end_with_the_same_save()
    {
        var saves = new string[2];
        var threads = Enumerable.Range(0, 2).Select(index => new Thread(() => saves[index] = PlayFirstStages())).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // Proves that stages were really finished, so that two untouched saves cannot pass as
        // equal.
        Assert.Contains("\"NowLevel\":2", saves[0]);
        Assert.Equal(saves[0], saves[1]);
    }

    private static string PlayFirstStages()
    {
        using var game = new HeadlessGame(new GameSetup { Seed = 7 });
        var player = new Player(game, Skill.Thrifty, seed: 3);
        foreach (var stage in (int[])[1, 2])
        {
            player.PlayStage(stage);
            player.ReturnToMenu();
        }

        // The device id is the data folder's own, and the only thing that two players may not share.
        game.Save.userId = game.Save.adId = "";
        return JsonTypedSerializer.ConvertToJson(game.Save, isCompressed: true);
    }
}
