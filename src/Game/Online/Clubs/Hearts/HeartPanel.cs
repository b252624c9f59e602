using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Mirror;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Hearts;

/// <summary>The tab with the hearts that other members have sent. Which of its two views it shows is decided when it opens.</summary>
public sealed class HeartPanel : LegionPanel
{
    private readonly Dictionary<string, HeartGiftItem> rows = [];
    private readonly bool isHave = Gifts.Value.Count > 0;
    private Binding? power_request_gifts_Bind;
    private ScrollList list = null!;
    private Label TotalTxt = null!;
    private Node allCollected = null!;

    private static DBDictionary<Respongifts> Gifts => Club.Player.power_request_gifts;

    protected override void Start()
    {
        if (isHave) power_request_gifts_Bind = Gifts.BindKeymod(OnGiftChanged);
    }

    protected override void OnDisable() => power_request_gifts_Bind?.Unbind();

    protected override Node Build() => isHave ? HavePanel() : NotHanePanel();

    private Node HavePanel() => new Node("HavePanel").Holding(
        Kit.Row(12, Kit.Icon(Icons.Heart, 60), Kit.Text(ClubText.HeartsWaiting), TotalTxt = Kit.Text("", 42).Named("TotalTxt"))
            .Pivoted(Spot.Left).At(-586, 228),
        Kit.OrangeButton("CollectAllBtn", ClubText.CollectAll, CollectAll, 290, 72).At(448, 228),
        list = Kit.ScrollList("Gifts", Width - 8, 462, spacing: 4).At(0, -46),
        allCollected = EmptyList.Notice("no-gifts", ClubText.AllCollected).At(0, -46).Hidden());

    private Node NotHanePanel() => Kit.Column(26,
        EmptyList.Notice("no-gifts", ClubText.NoGifts, scale: 1.1f),
        Kit.GreenButton("GoAskBtn", ClubText.GoAsk, GoAsk, 340).WithIcon(Icons.Heart)).Named("NotHanePanel");

    private void OnGiftChanged(DBKeyModify change)
    {
        if (change.action == DBAction.Remove && rows.Remove(change.key, out var gone)) gone.Destroy();
        if (change is { action: DBAction.Init or DBAction.Add, value: Respongifts gift })
        {
            rows[change.key] = list.Items.Add(new HeartGiftItem(Width - 52).Named(change.key));
            rows[change.key].Init(rows.Count, gift);
        }
        TotalTxt.Text = $"{Gifts.Value.Count}";
        allCollected.Active = Gifts.Value.Count == 0;
    }

    private static void CollectAll() => HeartCollector.Current.Collect(Gifts.Value.Count);

    // To the chat with a club; else to founding one for a player who has left theirs, and to joining for one who never had any.
    private void GoAsk() => legionDialog.ChangeToIndexPanel(Club.Player.legion_id is { IsActive: true, Value: not null } ? 0 : 1);
}
