/*
 * Opens real dialogs with a single button as content and follows them through their pause, slide
 * in, slide out and destruction. Open builds a OneButtonDialog, puts its assembled node under Root
 * and calls Show; the panel appears only after time has run. Button and Tap record in Seen which
 * button a tap reached, so a tap that was blocked leaves no entry. Dialog also tracks the open
 * dialogs statically, which the tests query through HasDialogShowing and TryCloseDialog.
 */
namespace Zelmora.Tests.Game.Core;

public sealed class DialogTests : BareApp
{
    [Fact]
    public void A_dialog_shows_after_a_pause_above_the_others_and_blocks_what_is_behind()
    {
        Root.Add(Button("behind", 900));
        var (first, second) = (Open("first", order: 5), Open("second"));
        // Falls within the pause: the dialogs' buttons are not up yet, but the wide button behind
        // them must already be blocked.
        Tap(0, 0);
        Run(0.5f);
        Tap(0, 0);
        Tap(300, 0);

        // The first dialog asks for order 5 and gets 6; the second asks for 0 and still lands
        // above it at 7.
        Assert.Equal((6, 7), (first.Node.SortOrder, second.Node.SortOrder));
        Assert.Equal(["second"], Seen);
    }

    [Fact]
    public void A_closing_dialog_takes_no_taps_and_closes_only_once()
    {
        Root.Add(Button("behind", 900));
        var dialog = Open("buy");
        Run(0.5f);

        dialog.Close(() => Seen.Add("closed"));
        dialog.Close(() => Seen.Add("closed again"));
        Tap(0, 0);
        // Closed at once and no longer counted as showing, but destroyed only when the slide is
        // over. Until then it still keeps the tap from the button behind.
        Assert.Equal((true, false, false), (dialog.isClosed, dialog.IsDestroyed, Dialog.HasDialogShowing()));
        Run(0.3f);

        Assert.Equal(["closed"], Seen);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void Closing_cancels_a_pending_show()
    {
        // The dialog closes 0.1 s into its opening pause, so the show that was still waiting must
        // not bring the panel up during the slide out.
        var dialog = Open("late");
        Run(0.1f);
        dialog.Close();
        Run(0.2f);

        Assert.False(dialog.Node.Find("late")!.IsActiveInTree);
    }

    [Fact]
    public void Closing_the_top_dialog_twice_within_its_slide_closes_only_that_one()
    {
        var (bottom, middle, top) = (Open("a"), Open("b"), Open("c"));
        Run(0.5f);
        // The second call also returns true but is spent on the dialog already sliding away, so
        // the middle one stays open.
        Assert.True(Dialog.TryCloseDialog() && Dialog.TryCloseDialog());
        Assert.Equal((false, true), (middle.isClosed, top.isClosed));

        bottom.Close(NeedAnim: false);

        Assert.False(middle.isClosed);
        Assert.False(Dialog.TryCloseDialog());
    }

    [Fact]
    public void A_dialog_destroyed_with_its_scene_no_longer_counts_as_showing()
    {
        // Destroyed without Close, as happens when a scene goes, so the count must not depend on
        // Close being called.
        Open("lost").Node.Destroy();

        Assert.False(Dialog.HasDialogShowing());
    }

    /// <summary>A dialog may hide its panel while it wakes its pages, as the dining room does; it rests opaque all the same.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_panel_with_a_window_slides_in_opaque_and_fades_only_as_it_drops_away(bool hasWindow, bool wakesClear)
    {
        var content = Button("framed");
        if (hasWindow)
            content.Add(new Picture("Ui/panel") { OpaqueInset = 10 });
        var dialog = Open(content, wakesClear: wakesClear);
        var panel = dialog.Node.Children.Single(child => child.Name == "Panel");
        var opening = Shown(panel, 0.5f);
        Assert.Equal(1, opening[^1]);
        dialog.Close();
        var closing = Shown(panel, 0.3f);

        // Two thirds into the closing, despite the name: with 18 frames this is 18 x 2 / 3 - 1 =
        // 11. A windowed panel is opaque in the 11 frames before that index and fades later; one
        // without a window is below 0.5 by then.
        var halfway = closing.Count * 2 / 3 - 1;
        if (hasWindow)
        {
            // Frames at 0 are left out, since a dialog that wakes clear may show a few before it
            // slides in.
            Assert.All(opening.Where(alpha => alpha > 0), alpha => Assert.Equal(1, alpha));
            Assert.All(closing.Take(halfway), alpha => Assert.Equal(1, alpha));
            Assert.Contains(closing, alpha => alpha is > 0 and < 1);
        }
        else
        {
            Assert.Contains(opening, alpha => alpha is > 0.2f and < 0.8f);
            Assert.True(closing[halfway] < 0.5f);
        }
    }

    /// <summary>The panel's opacity in each frame that it shows in.</summary>
    private List<float> Shown(Node panel, float seconds)
    {
        var seen = new List<float>();
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Step();
            // Frames of the opening pause and those after destruction add nothing, so the list can
            // be shorter than the number of steps.
            if (panel is { IsDestroyed: false, IsActiveInTree: true })
                seen.Add(panel.Alpha);
        }

        return seen;
    }

    private Dialog Open(string button, int order = 0) => Open(Button(button), order);

    private Dialog Open(Node content, int order = 0, bool wakesClear = false)
    {
        var dialog = new OneButtonDialog(content, order, wakesClear);
        Root.Add(dialog.Assemble());
        dialog.Show();
        return dialog;
    }

    private sealed class OneButtonDialog(Node button, int order, bool wakesClear) : Dialog
    {
        protected override int TemplateOrder => order;

        public override void Show()
        {
            // Must come first: the lines below then override what the base class set on the panel,
            // making it active but clear.
            base.Show();
            if (wakesClear)
                (panel.Active, panel.Alpha) = (true, 0);
        }

        protected override Node Build() => button;
    }
}
