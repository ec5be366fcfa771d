using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Dornavel.Desktop;

/// <summary>
/// Judges a save and the files beside it, and reads its values from a private copy of it and of its write-ahead log or
/// journal. SQLite applies those to a file as soon as it reads it and deletes them when it lets go, so a save judged where
/// it lies would not be left as it was when it is refused.
/// </summary>
internal static partial class SaveJudge
{
    public const string TheTable = "CREATE TABLE store(key TEXT PRIMARY KEY, value)";

    /// <summary>SQLite's code for a disk that is full, which can only be the temporary folder's while a copy is judged.</summary>
    private const int Full = 13;

    /// <summary>How much of a file is copied at a time.</summary>
    private const int Piece = 1 << 16;

    /// <summary>Linux's ways to find what a file holds on the disk, and its answer where only a hole is left.</summary>
    private const int NextData = 3, NextHole = 4, OnlyAHoleLeft = 6;

    /// <summary>The endings of the files beside a database whose writes SQLite finishes or undoes in it.</summary>
    private static readonly string[] Unfinished = ["-wal", "-journal"];

    /// <summary>The endings of every file that SQLite keeps beside a database: its logs, and the index of its write-ahead log.</summary>
    private static readonly string[] Beside = [.. Unfinished, "-shm"];

    /// <summary>SQLite's own statistics, which ANALYZE writes and which change nothing that is read or written.</summary>
    private static readonly string[] Statistics = ["sqlite_stat1", "sqlite_stat2", "sqlite_stat3", "sqlite_stat4"];

    /// <summary>
    /// Refuses a save that is no regular file, or beside which lies anything but a regular file, before anything opens
    /// one: SQLite would wait on a pipe, read a device for ever, or make a log beside an index that it cannot use.
    /// </summary>
    /// <exception cref="InvalidDataException">The save or a file beside it is not a file.</exception>
    public static void LookAt(string path)
    {
        if (FileKind.NotAFile(path) is not null)
            throw new InvalidDataException("it is not a file");
        foreach (string ending in Beside)
        {
            if (FileKind.NotAFile(path + ending, followLink: false) is { } kind)
                throw new InvalidDataException($"{path + ending} beside it is {kind}");
        }
    }

    /// <summary>The values of a save that holds the game's table or nothing at all, read through the lock held on it.</summary>
    /// <exception cref="InvalidDataException">The save is damaged or is not the game's.</exception>
    public static List<KeyValuePair<string, object>> Read(FileStream save, string path, PrivateFolder aside)
    {
        string copy = aside[Path.GetFileName(path)];
        Copy(save, copy, aside);
        foreach (string ending in Beside)
        {
            if (!File.Exists(path + ending))
                continue;
            try
            {
                // Opened to be written as well, so that a file beside the save that SQLite could only read is refused here.
                using var side = new FileStream(path + ending, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
                if (Unfinished.Contains(ending))
                    Copy(side, copy + ending, aside);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new InvalidDataException($"{path + ending} beside it cannot be used: {FileFault.Why(error)}");
            }
        }
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString());
            connection.Open();
            return Judge(connection);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
            throw PrivateFolder.Blamed("it is full");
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

    /// <summary>
    /// Copies a file as long as it was when it was opened, and no further, whatever is written to it meanwhile. Only what
    /// the file holds on the disk is read and written: a file with holes reads as zeros there, as many as its length
    /// says, and would take as long to copy as one that holds them all and fill the temporary folder as fast.
    /// </summary>
    private static void Copy(FileStream from, string to, PrivateFolder aside)
    {
        long length = from.Length;
        SafeFileHandle? copy = null;
        aside.Write(() => copy = File.OpenHandle(to, FileMode.CreateNew, FileAccess.Write));
        using (copy)
        {
            byte[] piece = new byte[Piece];
            foreach ((long start, long end) in Held(from.SafeFileHandle, length))
            {
                for (long at = start; at < end;)
                {
                    int read = RandomAccess.Read(from.SafeFileHandle, piece.AsSpan(0, (int)Math.Min(Piece, end - at)), at);
                    if (read == 0)
                        break;
                    aside.Write(() => RandomAccess.Write(copy!, piece.AsSpan(0, read), at));
                    at += read;
                }
            }
            aside.Write(() => RandomAccess.SetLength(copy!, length));
        }
    }

    /// <summary>The stretches of a file up to a length that it holds on the disk, told by Linux; elsewhere the whole.</summary>
    private static IEnumerable<(long Start, long End)> Held(SafeFileHandle file, long length)
    {
        for (long at = 0; at < length;)
        {
            long start = OperatingSystem.IsLinux() ? lseek(file, at, NextData) : at;
            if (start < 0 && Marshal.GetLastPInvokeError() == OnlyAHoleLeft)
                yield break;
            if (start < 0)
                start = at;
            long hole = OperatingSystem.IsLinux() ? lseek(file, start, NextHole) : length;
            long end = hole > start ? Math.Min(hole, length) : length;
            yield return (start, end);
            at = end;
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial long lseek(SafeFileHandle file, long offset, int whence);
}
