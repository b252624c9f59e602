/*
 * Builds small scenes under Root and asks App.Input.See what a tap at a canvas point would reach.
 * The Sighting it returns names the Target and, in Unseen, why a player could not see that target;
 * a null reason means it is seen. Nothing is tapped here, so the OnTap callbacks only make nodes
 * into listeners.
 */
namespace Zelmora.Tests.Engine;

public sealed class SightTests : BareApp
{
    /// <summary>
    /// Each row pairs an arrangement with the reason expected from See, or with null where the
    /// button counts as seen. The button stays the target in all of them.
    /// </summary>
    [Theory]
    [InlineData("shown", null)]
    [InlineData("faint group", "at opacity 0.3, as Group is at 0.3")]
    [InlineData("faint layer", "at opacity 0.4, as Group is at 0.4")]
    [InlineData("shrunk", "scaled to 0.1 by 0.1 pixels")]
    [InlineData("under a block", "under Cover, drawn over it")]
    [InlineData("under a clear block", null)]
    [InlineData("under a window", "under Layer/Window, drawn over it")]
    [InlineData("beside a window", null)]
    public void A_tap_target_is_seen_only_if_drawn_opaque_enough_and_under_no_opaque_cover(string arrangement, string? unseen)
    {
        // Added first, so it is drawn beneath the button and does not count as a cover.
        Root.Add(new ColourBlock("#3060C0").Sized(4000, 2000));
        var group = Root.Add(new Node("Group"));
        var button = group.Add(new ColourBlock("#E04040").Named("Button").Sized(100, 100).OnTap(() => Seen.Add("tap")));
        switch (arrangement)
        {
            case "faint group":
                group.Alpha = 0.3f;
                break;
            case "faint layer":
                // A sort order of its own lifts the group to another layer, and its opacity must
                // still count against the button.
                group.SortOrder = 1;
                group.Alpha = 0.4f;
                break;
            case "shrunk":
                // 100 units times 0.001 leaves 0.1, still under a tap at the exact centre.
                button.Scaled(0.001f);
                break;
            case "under a block" or "under a clear block":
                // The cover has no listener, so the tap still goes to the button; at 0.6 it hides
                // the button, at 0.3 it does not.
                Root.Add(new ColourBlock("#F0F0F0").Named("Cover").Sized(300, 300).Faded(arrangement == "under a block" ? 0.6f : 0.3f));
                break;
            case "under a window" or "beside a window":
                // A window of a higher layer that lets taps through hides what lies under its opaque middle, but not its soft edge.
                var layer = Root.Add(new Node("Layer") { SortOrder = 1, PointerMode = PointerMode.Ignore });
                var window = layer.Add(new Picture("Ui/panel") { OpaqueInset = 24 }.Named("Window").Sized(800, 600));
                // At 390 the window's left edge is 390 - 400 = -10 and its opaque middle starts 24
                // further in, at 14. The tap at 0 therefore falls on the soft edge.
                window.X = arrangement == "under a window" ? 0 : 390;
                break;
        }

        var sighting = App.Input.See(Vector2.Zero);

        Assert.Equal((button, unseen), (sighting.Target, sighting.Unseen));
    }

    [Fact]
    public void A_clear_veil_over_the_screen_is_the_screen_and_a_tap_that_reaches_no_listener_is_on_nothing()
    {
        var veil = Root.Add(new ColourBlock(Colour.Clear).Named("Veil").Filling().OnTap(() => Seen.Add("veil")));

        // Blocks taps from -100 to 100 but has no listener, so a tap at 0 yields the default
        // Sighting and not the veil behind it.
        Root.Add(new ColourBlock("#F0F0F0").Sized(200, 200).Blocking());

        Assert.Equal(new Sighting(veil, null, IsScreen: true), App.Input.See(new Vector2(300, 0)));
        Assert.Equal(default, App.Input.See(Vector2.Zero));
    }

    [Fact]
    public void A_target_of_no_size_is_judged_by_the_part_that_the_tap_touches()
    {
        // The button has no size of its own; its children span -150 to -50 and 50 to 150, and a
        // tap on either one resolves to the button.
        var button = Root.Add(new Node("Button").Blocking().OnTap(() => Seen.Add("tap")));
        button.Add(new ColourBlock("#E04040").Sized(100, 100).At(-100, 0));
        button.Add(new ColourBlock("#E04040").Named("Faint").Sized(100, 100).At(100, 0).Faded(0.2f));

        Assert.True(App.Input.See(new Vector2(-100, 0)) is { IsSeen: true } seen && seen.Target == button);
        Assert.Equal(new Sighting(button, "at opacity 0.2"), App.Input.See(new Vector2(100, 0)));
    }
}
