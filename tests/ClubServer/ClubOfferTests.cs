/*
 * Checks that the order in which clubs are offered is random but repeatable from a seed. Offers
 * builds the same small world on a fresh server each time, so two calls with one seed must give
 * equal lists.
 */
using Newtonsoft.Json.Linq;

namespace Zelmora.Tests.ClubServer;

public sealed class ClubOfferTests
{
    [Fact]
    public void Servers_that_draw_from_the_same_seed_offer_the_same_clubs_in_the_same_orders_and_a_new_order_each_time()
    {
        var (first, second) = (Offers(seed: 7), Offers(seed: 7));

        Assert.Equal(first, second);
        Assert.True(first.Distinct().Count() > 1, $"Every search offered {first[0]}.");
        // All six clubs are in each answer, so the answers can differ only in their order.
        Assert.All(first, order => Assert.Equal(6, order.Split(' ').Length));
    }

    /// <summary>Six clubs are founded, and a newcomer searches five times.</summary>
    private static List<string> Offers(int seed)
    {
        using var server = new TestServer(seed: seed);
        for (var leader = 0; leader < 6; leader++)
            server.LogIn($"Leader {leader}", device: $"leader {leader}").Create($"Club {leader}");

        var newcomer = server.LogIn("Newcomer", device: "newcomer");
        return [.. Enumerable.Range(0, 5).Select(_ => string.Join(' ', newcomer.Ask("legion_search")["extra"]!["legions"]!
            .Children<JProperty>().Select(club => club.Name)))];
    }
}
