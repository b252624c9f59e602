/*
 * Checks that a tap on something a player could not see is refused, that a tap on something
 * visible goes through, and that a bot can wait for a fade. The constructor boots a headless game
 * that reports into the sight tally and lays a test layer over it. Buttons on that layer raise a
 * counter when tapped, so counter and tally together tell delivered taps from refused ones.
 */
namespace Zelmora.Tests.Workbench;

public sealed class WitnessTests : IDisposable
{
    private readonly SightTally sight = new();
    private readonly HeadlessGame game;
    private readonly Node layer;
    private int taps;

    public WitnessTests()
    {
        game = new HeadlessGame(new GameSetup { Sight = sight }).Boot();
        layer = game.App.Root.Add(new Node("Checks") { SortOrder = 10_000, SurvivesSceneLoads = true }.Filling());
        // The solid fill gives buttons a plain background, so a clear button leaves the same
        // pixels as no button.
        layer.Add(new ColourBlock("#3060C0").Filling());
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("faint", "at opacity 0.4")]
    [InlineData("clear", "the frame is the same without it, at the tap and all round it")]
    [InlineData("under a picture", "the frame is the same without it, at the tap and all round it")]
    public void A_tap_on_what_a_player_cannot_see_fails_and_names_it(string arrangement, string why)
    {
        var button = Button("Button");
        switch (arrangement)
        {
            case "faint":
                button.Alpha = 0.4f;
                break;
            case "clear":
                button.Colour = Colour.Clear;
                break;
            case "under a picture":
                layer.Add(new Picture("Ui/panel").Sized(400, 300));
                break;
        }

        var failure = Assert.Throws<UnseenTapException>(() => game.Tap(Vector2.Zero));
        // Runs a frame after the refusal, so that a tap still waiting to be delivered would show
        // in the count.
        game.Step();

        Assert.Contains($"Checks/Button, which a player could not see there: {why}.", failure.Message);
        Assert.Equal((1, 0), (sight.UnseenTaps, taps));
    }

    [Fact]
    public void A_tap_on_what_shows_is_proven_in_pixels_the_first_time_its_name_is_tapped()
    {
        Button("Button");

        game.Tap(Vector2.Zero);

        Assert.Equal((1, 0, 1), (taps, sight.UnseenTaps, sight.SeenChecks));
    }

    [Fact]
    public void A_bot_waits_for_what_fades_in_but_not_for_ever()
    {
        var button = Button("Button").Faded(0);
        // At opacity 0 the try returns false instead of throwing and is not tallied: the final
        // count of one comes from Never alone.
        Assert.False(game.Witness.TryTap(button));
        game.Wait(1);
        button.Alpha = 1;
        Assert.True(game.Witness.TryTap(button));

        var never = Button("Never").At(300, 0).Faded(0.2f);
        var failure = Assert.Throws<UnseenTapException>(() => game.WaitUntil(() => game.Witness.TryTap(never)));

        Assert.StartsWith("Checks/Never stayed unseen for 5 s where a tap at (300, 0) reaches it: at opacity 0.2.", failure.Message);
        Assert.Equal(1, sight.UnseenTaps);
    }

    [Fact]
    public void The_dining_room_shows_what_a_player_taps_in_it()
    {
        // The layer survives scene loads and fills the screen at order 10,000, so it would hide
        // the dining room.
        layer.Destroy();
        game.BootToQuietMenu(7).TapThrough("btn_Upgrade", "tab_Heroes", "tab_Upgrade", "SynthesizeDialog/btn_Close");
        game.Wait(1);

        Assert.Equal((0, null), (sight.UnseenTaps, game.Find("SynthesizeDialog")));
    }

    private ColourBlock Button(string name) => layer.Add(new ColourBlock("#E04040").Named(name).Sized(120, 80).OnTap(() => taps++));
}
