/*
 * Keeps the club card in step with the player's mirrored club, and sends the requests to edit or
 * leave it. Show binds the card to four of the club's values, and OnDisable unbinds them. Both
 * replies are merged into the mirror, from where changed values reach the card through the
 * bindings.
 */
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Mirror;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Membership;

public sealed record ClubInformationDialogContext(Legion legion) : DialogContext;

/// <summary>The player's own club, kept current while it is shown. Any member may leave from here; the leader may edit.</summary>
public sealed partial class ClubInformationDialog : Dialog<ClubInformationDialogContext>
{
    private readonly ClubCall leave = new(ActionName.legion_quit);
    private readonly ClubCall save = new(ActionName.legion_info_update);
    private Binding[] bindings = [];

    /// <summary>
    /// Both the id and the name must match. The club from the context is used here only for this
    /// check; the card and the edit form read Club.Player.legion.
    /// </summary>
    private bool IsLeader => dialogContext.legion.leader == Club.Player._id && dialogContext.legion.leader_name == Club.Player.basic.name;

    public static void ShowDialog(Legion legion) =>
        DialogUtil.ShowDialogWithContext(nameof(ClubInformationDialog), new ClubInformationDialogContext(legion));

    public override void Show()
    {
        base.Show();
        var club = Club.Player.legion;
        DBObject[] editable = [club.symbol, club.desc, club.is_open, club.required_level];
        // A change to one of the four values redraws the whole card, with the members counted
        // afresh.
        bindings = Array.ConvertAll(editable, value => value.Bind(_ => card.Show(club, club.members.Value.Count)));
    }

    protected override void OnDisable() => Array.ForEach(bindings, binding => binding.Unbind());

    private void Save(EditLegion edits) => save.Send(edits, reply =>
    {
        // The merge comes before the check because the mirror must take the reply even if the
        // dialog is gone by then.
        NetWorkManager.MergePlayer(reply);
        if (!IsDestroyed) CloseEditPanel();
    });

    private void Leave() => leave.Send(null, reply =>
    {
        NetWorkManager.MergePlayer(reply);
        Close();

        // The reset follows the merge, so that the patch cannot write into the new, empty club,
        // and precedes Reopen, so that the dialog opens on the reset player.
        var player = Club.Player;
        player.legion = new Legion();
        player.legion_id.Value = player.legion_name.Value = "";
        Club.Track("leave_club");
        LegionDialog.Reopen();
    });
}
