/*
 * Runs two map decorations frame by frame on an emptied root and watches what they do to their
 * nodes. One test follows walkers along a path of three points, and the other follows a billboard
 * through its loading phases.
 */
using Zelmora.Game.Menu.Map.Decorations;

namespace Zelmora.Tests.Game.Menu.Map;

public sealed class DecorationTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Boot();

    public DecorationTests() => game.App.Root.DestroyChildren();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walker_keeps_one_direction_and_turns_with_each_leg()
    {
        // The final check wants both directions to turn up, which a single walker could not show.
        var walkers = Enumerable.Range(0, 12).Select(_ => new Node()).ToList();
        foreach (var walker in walkers)
        {
            game.App.Root.Add(walker).With(new MapAttachMove
            {
                MoveObj = walker,
                MovePos = [new(0, 0), new(100, 0), new(200, 0)],
                scaleX = [1, -1],
                isAutoMove = true,
                moveSpeed = 100,
            });
        }

        var directions = walkers.ToDictionary(walker => walker, _ => new HashSet<int>());
        for (var frame = 0; frame < 20 * Time.FramesPerSecond; frame++)
        {
            var before = walkers.ConvertAll(walker => walker.X);
            game.Step();
            // Positions at a multiple of 100 are skipped, because there a walker stands on a path
            // point, between two legs with different scales.
            foreach (var (walker, x) in walkers.Zip(before).Where(pair => pair.First.X % 100 != 0))
            {
                directions[walker].Add(Math.Sign(walker.X - x));
                Assert.Equal(walker.X < 100 ? 1 : -1, walker.Scale.X);
            }
        }

        // Single throws if a walker has moved both ways, so the group must differ while each
        // member keeps to one direction.
        Assert.Equal([-1, 1], directions.Values.Select(seen => seen.Single()).Distinct().Order());
    }

    [Fact]
    public void A_billboard_shows_its_posters_in_order_and_the_last_one_twice()
    {
        var (wait, poster) = (new Node(), new Picture());
        string[] posters = ["Town/Traffic/poster-0", "Town/Traffic/poster-1"];
        game.App.Root.Add(wait);
        // One node serves as both loading images, so its Active flag alone tells when a poster is
        // being changed.
        game.App.Root.Add(new Node()).With(new Landscape_AdBoard { LoadImg = wait, LoadImg2 = wait, AdImg = poster, AdSpr = posters });

        foreach (var expected in new[] { 0, 1, 1, 0 })
        {
            game.WaitUntil(() => wait.Active);
            game.WaitUntil(() => !wait.Active);
            Assert.Equal(posters[expected], poster.Path);
        }
    }
}
