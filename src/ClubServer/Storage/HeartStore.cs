/*
 * Stores requests for hearts, the helps each has had and the gifts that result. Ask and Help write
 * to several tables and count on the transaction Switchboard opens around a request. Withdrawing a
 * request deletes its helps by cascade, but gifts do not refer to it and stay until Collect takes
 * them.
 */
namespace Zelmora.ClubServer.Storage;

/// <summary>A member's request for hearts, and who has helped.</summary>
internal sealed record HeartRequest(long Id, long Club, long Requester, Card Card, List<long> Helpers, long Created);

/// <summary>One heart, waiting to be collected.</summary>
internal sealed record Gift(long Id, long Receiver, long Sender, Card Card, long Created)
{
    /// <summary>
    /// The player column is the sender, so the joined card is the sender's too.
    /// </summary>
    public static Gift Read(Row row) =>
        new(row.Number("id"), row.Number("receiver"), row.Number("player"), Card.Read(row), row.Number("created"));
}

/// <summary>Heart requests, at most one a player, and the gifts that helping sends.</summary>
internal sealed class HeartStore(Database database)
{
    /// <summary>
    /// The player is unique in heart_requests, so an earlier request must be withdrawn first or the
    /// insert throws. The time in last_asked is kept with the player and so outlasts the request.
    /// </summary>
    public HeartRequest Ask(long club, Player player, long now)
    {
        database.Execute($"UPDATE players SET last_asked = {now} WHERE id = {player.Id}");
        var id = database.Scalar($"INSERT INTO heart_requests (club, player, created) VALUES ({club}, {player.Id}, {now}) RETURNING id");
        return new HeartRequest(id, club, player.Id, player.Card, [], now);
    }

    /// <summary>Deletes the player's request, and gives its id if there was one.</summary>
    public List<long> Withdraw(long player) =>
        database.Query($"DELETE FROM heart_requests WHERE player = {player} RETURNING id", row => row.Number("id"));

    /// <summary>
    /// The club is part of the search, so the id of another club's request gives null.
    /// </summary>
    public HeartRequest? Find(long club, long id) =>
        database.Query($"SELECT * FROM heart_requests JOIN cards USING (player) WHERE club = {club} AND id = {id}", Read).SingleOrDefault();

    public List<HeartRequest> RequestsOf(long club) =>
        database.Query($"SELECT * FROM heart_requests JOIN cards USING (player) WHERE club = {club} ORDER BY id", Read);

    public Gift Help(HeartRequest request, Player helper, long now)
    {
        // The key (request, player) makes a second help by the same player throw here, before the
        // count rises or a gift is made.
        database.Execute($"INSERT INTO helps (request, player) VALUES ({request.Id}, {helper.Id})");
        database.Execute($"UPDATE players SET helps = helps + 1 WHERE id = {helper.Id}");
        var id = database.Scalar(
            $"INSERT INTO gifts (receiver, player, created) VALUES ({request.Requester}, {helper.Id}, {now}) RETURNING id");
        return new Gift(id, request.Requester, helper.Id, helper.Card, now);
    }

    public List<Gift> GiftsFor(long player) =>
        database.Query($"SELECT * FROM gifts JOIN cards USING (player) WHERE receiver = {player} ORDER BY id", Gift.Read);

    /// <summary>Deletes the player's oldest gifts and gives their ids.</summary>
    public List<long> Collect(long player, int count) => database.Query(
        $"DELETE FROM gifts WHERE id IN (SELECT id FROM gifts WHERE receiver = {player} ORDER BY id LIMIT {count}) RETURNING id",
        row => row.Number("id"));

    private HeartRequest Read(Row row)
    {
        var id = row.Number("id");
        // Runs once for each request while the outer reader is still open. Ordering by rowid puts
        // the helpers in the order they helped.
        var helpers = database.Query($"SELECT player FROM helps WHERE request = {id} ORDER BY rowid", help => help.Number("player"));
        return new HeartRequest(id, row.Number("club"), row.Number("player"), Card.Read(row), helpers, row.Number("created"));
    }
}
