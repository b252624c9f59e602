/*
 * Plays through the rating dialog and checks the reward, the opening of the store page and whether
 * the question counts as settled. The test class itself serves as the game's browser, so a page
 * that would open is written to a list instead.
 */
using Zelmora.Game.Engagement.Rating;
using Zelmora.Game.Platform;

namespace Zelmora.Tests.Game.Engagement;

public sealed class RateUsTests : IBrowser
{
    private const string StorePage = "https://store.example/zelmora";

    private readonly List<string> opened = [];

    /// <summary>
    /// Submitting without touching a star opens the page just as five stars do, and five followed
    /// by two still opens it.
    /// </summary>
    [Theory]
    [InlineData(StorePage, new int[0], true)]
    [InlineData(StorePage, new[] { 3 }, false)]
    [InlineData(StorePage, new[] { 5, 2 }, true)]
    [InlineData("", new[] { 5 }, false)]
    public void Every_rating_is_rewarded_and_five_stars_open_the_store_page(string page, int[] stars, bool opens)
    {
        using var game = Asked(15, page);
        // Read before the taps, because the rewards are checked as differences from these amounts.
        var (save, diamonds, revives) = (game.Save, game.Save.UserDiamonds, game.Save.RelifeNum);
        Array.ForEach(stars, star => game.TapWhenReady($"btn_Star{star}"));
        game.TapWhenReady("btn_Submit");
        game.TapWhenReady("PrizeReveal");

        Assert.Equal(opens ? [page] : [], opened);
        Assert.Equal((diamonds + 20, revives + 1, true), (save.UserDiamonds, save.RelifeNum, save.isSubmitGrade));
        Assert.Null(Dialog.FindOpen<RateUsDialog>());
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(25, true)]
    public void Later_settles_the_question_only_the_second_time_round(int finished, bool isSettled)
    {
        using var game = Asked(finished, StorePage);
        game.TapWhenReady("btn_Later");
        Assert.Equal((isSettled, false), (game.Save.isSubmitGrade, Dialog.HasDialogShowing()));
    }

    void IBrowser.Open(Uri page) => opened.Add(page.AbsoluteUri);

    /// <summary>
    /// Clears isSubmitGrade so that the question can still come up. The caller owns the game and
    /// has to dispose of it.
    /// </summary>
    private HeadlessGame Asked(int finished, string page) => new HeadlessGame(new()
    {
        Settings = settings => settings.StorePageUrl = page,
        Platform = services => services.Provide<IBrowser>(this),
    }).BootToQuietMenu(finished, save => save.isSubmitGrade = false);
}
