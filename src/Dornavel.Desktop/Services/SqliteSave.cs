using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Dornavel.Desktop;

/// <summary>The save file: one SQLite table, held by one running game at a time.</summary>
public sealed class SqliteSave : ISaveFile, IDisposable
{
    private const string TheTable = "CREATE TABLE store(key TEXT PRIMARY KEY, value)";

    private readonly string path;
    private readonly FileStream claim;
    private readonly SqliteConnection connection;
    private readonly List<KeyValuePair<string, object>> loaded = [];

    private SqliteSave(string path, FileStream claim)
    {
        this.path = path;
        this.claim = claim;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 }.ToString());
    }

    /// <summary>Opens or creates a save. One that cannot be used is left as it was.</summary>
    public static SqliteSave Open(string path)
    {
        SqliteSave? save = null;
        try
        {
            var file = new FileInfo(path);
            path = (file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true)!).FullName;
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
            save = new SqliteSave(path, SaveLock.Take(path));
            save.Load();
            return save;
        }
        catch (Exception error) when (error is SqliteException or IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            save?.Dispose();
            throw new FatalException($"cannot use the save {path}: {error.Message}");
        }
    }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() => loaded;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            foreach ((string key, object? value) in changes)
            {
                using SqliteCommand command = Command(value is null ? "DELETE FROM store WHERE key = $key" : "REPLACE INTO store(key, value) VALUES($key, $value)");
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new FatalException($"stopped, because the save {path} cannot be written: {error.Message}");
        }
    }

    public void Dispose()
    {
        connection.Dispose();
        claim.Dispose();
    }

    private void Load()
    {
        connection.Open();
        if (Ask("PRAGMA quick_check(1)") is not "ok")
            throw new InvalidDataException("it is damaged");
        if (Ask("SELECT count(*) FROM sqlite_schema") is 0L)
            Ask(TheTable);
        if (!HoldsOnlyTheTable())
            throw new InvalidDataException("it is not a Dornavel save");

        using (SqliteCommand command = Command("SELECT key, value FROM store WHERE typeof(key) = 'text'"))
        using (SqliteDataReader rows = command.ExecuteReader())
        {
            var seen = new HashSet<string>();
            while (rows.Read())
            {
                if (rows.GetValue(1) is (long or double or string) and var value && seen.Add(rows.GetString(0)))
                    loaded.Add(new(rows.GetString(0), value));
            }
        }

        Ask("PRAGMA journal_mode = WAL");
        Ask("PRAGMA synchronous = FULL");
        // A write that changes nothing, to learn now and not during play that the file is read-only.
        Ask("DELETE FROM store WHERE 0");
    }

    /// <summary>
    /// Whether the file holds the game's own table and nothing that acts on it. A declared type of the value would turn
    /// every number or every time into another kind, and a constraint, an index or a trigger could refuse or undo writes.
    /// SQLite's own statistics do no harm.
    /// </summary>
    private bool HoldsOnlyTheTable()
    {
        using SqliteCommand command = Command("SELECT type, name, sql FROM sqlite_schema WHERE name NOT LIKE 'sqlite\\_stat%' ESCAPE '\\'");
        using SqliteDataReader rows = command.ExecuteReader();
        int seen = 0;
        while (rows.Read())
        {
            bool isOurs = (rows.GetString(0), rows.GetString(1)) switch
            {
                ("table", "store") => Plain(rows.GetString(2)) == Plain(TheTable),
                ("index", "sqlite_autoindex_store_1") => rows.IsDBNull(2),
                _ => false,
            };
            if (!isOurs)
                return false;
            seen++;
        }
        return seen == 2;
    }

    /// <summary>A table's statement as SQLite keeps it, in one case and with blanks only where they part two words.</summary>
    private static string Plain(string sql) =>
        Regex.Replace(Regex.Replace(sql.Trim().ToLowerInvariant(), @"\s+", " "), @" ?([(),]) ?", "$1");

    private object? Ask(string sql)
    {
        using SqliteCommand command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
