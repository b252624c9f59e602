/*
 * Opens the database file, brings its tables up to date and runs the stores' statements on one
 * connection. Execute, Scalar and Query all go through Prepare, which keeps a command for each
 * statement text and only sets new values. The commands and the connection are shared without a
 * lock, so callers must take turns, as Switchboard makes them do.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Zelmora.ClubServer.Storage;

/// <summary>The SQLite file. Statements are interpolated strings whose holes always become parameters, never text.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "clubs.db";

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    private Database(SqliteConnection connection) => this.connection = connection;

    /// <param name="chance">What the statements' <c>chance()</c> draws from.</param>
    public static Database Open(string folder, Random chance)
    {
        Directory.CreateDirectory(folder);
        // Without pooling, disposing the connection closes the file. ForeignKeys makes the
        // schema's references and cascades take effect.
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            connection.CreateFunction("chance", chance.NextInt64);
            var database = new Database(connection);
            database.SetUp();
            return database;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public void InTransaction(Action work)
    {
        // Takes the write lock at once. It stands outside the try because a failed BEGIN leaves
        // nothing to roll back; SQLite refuses one inside another, so calls must not nest.
        Execute($"BEGIN IMMEDIATE");
        try
        {
            work();
            Execute($"COMMIT");
        }
        catch
        {
            Execute($"ROLLBACK");
            throw;
        }
    }

    public void Execute(FormattableString sql) => Prepare(sql).ExecuteNonQuery();

    /// <summary>Brings an older file up to date, in one transaction with the new tables, so that a failure leaves it as it was.</summary>
    private void SetUp()
    {
        var version = (int)Scalar($"PRAGMA user_version");
        // A new file also has user_version 0, so only the missing table tells it from an old one
        // that needs the upgrades.
        var isNew = Scalar($"SELECT COUNT(*) FROM sqlite_master WHERE name = 'players'") == 0;
        // The journal mode cannot change to WAL inside a transaction, so this comes first.
        Run(Schema.Settings);
        InTransaction(() =>
        {
            // From version 0 the slice holds the first upgrade; from version 1 it is empty.
            if (!isNew) foreach (var upgrade in Schema.Upgrades[Math.Min(version, Schema.Version)..]) Run(upgrade);
            Run(Schema.Script);
            Run($"PRAGMA user_version = {Schema.Version}");
        });
    }

    private void Run(string script)
    {
        using var command = new SqliteCommand(script, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row; 0 when there is none.</summary>
    public long Scalar(FormattableString sql) => Prepare(sql).ExecuteScalar() as long? ?? 0;

    /// <summary>
    /// Reads every row before it returns. The read function may run another query meanwhile, as
    /// HeartStore.Read does, but not one with the same text, whose command is still in use.
    /// </summary>
    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var reader = Prepare(sql).ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(new Row(reader)));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values) command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var command))
        {
            object[] names = [.. Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}")];
            // "WHERE id = {0}" becomes "WHERE id = $p0", and parameter i stands for hole i.
            command = prepared[sql.Format] = new SqliteCommand(string.Format(CultureInfo.InvariantCulture, sql.Format, names), connection);
            foreach (string name in names) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }
        // A null Value counts as unset and would throw, so null is passed as DBNull:
        // ClubStore.RankOf(null) then matches no club and gives 0.
        for (var i = 0; i < sql.ArgumentCount; i++) command.Parameters[i].Value = sql.GetArgument(i) ?? DBNull.Value;
        return command;
    }
}

/// <summary>The current row of a query, read by column name.</summary>
internal readonly struct Row(SqliteDataReader reader)
{
    public long Number(string column) => (long)reader[column];

    public long? OptionalNumber(string column) => reader[column] as long?;

    public bool Flag(string column) => Number(column) != 0;

    public string Text(string column) => (string)reader[column];
}
