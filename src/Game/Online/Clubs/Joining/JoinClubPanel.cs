/*
 * Fetches the proposed clubs when the tab opens and again on each tap of the refresh button. The
 * clubs are read from the reply's extra part and shown directly, without being merged into the
 * player's record.
 */
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Joining;

/// <summary>The tab that lists the clubs which the server proposes.</summary>
public sealed class JoinClubPanel : LegionPanel
{
    private ClubList<Legion> clubs = null!;

    public override void Init(LegionDialog dialog)
    {
        base.Init(dialog);
        Fetch();
    }

    protected override Node Build() => new Node().Holding(
        Kit.Text(ClubText.JoinInvitation, 28).Within(860).Aligned(TextAlign.Left).At(-580, 228),
        Kit.Button("RefreshBtn", ClubText.Refresh, Fetch, Tone.Teal, 250, 72).WithIcon(Icons.Retry).At(468, 228),
        clubs = new ClubList<Legion>(Width - 8, 462, width => new ClubItem(width), EmptyList.Notice("no-clubs", ClubText.NoClubs))
            .At(0, -46));

    /// <summary>
    /// Each fetch is a separate call, so quick taps can overlap and the last reply to arrive is the
    /// one shown.
    /// </summary>
    private void Fetch() => ClubCall.Send(ActionName.legion_fetch, null, reply =>
    {
        // The player may have changed tabs before the reply came.
        if (!IsDestroyed) clubs.Show(ClubCall.ReadExtra<ShowLegionData>(reply).legions.Value.Values);
    });
}
