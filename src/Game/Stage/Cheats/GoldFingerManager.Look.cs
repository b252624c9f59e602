/*
 * Lays out the panel from the Pages table: a grid of controls for each page, tabs that switch
 * between them through OpenSc, and a window inside Bg, which Open and Close show and hide.
 * Captions are found by position in the text table, so the order of the commands and that of the
 * texts must change together.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Online.Link;

namespace Zelmora.Game.Stage.Cheats;

public sealed partial class GoldFingerManager
{
    private const string Group = "GoldFinger";
    private const int FirstTabRow = 2;
    private const int FirstCommandRow = 5;
    private const float CellWidth = 520;
    private const float InputWidth = 150;

    private readonly Node Bg = new Node("Bg") { SortOrder = 1 }.Filling().Hidden();
    private readonly Picture netWorkStautImg = Kit.Icon("Effects/dot", 36).Named("LinkLight");
    private readonly List<Node> pages = [];

    protected override void Update() => netWorkStautImg.Tint = NetWorkManager.Instance.ConnectStaut ? Palette.Gain : Palette.Danger;

    private Node Build()
    {
        // Runs on across the pages without starting again: the nine commands of the first page
        // take rows 5 to 13, the ten of the second 14 to 23, and the eight of the third 24 to 31.
        var captionRow = FirstCommandRow;
        pages.AddRange(Pages.Select(page => Kit.Grid(2, new Vector2(CellWidth, 76), 10)
            .Holding(page.Select(command => Control(command, captionRow++)))
            .Pivoted(Spot.Top).Anchored(Spot.Top, 0, -22)));
        // Leaves only the first page visible; until then all three lie on top of each other.
        OpenSc(1);

        var tabs = Kit.Tabs(index => OpenSc(index + 1), 250,
            pages.Select((_, index) => new TabTitle($"btn_Sc{index + 1}", Texts.Get(Group, FirstTabRow + index))));
        var window = Kit.Window(Texts.Get(Group, 0), Close, frame: Tone.Plum, content: Kit.Column(10,
            Kit.Column(-2, tabs, Kit.Well(1100, 464).Holding(pages)),
            Kit.Row(8, netWorkStautImg, Kit.Note(Texts.Get(Group, 1)))));
        return new Node(nameof(GoldFingerManager)).Filling().With(this).Holding(
            Kit.IconButton("btn_GoldFinger", Icons.Hand, Open, 64).Anchored(Spot.BottomLeft, 44, 44),
            Bg.Holding(Kit.Dim(), window.At(0, -16)));
    }

    private Node Control(Command command, int captionRow)
    {
        // Nine characters allow more than LargestInput, so Read still has to clamp.
        var input = command.Input is { } name ? Kit.TextBox(name, InputWidth, maxLength: 9) : null;
        // The box is read at the tap, not when the panel is built. Beside a box the button is 520
        // - 150 - 10 = 360 wide, so both kinds of control fill the same cell.
        return Kit.Row(10, input, Kit.Button(command.Button, Texts.Get(Group, captionRow), () => Run(command, input?.Field.Text ?? ""),
            input is null ? Tone.Sky : Tone.Teal, input is null ? CellWidth : CellWidth - InputWidth - 10, 72));
    }
}
