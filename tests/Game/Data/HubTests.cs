/*
 * Covers three duties of the hub: texts that follow the language, tables that are fresh for each
 * game, and the lookup of the player's country. Tests change a table row or point the settings at
 * a loopback server, then look at what the running game makes of it.
 */
using Zelmora.Game.Data;

namespace Zelmora.Tests.Game.Data;

public class HubTests
{
    [Fact]
    public void Labels_follow_the_language_with_their_arguments_and_commas()
    {
        using var game = new HeadlessGame();
        // The two languages take the arguments in opposite order. The English text has a
        // full-width comma on purpose, which must be shown as a plain one.
        var row = game.Hub.GetLanguageDatas("SaveNotice")[1];
        (row.English, row.Chinese) = ("{0}， {1}", "{1}，{0}");
        var label = game.App.Root.Add(Kit.Text(Texts.Get("SaveNotice", 1, 7, Texts.Pick("eggs", "蛋"))));
        Assert.Equal("7, eggs", label.ShownText);

        // The label already exists, so it has to format its text again, including the picked
        // argument.
        game.Speak(LanguageEnum.Chinese);

        Assert.Equal("蛋，7", label.ShownText);
    }

    [Fact]
    public void A_record_changed_in_one_game_is_unchanged_in_the_next()
    {
        // The first game is disposed before the second starts, so a table shared between them
        // would still hold -1.
        using (var first = new HeadlessGame()) first.Hub.mapHouseClickDatas[1].Unlock = -1;

        using var second = new HeadlessGame();

        Assert.Equal(20, second.Hub.mapHouseClickDatas[1].Unlock);
    }

    [Theory]
    [InlineData("""{"ip":"1.2.3.4","country":"US","more":1}""", CountryLevelT.T1)]
    [InlineData("""{"country":"BR"}""", CountryLevelT.T2)]
    [InlineData("""{"country":"us"}""", CountryLevelT.T3)]
    [InlineData("<html>", CountryLevelT.T3)]
    public void The_country_is_asked_for_every_ten_seconds_until_the_service_answers(string answer, CountryLevelT tier)
    {
        // The body is a valid answer but the status is 503, so the body must be ignored and the
        // question repeated.
        using var server = new LoopbackServer(_ => Reply.Text(503, """{"country":"US"}"""));
        using var game = new HeadlessGame(new() { Settings = settings => settings.CountryUrl = server.Url }).BootToMenu();
        // The answer may change only after the first request has arrived, or there would be no
        // failure to recover from.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(60)));
        server.Answer = _ => Reply.Text(200, answer);

        game.WaitForServer(() => !game.Hub.isRequest);

        Assert.InRange(Time.Now, 10, double.MaxValue);
        Assert.Equal(tier, game.Hub.NowCountryT);
        Assert.Equal(["/event/country/", "/event/country/"], server.Requests.Select(request => request.Path));
    }
}
