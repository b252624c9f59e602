/*
 * Writes rows straight into clubs.db, whose tables must already exist, with two commands that are
 * reused for every row. Seed walks through the players in order and adds a club whenever it
 * reaches a founder. It all happens in one transaction, so a failure before Commit leaves the data
 * as it was.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zelmora.Tests.ClubServer;

/// <summary>
/// Fills a stopped server's data with a crowd, far faster than logging each player in: players "seeded 1", "seeded 2"... by
/// device, in clubs of the size given, each founded by its first member.
/// </summary>
public static class Populace
{
    /// <summary>
    /// Seed stores the SHA-256 of this text as device_hash; a test logs in with the same text to
    /// play as a seeded player.
    /// </summary>
    public static string Device(int player) => $"seeded {player}";

    public static void Seed(string folder, int players, int clubSize = 10)
    {
        // The fixed seed repeats the same stages and times on each run.
        var random = new Random(29);
        // Foreign keys are off because a club goes in before the player it names as leader.
        // Without pooling, disposing the connection really closes the file.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "clubs.db")};Pooling=False;Foreign Keys=False");
        database.Open();
        using var transaction = database.BeginTransaction();
        using var addPlayer = Command(transaction, """
            INSERT INTO players (id, device_hash, name, level, avatar, stages, stages_time, club, joined)
            VALUES ($id, $hash, $name, 4, 2, $stages, $time, $club, $joined)
            """);
        using var addClub = Command(transaction, """
            INSERT INTO clubs (id, name, description, symbol, is_open, required_stages, leader, created)
            VALUES ($id, $name, '', 101, 1, 0, $leader, 0)
            """);
        for (var player = 1; player <= players; player++)
        {
            // With clubs of 10, player 11 gets (11 - 1) / 10 + 1 = club 2, founds it as the
            // remainder is 0, and has joined = 1; player 20 is its last, with joined = 10.
            var club = (player - 1) / clubSize + 1;
            if ((player - 1) % clubSize == 0) Run(addClub, ("$id", club), ("$name", $"Club {club}"), ("$leader", player));
            Run(addPlayer, ("$id", player), ("$hash", SHA256.HashData(Encoding.UTF8.GetBytes(Device(player)))),
                ("$name", $"Cook {player}"), ("$stages", random.Next(761)), ("$time", random.Next(1_000_000)), ("$club", club),
                ("$joined", (player - 1) % clubSize + 1));
        }
        transaction.Commit();
    }

    private static SqliteCommand Command(SqliteTransaction transaction, string sql) => new(sql, transaction.Connection, transaction);

    private static void Run(SqliteCommand command, params (string Name, object Value)[] values)
    {
        // Without this the parameters of the row before would pile up in the reused command.
        command.Parameters.Clear();
        foreach (var (name, value) in values) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}
