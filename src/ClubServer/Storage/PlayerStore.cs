using System.Security.Cryptography;
using System.Text;

namespace Zelmora.ClubServer.Storage;

/// <summary>What other players see of a player.</summary>
internal sealed record Card(string Name, long Level, long Avatar)
{
    public static Card Read(Row row) => new(row.Text("name"), row.Number("level"), row.Number("avatar"));
}

/// <summary>A player; <paramref name="LastAsked"/> is the time of their last heart request.</summary>
internal sealed record Player(long Id, Card Card, long Stages, long? Club, bool EverJoined, long Helps, long LastAsked)
{
    public static Player Read(Row row) => new(
        row.Number("id"), Card.Read(row), row.Number("stages"), row.OptionalNumber("club"), row.Flag("joined"),
        row.Number("helps"), row.Number("last_asked"));
}

/// <summary>Players, their progress and their membership.</summary>
internal sealed class PlayerStore(Database database)
{
    /// <summary>The device id is all it takes to log in, so only its hash is kept.</summary>
    public long FindOrAdd(string deviceId, Card card, long now)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));
        var known = database.Scalar($"SELECT id FROM players WHERE device_hash = {hash}");
        return known != 0 ? known : database.Scalar($"""
            INSERT INTO players (device_hash, name, level, avatar, stages, stages_time)
            VALUES ({hash}, {card.Name}, {card.Level}, {card.Avatar}, 0, {now}) RETURNING id
            """);
    }

    public Player Get(long id) => database.Query($"SELECT * FROM players WHERE id = {id}", Player.Read).Single();

    public void SetCard(long id, Card card) =>
        database.Execute($"UPDATE players SET name = {card.Name}, level = {card.Level}, avatar = {card.Avatar} WHERE id = {id}");

    public void SetStages(long id, int stages, long now) =>
        database.Execute($"UPDATE players SET stages = {stages}, stages_time = {now} WHERE id = {id} AND stages != {stages}");

    /// <summary>"joined" counts up within a club, which tells seniority even among players who joined in the same second.</summary>
    public void Join(long id, long club) => database.Execute($"""
        UPDATE players SET club = {club}, helps = 0, joined = (SELECT IFNULL(MAX(joined), 0) + 1 FROM players WHERE club = {club})
        WHERE id = {id}
        """);

    public void Leave(long id) => database.Execute($"UPDATE players SET club = NULL WHERE id = {id}");

    public List<Player> MembersOf(long club) =>
        database.Query($"SELECT * FROM players WHERE club = {club} ORDER BY stages DESC, joined", Player.Read);

    /// <summary>Longest-standing member first.</summary>
    public List<long> MemberIdsOf(long club) =>
        database.Query($"SELECT id FROM players WHERE club = {club} ORDER BY joined", row => row.Number("id"));

    public List<Player> Best(int count) =>
        database.Query($"SELECT * FROM players ORDER BY stages DESC, stages_time, id LIMIT {count}", Player.Read);

    /// <summary>
    /// The player's place in <see cref="Best"/>: those who have finished more stages are added up by stage, and only those who
    /// finished as many before the player are counted, in the index of places.
    /// </summary>
    public long RankOf(long id) => database.Scalar($"""
        SELECT 1 + (SELECT IFNULL(SUM(players), 0) FROM stage_counts WHERE stages > own.stages)
            + (SELECT COUNT(*) FROM players WHERE stages = own.stages AND (stages_time, id) < (own.stages_time, own.id))
        FROM players AS own WHERE own.id = {id}
        """);
}
