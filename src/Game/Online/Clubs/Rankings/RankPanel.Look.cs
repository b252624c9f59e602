/*
 * Lays out a ranking of clubs and one of players in the same spot, with two buttons to switch
 * between them. ShowView activates one and hides the other, and marks the active one's button in
 * orange. Each Ranking joins a scrolling list to a green row for the player's own entry, which
 * stays hidden until ShowOwn is called.
 */
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Rankings;

public sealed partial class RankPanel
{
    private Button clubRankBtn = null!;
    private Button playerRankBtn = null!;
    private Ranking<Legion> clubs = null!;
    private Ranking<Members> players = null!;

    /// <summary>
    /// Both rankings are built at once and kept while the page lives, so switching back finds the
    /// entries already fetched.
    /// </summary>
    protected override Node Build() => new Node().Holding(
        Kit.Column(14,
            clubRankBtn = Kit.OrangeButton("clubRankBtn", ClubText.Clubs, ShowRankClub, 220, 80),
            playerRankBtn = Kit.OrangeButton("playerRankBtn", ClubText.Players, ShowRankPlayer, 220, 80)).At(-492, 176),
        new Node().At(-492, -90).Holding(Kit.Rays(260), Kit.Icon(Icons.Trophy, 170), Kit.Twinkle(180, 180)),
        clubs = new Ranking<Legion>((width, paper) => new RankClubItem(width, paper)).Named("RankClubPanel"),
        players = new Ranking<Members>((width, paper) => new ClubMemberItem(width, paper)).Named("RankPlayerPanel"));

    private void ShowView(bool ofClubs)
    {
        (clubs.Active, players.Active) = (ofClubs, !ofClubs);
        (clubRankBtn.Tone, playerRankBtn.Tone) = ofClubs ? (Tone.Orange, Tone.Teal) : (Tone.Teal, Tone.Orange);
    }

    /// <summary>A ranked list, which makes room below it for the player's own row once there is one.</summary>
    private sealed class Ranking<T> : Node
    {
        private const float FullHeight = 546;
        /// <summary>
        /// The row pitch of 104 and 12 more for the divider and gap make 116.
        /// </summary>
        private const float OwnRowRoom = ClubRow<T>.Pitch + 12;

        private readonly ClubRow<T> ownRow;
        private readonly Node footer;

        public Ranking(Func<float, Paper, ClubRow<T>> createRow)
        {
            X = 122;
            var whenEmpty = EmptyList.Notice("no-ranking", ClubText.NoRanking);
            List = Add(new ClubList<T>(990, FullHeight, width => createRow(width, Paper.Cream), whenEmpty));
            ownRow = createRow(List.RowWidth, Paper.Green);
            // This centres the footer in the strip at the bottom: (116 - 546) / 2 = -215, which is
            // 58 above the lower edge at -273.
            footer = Add(Kit.Column(4, Kit.Divider(List.RowWidth), ownRow).Named("OwnRow").At(0, (OwnRowRoom - FullHeight) / 2).Hidden());
        }

        public ClubList<T> List { get; }

        public void ShowOwn(int place, T entry)
        {
            ownRow.Init(place, entry);
            footer.Active = true;
            // The list shrinks from 546 to 430 and moves up by 58, so its top edge stays at 273
            // and its lower edge rises to -157. The sums start from constants, so repeated calls
            // do not shrink it further.
            List.Sized(List.Size.X, FullHeight - OwnRowRoom).At(0, OwnRowRoom / 2);
        }
    }
}
