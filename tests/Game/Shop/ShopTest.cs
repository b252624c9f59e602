using System.Text.RegularExpressions;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.Rewards;
using Zelmora.Tests.Game.Menu;

namespace Zelmora.Tests.Game.Shop;

/// <summary>Reads what a screen promises off the screen itself, and compares it with what the player gains.</summary>
public abstract partial class ShopTest : MenuTest
{
    protected const int StagesWon = 70;
    protected const string CollectReward = "GetRewardDailog/btn_Close";

    private static readonly int[] RewardKinds = [.. Enumerable.Range(RewardIds.Diamonds, 9), RewardIds.InfiniteLife];

    /// <summary>The save as it is on the disk.</summary>
    protected SaveData Written => new SaveFile(Game.DataDirectory, GameSettings.Current.SaveKey).Load().Save!;

    protected static Reward Diamonds(int count) => new(RewardIds.Diamonds, count);

    protected static Reward[] Belongings(SaveData save) => [.. RewardKinds.Select(id => new Reward(id, id switch
    {
        RewardIds.Diamonds => save.UserDiamonds,
        RewardIds.InfiniteLife => (int)Math.Round(save.InfiniteTimeFloat / 60),
        _ => save.StockOf((Zelmora.Game.Stage.PropType)id),
    }))];

    protected static Reward[] Plus(Reward[] belongings, params Reward[] gains) =>
        [.. belongings.Select(held => held with { Count = held.Count + gains.Where(gain => gain.Id == held.Id).Sum(gain => gain.Count) })];

    protected int NumberIn(string path) => NumberIn(Game.Find(path)!);

    /// <summary>Each picture of a reward that has a number beside it.</summary>
    protected Reward[] RewardsShownIn(string path) =>
    [
        .. from node in Game.Find(path)!.Descendants()
           where node.Name is "Reward" or "Diamonds"
           let icon = ((Picture)node.Find("Icon")!).Path
           select new Reward(RewardKinds.Single(id => Icons.OfReward(id) == icon), NumberIn(node)),
    ];

    /// <summary>
    /// Cancels a purchase, then makes it with a double click: only that grants, once, at the price shown, and it is saved.
    /// </summary>
    protected void AssertSells(string button, params Reward[] promised)
    {
        Assert.NotEmpty(promised);
        var before = Belongings(Save);
        var price = TextOf($"{button}/Text");
        Tap(button, "StoreCancel");
        Assert.Equal(before, Belongings(Save));

        Tap(button);
        Assert.Equal(price, TextOf("StoreSheet/Price"));
        var buy = Game.Find("StoreBuy")!.WorldPosition;
        Game.Tap(buy);
        Game.Tap(buy);
        Game.Wait(1.5);

        Assert.Equal(Plus(before, promised), Belongings(Save));
        Assert.Equal(Belongings(Save), Belongings(Written));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>Quits, and comes back to a menu on which nothing opens by itself.</summary>
    protected void ComeBack(TimeSpan after)
    {
        Game.Restart(after);
        Game.Boot();
        (Hub.isFistOpen, Hub.isOpenDailyReward, Hub.isShowAcienementFinish) = (true, true, false);
        Game.App.Scenes.Load(SceneNames.Menu);
        Game.WaitForScene(SceneNames.Menu);
        Game.Step(3);
    }

    private static int NumberIn(Node node) => node.Descendants().Prepend(node).OfType<Label>()
        .Select(label => Digits().Match(label.ShownText)).Where(match => match.Success).Select(match => int.Parse(match.Value)).First();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
