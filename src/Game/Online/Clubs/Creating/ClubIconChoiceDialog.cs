/*
 * Lets the player pick a club symbol and hands the choice back through MediumManager. Build makes
 * one cell for each symbol, Show marks the one given in the context, and a tap on a cell moves the
 * mark through Select. Only Confirm stores the choice and runs the callback, so closing the window
 * in another way leaves the stored id as it was.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Online.Clubs.Parts;

namespace Zelmora.Game.Online.Clubs.Creating;

/// <param name="NowId">The symbol that is selected at first.</param>
/// <param name="Callback">Runs after a choice is confirmed, and finds it in <see cref="MediumManager.ClubChageIconId"/>.</param>
public sealed record ClubIconChoiceDialogContext(int NowId, Action? Callback) : DialogContext;

/// <summary>Offers every emblem on every badge, one badge to a row.</summary>
public sealed class ClubIconChoiceDialog : Dialog<ClubIconChoiceDialogContext>
{
    private ClubIconItem[] clubIconItems = [];
    private ScrollView list = null!;
    private int BradgeID;

    public static void ShowDialog(int nowId, Action? callback) =>
        DialogUtil.ShowDialogWithContext(nameof(ClubIconChoiceDialog), new ClubIconChoiceDialogContext(nowId, callback));

    public override void Show()
    {
        base.Show();
        Select(dialogContext.NowId);
        // An id that matches no cell marks nothing and leaves the list unscrolled.
        if (Array.Find(clubIconItems, item => item.BradgeId == BradgeID) is { } selected) list.Reveal(selected);
    }

    protected override Node Build()
    {
        clubIconItems =
            [.. LegionVars.Instance.Symbols.Select(symbol => new ClubIconItem(symbol).Tappable($"Badge{symbol}", () => Select(symbol)))];
        // There are as many columns as icons, so a row holds a single badge only while Symbols
        // lists all the icons of one badge together.
        var grid = Kit.Grid(LegionVars.Instance.Icon.Count, new Vector2(ClubIconItem.Side), 2, clubIconItems);
        grid.Padding = new Vector2(8);
        list = new ScrollView().Named("Badges").Sized(1170, 520).Showing(grid).WithScrollbar();

        return Kit.Window(ClubText.ChooseBadge, Close, Kit.Well(1180, 536).Holding(list.Anchored(Spot.Centre, 0, -2)))
            .WithFooter(Kit.GreenButton("ConfirmBtn", ClubText.Confirm, Confirm, 320));
    }

    private void Select(int symbol)
    {
        BradgeID = symbol;
        // Every cell is set, not just the tapped one, which is what takes the mark off the
        // previous choice.
        foreach (var item in clubIconItems) item.RightObj.Active = item.BradgeId == symbol;
    }

    private void Confirm()
    {
        Close();
        // Must be stored before the callback runs, because the callback gets no argument and reads
        // the id from here.
        MediumManager.Instance.ClubChageIconId = BradgeID;
        dialogContext.Callback?.Invoke();
    }
}

/// <summary>One cell of the badge chooser.</summary>
public sealed class ClubIconItem : Node
{
    public const float Side = 138;

    public ClubIconItem(int symbol)
    {
        (BradgeId, Size) = (symbol, new Vector2(Side));
        Add(new ClubBadge(118) { Symbol = symbol }.At(0, 2));
        // Added after the plain badge so as to lie over it; Select switches only this node.
        RightObj = Add(Kit.Card(Side, Side, Paper.Gold).Named("RightObj").Holding(
            new ClubBadge(112) { Symbol = symbol }.At(0, 4), Kit.Icon(Discs.Check, 48).At(44, -40)));
    }

    public int BradgeId { get; }

    /// <summary>The selected look, which covers the plain one.</summary>
    public Node RightObj { get; }
}
