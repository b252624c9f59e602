/*
 * Starts tweens on nodes, moves time on with Run, and checks the values and callbacks that result.
 * Most tests share one node, which the constructor puts under Root. Run advances the app by a
 * number of seconds, so the expected values follow from the tween's duration, delay and easing.
 */
namespace Zelmora.Tests.Engine;

public sealed class TweenTests : BareApp
{
    private readonly Node node;

    public TweenTests() => node = Root.Add(new Node());

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        // The start is read at 0.5 s, when X is already 100. At 1 s the tween is halfway, and
        // easing out has covered 1 - 0.5 x 0.5 = 0.75 of the way: 100 + 0.75 x 100 = 175.
        node.MoveXTo(200, 1).Delayed(0.5f);
        Run(0.25f);
        node.X = 100;
        Run(0.75f);

        Assert.Equal(175, node.X, 0.1);
    }

    [Fact]
    public void Of_two_tweens_on_one_property_both_complete_and_the_later_wins()
    {
        node.MoveXTo(100, 1).OnComplete(() => Seen.Add("first"));
        node.MoveXTo(-100, 1).OnComplete(() => Seen.Add("second"));
        Run(1);

        Assert.Equal(["first", "second"], Seen);
        Assert.Equal(-100, node.X);
    }

    [Fact]
    public void A_tween_dies_with_its_target_and_stands_still_with_game_time_unless_told_otherwise()
    {
        var doomed = Root.Add(new Node());
        doomed.FadeTo(0, 0.1f).InRealTime().OnComplete(() => Seen.Add("doomed"));
        doomed.Destroy();
        node.MoveXTo(100, 0.1f);
        node.MoveYTo(100, 0.1f).InRealTime();
        // Stops game time only: the X tween stays at 0 while the real-time Y tween arrives.
        Time.Scale = 0;
        Run(1);

        Assert.Empty(Seen);
        Assert.Equal(new Vector2(0, 100), node.Position);
    }

    /// <summary>
    /// One pass lasts 1 s: 0.5 s of movement, the callback, then 0.5 s of rest. At 2.25 s a looping
    /// sequence is 0.25 s into its third pass, so X is 50 after two calls. A yoyo at 1.75 s is back
    /// at the 0.25 s mark, and passing the callback in reverse at 1.5 s has not called it again.
    /// </summary>
    [Theory]
    [InlineData(false, 2.25f, 50, 2)]
    [InlineData(true, 1.25f, 100, 1)]
    [InlineData(true, 1.75f, 50, 1)]
    public void A_looping_sequence_replays_its_parts_and_callbacks(bool yoyo, float seconds, float x, int calls)
    {
        var sequence = node.Sequence()
            .Append(node.MoveXTo(100, 0.5f).Eased(Ease.Linear)).Join(node.FadeTo(0, 0.25f))
            .AppendCallback(() => Seen.Add("half way")).AppendInterval(0.5f);
        _ = yoyo ? sequence.Yoyo() : sequence.Looping();
        Run(seconds);

        Assert.Equal(x, node.X, 0.5);
        Assert.Equal(calls, Seen.Count);
    }

    [Fact]
    public void Jumps_arc_and_shakes_and_punches_end_where_they_began()
    {
        var shaken = Root.Add(new Node().At(5, 5));
        shaken.ShakePosition(1, 40);
        shaken.PunchScale(new Vector2(0.4f, -0.3f), 1);
        // The parent puts the node at world X 50, so halfway to 250 it is at 150 and at the full
        // height of -80. The parent's scale of 2 must not distort the path.
        Root.Add(new Node().At(50, 0).Scaled(2)).Add(node).JumpToWorld(new Vector2(250, 0), height: -80, 1).Eased(Ease.Linear);

        Run(0.5f);
        Assert.True(Vector2.Distance(new Vector2(150, -80), node.WorldPosition) < 0.1f);
        Assert.NotEqual(new Vector2(5, 5), shaken.Position);
        Run(0.5f);

        Assert.Equal((new Vector2(5, 5), Vector2.One), (shaken.Position, shaken.Scale));
    }
}
