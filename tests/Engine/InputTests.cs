/*
 * Tests how taps, drags, the wheel and keys find their way to nodes, lists and text fields.
 * Positions count from the middle of the canvas with y upwards, and tapped buttons add their names
 * to Seen, so a test reads off who was reached and in what order.
 */
namespace Zelmora.Tests.Engine;

public sealed class InputTests : BareApp
{
    [Fact]
    public void A_tap_goes_to_the_topmost_target_by_sort_order_and_up_to_its_listener()
    {
        // Added first but sorted higher, so at -30, where all three overlap, it wins over nodes
        // added later.
        Root.Add(Button("raised").At(-60, 0)).SortOrder = 1;
        Root.Add(Button("under", 400));
        Root.Add(new Node().OnTap(() => Seen.Add("group")).Holding(new Node().Sized(100, 100)));

        Tap(-30, 0);
        // The node hit here has no listener, so the tap rises to its parent.
        Tap(30, 0);
        Tap(150, 0);

        Assert.Equal(["raised", "group", "under"], Seen);
    }

    [Theory]
    [InlineData(PointerMode.Ignore, "under")]
    [InlineData(PointerMode.Swallow, null)]
    public void A_node_can_let_taps_through_or_swallow_them(PointerMode mode, string? reached)
    {
        Root.Add(Button("under"));
        Root.Add(new Node { PointerMode = mode, Children = [Button("over")] });
        Tap(0, 0);

        // Neither mode lets the tap reach the child, so Seen holds one name at most; a second
        // would make SingleOrDefault throw.
        Assert.Equal(reached, Seen.SingleOrDefault());
    }

    [Theory]
    [InlineData(48, true)]
    [InlineData(90, false)]
    public void A_button_that_shrinks_from_under_a_press_is_still_tapped_but_one_that_is_left_is_not(float releaseX, bool isTap)
    {
        var button = Root.Add(Button("edge"));
        App.Input.Press(new Vector2(48, 0));
        Step();
        // The right edge moves from 50 to 40, so a release at 48 is outside the button as it now
        // looks but inside the one that was pressed.
        button.Scaled(0.8f);
        App.Input.Release(new Vector2(releaseX, 0));
        Step();

        Assert.Equal(isTap, Seen.Count == 1);
    }

    [Fact]
    public void Taps_pass_through_the_transparent_corner_of_a_picture_that_asks_for_it()
    {
        Root.Add(Button("under"));
        Root.Add(new Picture("Icons/heart").OnTap(() => Seen.Add("heart")).With(new IgnoreRaycaset()));
        Step();
        Tap(0, 0);
        Tap(44, -44);

        Assert.Equal(["heart", "under"], Seen);
    }

    [Fact]
    public void A_drag_scrolls_in_place_of_tapping_and_springs_back_from_past_the_end()
    {
        var rows = new Column().Holding(Enumerable.Range(0, 10).Select(i => Button($"row {i}")));
        var list = Root.Add(new ScrollView().Sized(100, 300).Showing(rows));

        App.Input.Press(new Vector2(0, 140));
        App.Input.Move(new Vector2(0, -100));
        Step();
        // Position 1 is the top. Ten rows in a view of 300 leave 700 to scroll, and the drag pulls
        // the list 240 down, past that end.
        Assert.True(list.NormalizedPosition > 1.2f);
        App.Input.Release(new Vector2(0, -100));
        Run(1);
        Assert.Equal(1, list.NormalizedPosition);

        App.Input.Wheel(-100);
        Run(1);
        Tap(0, -100);
        // The view ends at 150, so rows scrolled above it must not take this tap.
        Tap(0, 200);

        Assert.Equal(["row 9"], Seen);
    }

    [Fact]
    public void A_recycling_list_shows_any_item_with_a_screenful_of_rows()
    {
        var list = Root.Add(new RecyclingList<Node>(100, () => new Node().Sized(100, 100).Blocking(), (row, i) => row.Name = $"item {i}"));
        list.Sized(100, 300).Reload(1000);
        list.NormalizedPosition = 0;
        Step();

        // At position 0 the last item, 999, is centred at -100, which puts 998 in the middle.
        Assert.Equal("item 998", App.Input.NodeAt(Vector2.Zero)!.Name);
        // Three rows fill the view and one more covers those cut at its edges, however many items
        // there are.
        Assert.Equal(4, list.Content!.Children.Count);
    }

    [Fact]
    public void A_text_field_takes_composed_and_pasted_text_up_to_its_limit_while_it_has_the_focus()
    {
        var field = Root.Add(new TextField(new TextStyle(30, Colour.White)) { MaxLength = 6 }.Sized(300, 60));
        Tap(0, 0);
        App.Input.Compose("ni hao");
        App.Input.Type("你好");
        App.Input.PressKey(Key.Left);
        App.Input.PressKey(Key.Backspace);
        // The caret stands before the one character left. The line break becomes a space and the
        // tab is dropped, and of the rest only "a bcd" fits, as 5 + 1 reaches the limit of 6.
        App.Input.Type("a\nb\tcdefg");
        Tap(0, 200);
        // The tap outside took the focus away, so this key must change nothing.
        App.Input.PressKey(Key.Backspace);
        Step();

        Assert.Equal("a bcd好", field.Text);
    }
}
