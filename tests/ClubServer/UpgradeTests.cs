/*
 * Swaps a TestServer's data for a database in the first layout and restarts the server on it, to
 * check that clubs, scores and ranks carry over and keep counting. The server must be stopped
 * before its files are replaced. A second restart, after a player has joined, shows that the
 * upgraded file opens again with its totals intact.
 */
using Microsoft.Data.Sqlite;
using Zelmora.Game.Online.Records;

namespace Zelmora.Tests.ClubServer;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>The two tables as the first servers made them, when a view added up each club's members on every read.</summary>
    private const string FirstLayout = """
        CREATE TABLE players (
            id INTEGER PRIMARY KEY AUTOINCREMENT, device_hash BLOB NOT NULL UNIQUE,
            name TEXT NOT NULL, level INTEGER NOT NULL, avatar INTEGER NOT NULL, stages INTEGER NOT NULL, stages_time INTEGER NOT NULL,
            club INTEGER REFERENCES clubs, joined INTEGER NOT NULL DEFAULT 0, helps INTEGER NOT NULL DEFAULT 0,
            last_asked INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE clubs (
            id INTEGER PRIMARY KEY AUTOINCREMENT, name TEXT NOT NULL, description TEXT NOT NULL, symbol INTEGER NOT NULL,
            is_open INTEGER NOT NULL, required_stages INTEGER NOT NULL, leader INTEGER NOT NULL REFERENCES players,
            created INTEGER NOT NULL);
        CREATE VIEW club_standings AS SELECT clubs.*, (SELECT name FROM players WHERE id = clubs.leader) AS leader_name,
            (SELECT COUNT(*) FROM players WHERE club = clubs.id) AS members,
            (SELECT SUM(stages) FROM players WHERE club = clubs.id) AS score FROM clubs;
        INSERT INTO clubs VALUES (1, 'Old', '', 101, 1, 0, 1, 0), (2, 'Older', '', 101, 1, 0, 3, 0);
        INSERT INTO players (device_hash, name, level, avatar, stages, stages_time, club, joined)
            VALUES (x'01', 'Ada', 1, 0, 30, 0, 1, 1), (x'02', 'Bo', 1, 0, 50, 0, 1, 2), (x'03', 'Cy', 1, 0, 70, 0, 2, 1);
        """;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_file_of_the_first_layout_keeps_its_clubs_and_places_and_counts_on()
    {
        server.Stop();
        // Pooled connections could still hold the old file open.
        SqliteConnection.ClearAllPools();
        // Every file goes, since a journal left from the old database would not belong to the new
        // one.
        foreach (var file in Directory.GetFiles(server.Folder)) File.Delete(file);
        // Foreign keys are off because the script adds the clubs before the players who lead them.
        // The block closes the connection before the server opens the file.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "clubs.db")};Pooling=False;Foreign Keys=False"))
        {
            old.Open();
            using var create = new SqliteCommand(FirstLayout, old);
            create.ExecuteNonQuery();
        }

        server.Restart();
        var newcomer = server.LogIn("Dee", stages: 45);
        Assert.Null(newcomer.Join("c2"));
        server.Restart();

        var eve = server.LogIn("Eve");
        RankLegionRespone ranks = new();
        ranks.Parse(eve.Ask("legion_rank")["extra"]);
        // Older had Cy's 70 and gains Dee's 45, which makes 115; Old keeps 30 + 50 = 80. The
        // higher score comes first.
        Assert.Equal([("Older", 2, 115), ("Old", 2, 80)], ranks.ranks.Value.Values.Select(club => (club.name, club.amount, club.score)));
        // Cy has 70, Bo 50, Dee 45, and Ada and Eve 30 each. Eve, the newcomer, is placed behind
        // Ada despite the tie.
        Assert.Equal(5, (int)eve.Ask("plots_rank")["extra"]!["rank"]!);
    }
}
