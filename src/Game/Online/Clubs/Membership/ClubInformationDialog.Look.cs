/*
 * Builds the club card with its footer, and the edit window that a leader can open over it.
 * OpenEditPanel copies the club's values into a ClubForm, whose choices go to Save. CloseEditPanel
 * serves both the window's close button and the reply to a save.
 */
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Membership;

public sealed partial class ClubInformationDialog
{
    private const float PopTime = 0.3f;

    private ClubCard card = null!;
    /// <summary>
    /// Null while no edit window is open. CloseEditPanel clears it before the shrinking starts, not
    /// when it ends.
    /// </summary>
    private Node? EditPanel;
    private Node editBox = null!;

    protected override Node Build() => Kit.Window(ClubText.Information, Close, card = new ClubCard(620)).WithFooter(
        IsLeader ? Kit.GreenButton("EditBtn", ClubText.Edit, OpenEditPanel).WithIcon(Icons.Pencil) : null,
        Kit.Button("LeaveBtn", ClubText.Leave, Leave, Tone.Coral));

    // Built anew from the club each time, so that edits which were not saved are gone.
    private void OpenEditPanel()
    {
        var club = Club.Player.legion;
        var current = new EditLegion
        {
            desc = club.desc.Value,
            symbol = club.symbol.Value,
            required_level = club.required_level.Value,
            is_open = club.is_open.Value,
        };
        var name = Kit.Well(ClubForm.FieldWidth, 64).Holding(Kit.Text(club.name, 32).Aligned(TextAlign.Left).Anchored(Spot.Left, 20, -2));
        var form = new ClubForm(name, current, highestRequiredStage: GameDefines.MaxLevel);
        var window = Kit.Window(ClubText.EditClub, CloseEditPanel, form)
            .WithFooter(Kit.GreenButton("CloseEditPanelBtn", ClubText.Save, () => Save(form.Choices), 320));
        window.CloseButton.Name = "EditCloseBtn";

        EditPanel?.Destroy();
        EditPanel = panel.Add(new Node("EditPanel").Filling().Holding(Kit.Dim(), editBox = window.Scaled(0)));
        editBox.ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    private void CloseEditPanel()
    {
        // A close with nothing open does nothing, as when the reply to a save comes after the
        // player has closed the window.
        if (EditPanel is not { } closing) return;

        (EditPanel, closing.PointerMode) = (null, PointerMode.Swallow);
        // The panel destroyed at the end is the one captured above, whatever EditPanel holds by
        // then.
        editBox.ScaleTo(0, PopTime).Eased(Ease.InBack).OnComplete(closing.Destroy);
    }
}
