/*
 * Drives a headless game from its title scene to check which scene it reaches, what becomes of a
 * full piggy bank and how the loading scene counts. xUnit builds a new instance per test case, so
 * each case starts with its own game, and Dispose ends it. A test sets save or hub state first and
 * then lets game time run.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Boot;

namespace Zelmora.Tests.Game.Data.Boot;

public sealed class BootTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_player_who_has_not_begun_the_tutorial_goes_from_the_title_to_the_first_stage(int phase)
    {
        game.Save.NewPlayerStep = phase;

        game.Wait(1.9);
        Assert.Equal(SceneNames.Start, game.Scene);
        game.WaitForScene(SceneNames.Game);

        Assert.Equal(["open", "guide id=0102"], game.Events.Take(2).Select(sent => sent.ToString()));
        Assert.Equal((LanguageEnum.English, 1), (game.Save.Language, game.Hub.Map));
    }

    /// <summary>
    /// With the tutorial finished and no wait for lives, the menu follows without an "open" event.
    /// With phase 0 and three hours to wait no life is left, so the menu replaces the first stage
    /// although "open" is still sent.
    /// </summary>
    [Theory]
    [InlineData(HeadlessGame.TutorialFinished, 0)]
    [InlineData(0, 3)]
    public void Anyone_else_and_anyone_without_a_life_reaches_the_menu(int phase, int hoursUntilFullLives)
    {
        (game.Save.NewPlayerStep, game.Save.UserEnergyTime) = (phase, Clock.Now.AddHours(hoursUntilFullLives));

        game.WaitForScene(SceneNames.Menu);

        Assert.Equal(phase == 0, game.Events.Any(sent => sent.Name == "open"));
    }

    /// <summary>
    /// Three days are 259,200 seconds, so the rows lie 100 seconds before the limit and one second
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(259_100, true)]
    [InlineData(259_201, false)]
    public void A_full_piggy_bank_waits_three_days(int secondsAway, bool isStillFull)
    {
        game.Boot();
        UserDataManager.Instance.AddPiggyBankDiamond(1_000_000);

        game.Restart(TimeSpan.FromSeconds(secondsAway));
        game.Boot();

        Assert.Equal((isStillFull, isStillFull), (game.Hub.isFillPiggyBank, game.Save.PiggyBankDiamondsHave > 0));
    }

    [Fact]
    public void Loading_takes_a_hundred_frames_and_ends_whatever_pause_or_tip_the_last_scene_left()
    {
        // A time scale of 0 would freeze anything that waits on scaled time, so loading has to get
        // through in spite of it.
        game.Boot().SkipTutorial(nowLevel: 0);
        (Time.Scale, game.Hub.IsOpenNewPlayer, game.Hub.NewPlayerStep) = (0, true, 3);
        game.Hub.LoadScene(SceneNames.Menu);

        game.Step(100);

        Assert.Equal(100, game.App.Root.GetComponentsInChildren<LoadingManager>().Single().nowProcess);
        Assert.Equal((1, false, 0), (Time.Scale, game.Hub.IsOpenNewPlayer, game.Hub.NewPlayerStep));
        // The counter reaches 100 in the hundredth frame, but the scene changes one frame later.
        game.Step();
        Assert.Equal(SceneNames.Menu, game.Scene);
    }
}
