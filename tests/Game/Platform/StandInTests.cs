/*
 * Drives the platform's store, ads and log-in through a booted headless game, tapping their sheets
 * as a player would and collecting what comes back. The test framework builds a new instance for
 * each case, so every case boots its own game, and Dispose ends it. Callbacks append to the shared
 * answers list, so comparing the whole list checks how many answers came and in which order.
 */
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Platform;
using Zelmora.Game.Platform.Ads;
using Zelmora.Game.Platform.Store;

namespace Zelmora.Tests.Game.Platform;

public sealed class StandInTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Boot();
    private readonly List<bool> answers = [];

    // Stopped game time holds the title in place, and is how the sheets meet a paused stage.
    public StandInTests() => Time.Scale = 0;

    private static PlatformServices Platform => PlatformServices.Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("StoreBuy", true)]
    [InlineData("StoreCancel", false)]
    public void A_double_click_on_the_store_sheet_answers_once_and_reaches_nothing_beneath(string button, bool bought)
    {
        // The counting node fills the root before the sheet opens, so a tap that the sheet lets
        // through would land on it.
        var tapsBeneath = 0;
        game.App.Root.Add(new Node().Filling().OnTap(() => tapsBeneath++));
        Platform.Store.Buy("bundle.package.099", answers.Add);
        game.Wait(0.5);
        Assert.Contains("$0.99", game.VisibleTexts);
        Assert.Contains(game.VisibleTexts, text => text.Contains("no money is charged"));

        // The point is kept because the first tap may take the button away, and the second tap
        // must still land on the same spot.
        var point = game.Find(button)!.WorldPosition;
        game.Tap(point);
        game.Step(6);
        game.Tap(point);
        game.Wait(1);

        Assert.Equal([bought], answers);
        Assert.Equal(0, tapsBeneath);
        Assert.False(Platform.Store.IsBusy);
    }

    [Fact]
    public void An_unknown_product_and_a_second_request_are_refused_on_a_later_frame()
    {
        // The first id is unknown and the third request finds the second still open, so both are
        // refused. The empty list shows that no refusal is given inside Buy itself, and the final
        // order false, false, true puts both refusals before the answer from the sheet.
        Platform.Store.Buy("bundle.package.498", answers.Add);
        Platform.Store.Buy("bundle.diamond.002", answers.Add);
        Platform.Store.Buy("bundle.diamond.003", answers.Add);
        Assert.Empty(answers);

        game.TapWhenReady("StoreBuy");
        game.Wait(1);

        Assert.Equal([false, false, true], answers);
    }

    [Fact]
    public void A_purchase_outlives_the_dialog_and_the_scene_that_asked_for_it()
    {
        TipsDialog.ShowDialog("An offer");
        Platform.Store.Buy("bundle.basic.001", answers.Add);
        // Dialog and scene both go while the sheet is still unanswered, so the callback cannot
        // depend on either.
        Dialog.TryCloseDialog();
        game.App.Scenes.Load(SceneNames.Start);

        game.TapWhenReady("StoreBuy");
        game.Wait(1);

        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData("bundle.basic.004", "$34.99")]
    [InlineData("bundle.diamond.006", "$99.99")]
    [InlineData("bundle.limitedtime.001", "$0.99")]
    [InlineData("bundle.package.1499", "$14.99")]
    public void The_store_knows_a_product_by_its_id(string id, string price) => Assert.Equal(price, StoreCatalogue.Find(id)?.PriceText);

    [Theory]
    [InlineData(AdFormat.Rewarded, false, AdEvent.Opened, AdEvent.Ended, AdEvent.Rewarded, AdEvent.Closed)]
    [InlineData(AdFormat.Rewarded, true, AdEvent.Opened, AdEvent.Closed)]
    [InlineData(AdFormat.Interstitial, false, AdEvent.Opened, AdEvent.Ended, AdEvent.Closed)]
    public void Only_a_rewarded_video_watched_to_its_end_pays(AdFormat format, bool closesEarly, params AdEvent[] expected)
    {
        var reports = StartAds();
        Platform.Ads.Show(format);
        // Closing early skips Ended, and without Ended a rewarded video reports no Rewarded.
        if (closesEarly)
            game.TapWhenReady("AdClose");
        game.Wait(6);

        Assert.Equal(expected, reports);
        Assert.Null(game.Find("AdCard"));
        // A rewarded ad is ready again after showing, while the one interstitial loaded in
        // StartAds has been used up.
        Assert.Equal(format == AdFormat.Rewarded, Platform.Ads.IsReady(format));
    }

    [Fact]
    public void A_second_ad_fails_while_one_is_showing()
    {
        var reports = StartAds();
        Platform.Ads.Show(AdFormat.Rewarded);
        Platform.Ads.Show(AdFormat.Interstitial);
        game.Step();

        Assert.Equal([AdEvent.Opened, AdEvent.ShowFailed], reports);
    }

    [Fact]
    public void A_cancelled_log_in_can_be_tried_again_and_then_gives_the_device_id()
    {
        var social = Platform.Social;
        foreach (var button in new[] { "LoginCancel", "LoginAccept" })
        {
            // The callback carries no result, so the log-in state is read at the moment it is
            // called.
            social.LogIn(["public_profile", "email"], () => answers.Add(social.IsLoggedIn));
            game.TapWhenReady(button);
            game.Wait(1);
        }

        Assert.Equal([false, true], answers);
        Assert.Equal(game.Save.userId, social.UserId);
    }

    private List<AdEvent> StartAds()
    {
        var reports = new List<AdEvent>();
        Platform.Ads.Init("");
        Platform.Ads.LoadInterstitial();
        // The frame passes before the handler is attached, so the list holds only what is reported
        // from here on.
        game.Step();
        Platform.Ads.Reported += report => reports.Add(report.Event);
        return reports;
    }
}
