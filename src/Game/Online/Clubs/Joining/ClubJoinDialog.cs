/*
 * Presents one club with its facts and members, and offers to join it. Build picks a live or a
 * grey button from the player's record and the club as fetched; the grey one explains itself
 * through notices. An accepted join is merged into the player's record, the chat is loaded, and
 * the club dialog is opened afresh.
 */
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Joining;

public sealed record ClubJoinDialogContext(Legion legion) : DialogContext;

/// <summary>Shows a club as it was fetched, with its members. Its checks only choose the button: the server decides who may join.</summary>
public sealed class ClubJoinDialog : Dialog<ClubJoinDialogContext>
{
    private readonly ClubCall join = new(ActionName.legion_join);

    private Legion Shown => dialogContext.legion;

    /// <summary>
    /// Reaching the required stage is enough: 50 finished stages satisfy a requirement of 50.
    /// </summary>
    private bool IsStageMet => Club.FinishedStages >= Shown.required_level.Value;

    public static void ShowDialog(Legion legion) =>
        DialogUtil.ShowDialogWithContext(nameof(ClubJoinDialog), new ClubJoinDialogContext(legion));

    protected override Node Build()
    {
        var card = new ClubCard(440);
        card.Show(Shown, Shown.amount);
        card.AddFact(Icons.Trophy, ClubText.Score).Text = $"{Shown.score}";
        card.AddFact(Icons.Heart, ClubText.Helps).Text = ClubText.NotCounted;

        var members = new ClubList<Members>(892, 540, width => new ClubMemberItem(width));
        members.Show(Shown.members.Value.Values);

        var mayJoin = !Club.Player.HasClub && Shown.is_open.Value && IsStageMet;
        return Kit.Window(ClubText.Information, Close, Kit.Row(28, card, Kit.Well(900, 560).Holding(members.At(0, -3)))).WithFooter(mayJoin
            ? Kit.GreenButton("JoinBtn", ClubText.Join, Join, 320)
            : Kit.Button("NotJoinBtn", ClubText.Join, ExplainWhyNot, Tone.Grey, 320));
    }

    private void ExplainWhyNot()
    {
        if (!Shown.is_open.Value) TipsDialog.ShowDialog(ClubText.NotOpen);
        if (!IsStageMet) TipsDialog.ShowDialog(ClubText.StageTooLow);
    }

    private void Join() => join.Send(new JoinClubRequestData { legion_id = Shown._id }, reply =>
    {
        // Must come before Reopen, which picks the tabs from the player's record as it then
        // stands.
        NetWorkManager.MergePlayer(reply);
        Club.Track("join_club");
        NetWorkManager.Instance.LoadChatData();
        Close();
        // Does nothing if the player has closed the club dialog while the reply was on its way.
        LegionDialog.Reopen();
    });
}
