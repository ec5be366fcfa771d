using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Dornavel.Desktop;

/// <summary>
/// Judges a save and reads its values from a private copy of it and of its write-ahead log or journal. SQLite applies
/// those to a file as soon as it reads it and deletes them when it lets go, so a save judged where it lies would not be
/// left as it was when it is refused.
/// </summary>
internal static class SaveJudge
{
    public const string TheTable = "CREATE TABLE store(key TEXT PRIMARY KEY, value)";

    /// <summary>The endings of the files beside a database whose writes SQLite finishes or undoes in it.</summary>
    private static readonly string[] Unfinished = ["-wal", "-journal"];

    /// <summary>SQLite's own statistics, which ANALYZE writes and which change nothing that is read or written.</summary>
    private static readonly string[] Statistics = ["sqlite_stat1", "sqlite_stat2", "sqlite_stat3", "sqlite_stat4"];

    /// <summary>The values of a save that holds the game's table or nothing at all, read through the lock held on it.</summary>
    /// <exception cref="InvalidDataException">The save is damaged or is not the game's.</exception>
    public static List<KeyValuePair<string, object>> Read(FileStream save, string path)
    {
        DirectoryInfo aside = Directory.CreateTempSubdirectory("dornavel");
        try
        {
            string copy = Path.Combine(aside.FullName, Path.GetFileName(path));
            save.Position = 0;
            Copy(save, copy);
            foreach (string ending in Unfinished)
            {
                if (File.Exists(path + ending))
                {
                    using var side = new FileStream(path + ending, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                    Copy(side, copy + ending);
                }
            }
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString());
            connection.Open();
            return Judge(connection);
        }
        finally
        {
            aside.Delete(recursive: true);
        }
    }

    private static List<KeyValuePair<string, object>> Judge(SqliteConnection connection)
    {
        if (connection.Ask("PRAGMA quick_check(1)") is not "ok")
            throw new InvalidDataException("it is damaged");
        if (connection.Ask("SELECT count(*) FROM sqlite_schema") is 0L)
            return [];
        if (!HoldsOnlyTheTable(connection))
            throw new InvalidDataException("it is not a Dornavel save");

        using SqliteCommand command = connection.Command("SELECT key, value FROM store WHERE typeof(key) = 'text'");
        using SqliteDataReader rows = command.ExecuteReader();
        var seen = new HashSet<string>();
        var values = new List<KeyValuePair<string, object>>();
        while (rows.Read())
        {
            if (rows.GetValue(1) is (long or double or string) and var value && seen.Add(rows.GetString(0)))
                values.Add(new(rows.GetString(0), value));
        }
        return values;
    }

    /// <summary>
    /// Whether the file holds the game's own table and nothing that acts on it. A declared type of the value would turn
    /// every number or every time into another kind, and a constraint, an index, a trigger or a view could refuse or undo
    /// writes, whatever its name. A row of any other shape, with a value missing or of another kind, is not the game's.
    /// </summary>
    private static bool HoldsOnlyTheTable(SqliteConnection connection)
    {
        using SqliteCommand command = connection.Command("SELECT type, name, tbl_name, rootpage, sql FROM sqlite_schema");
        using SqliteDataReader rows = command.ExecuteReader();
        int tables = 0, indexes = 0;
        while (rows.Read())
        {
            switch (rows.GetValue(0), rows.GetValue(1), rows.GetValue(2), rows.GetValue(3), rows.GetValue(4))
            {
                case ("table", "store", "store", long, string sql) when Plain(sql) == Plain(TheTable):
                    tables++;
                    break;
                case ("index", "sqlite_autoindex_store_1", "store", long, DBNull):
                    indexes++;
                    break;
                case ("table", string name, string table, long, string) when Statistics.Contains(name) && table == name:
                    break;
                default:
                    return false;
            }
        }
        return (tables, indexes) == (1, 1);
    }

    /// <summary>A table's statement as SQLite keeps it, in one case and with blanks only where they part two words.</summary>
    private static string Plain(string sql) =>
        Regex.Replace(Regex.Replace(sql.Trim().ToLowerInvariant(), @"\s+", " "), @" ?([(),]) ?", "$1");

    private static void Copy(Stream from, string to)
    {
        using FileStream copy = File.Create(to);
        from.CopyTo(copy);
    }
}
