/*
 * Reads and writes the rows of clubs. Whole clubs are read through the view club_standings, which
 * adds the leader's name that Club.Read needs. Nothing here writes the member count or the score:
 * triggers on players keep both, so they change when PlayerStore changes a player's club or
 * stages.
 */
namespace Zelmora.ClubServer.Storage;

/// <summary>What a club's leader may change.</summary>
internal sealed record ClubSettings(string Description, long Symbol, bool IsOpen, long RequiredStages);

/// <summary>A club; its score is the sum of its members' finished stages.</summary>
internal sealed record Club(
    long Id, string Name, ClubSettings Settings, long Leader, string LeaderName, long Members, long Score, long Created)
{
    public static Club Read(Row row) => new(
        row.Number("id"), row.Text("name"),
        new ClubSettings(row.Text("description"), row.Number("symbol"), row.Flag("is_open"), row.Number("required_stages")),
        row.Number("leader"), row.Text("leader_name"), row.Number("members"), row.Number("score"), row.Number("created"));
}

/// <summary>Clubs and their standings.</summary>
internal sealed class ClubStore(Database database)
{
    /// <summary>
    /// A club starts with 0 members and score 0; its leader counts in neither until
    /// PlayerStore.Join sets that player's club.
    /// </summary>
    public long Add(string name, ClubSettings settings, long leader, long now) => database.Scalar($"""
        INSERT INTO clubs (name, description, symbol, is_open, required_stages, leader, created)
        VALUES ({name}, {settings.Description}, {settings.Symbol}, {settings.IsOpen}, {settings.RequiredStages}, {leader}, {now})
        RETURNING id
        """);

    public Club? Find(long id) => database.Query($"SELECT * FROM club_standings WHERE id = {id}", Club.Read).SingleOrDefault();

    public void Change(long id, ClubSettings settings) => database.Execute($"""
        UPDATE clubs SET description = {settings.Description}, symbol = {settings.Symbol}, is_open = {settings.IsOpen},
            required_stages = {settings.RequiredStages}
        WHERE id = {id}
        """);

    public void SetLeader(long id, long leader) => database.Execute($"UPDATE clubs SET leader = {leader} WHERE id = {id}");

    /// <summary>
    /// Its chat and heart requests go with it by cascade, but a player whose club is still this one
    /// makes the foreign key refuse the delete, so members must leave first.
    /// </summary>
    public void Delete(long id) => database.Execute($"DELETE FROM clubs WHERE id = {id}");

    /// <summary>Clubs that would take such a player come first; among equals the order is drawn anew each time.</summary>
    public List<Club> SuitedTo(long stages, int maxMembers, int count) => database.Query($"""
        SELECT * FROM club_standings
        ORDER BY (is_open AND required_stages <= {stages} AND members < {maxMembers}) DESC, chance() LIMIT {count}
        """, Club.Read);

    /// <summary>
    /// RankOf counts by the same two keys, so change both together. With scores 50, 40 and 40 for
    /// ids 3, 1 and 2, the order is 3, 1, 2, and RankOf(2) is 1 + 1 + 1 = 3.
    /// </summary>
    public List<Club> Best(int count) => database.Query($"SELECT * FROM club_standings ORDER BY score DESC, id LIMIT {count}", Club.Read);

    /// <summary>The club's place in <see cref="Best"/>; 0 for none.</summary>
    public long RankOf(long? id) => database.Scalar($"""
        SELECT 1 + (SELECT COUNT(*) FROM clubs WHERE score > own.score) + (SELECT COUNT(*) FROM clubs WHERE score = own.score AND id < own.id)
        FROM clubs AS own WHERE own.id = {id}
        """);
}
