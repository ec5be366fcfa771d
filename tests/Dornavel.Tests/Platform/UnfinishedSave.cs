using Microsoft.Data.Sqlite;

namespace Dornavel.Tests.Platform;

internal static class UnfinishedSave
{
    /// <summary>
    /// Runs statements on a save as another program would, and leaves it as if that program were killed just after:
    /// with "wal" its writes are still in the write-ahead log, with "journal" it is halfway through a transaction that
    /// has already written to the file and whose journal is hot.
    /// </summary>
    public static void Leave(string file, string statements, string unfinished)
    {
        string other = file + ".other", folder = Path.GetDirectoryName(file)!, pattern = Path.GetFileName(other) + "*";
        using (var connection = new SqliteConnection($"Data Source={other};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand((unfinished == "wal" ? "PRAGMA journal_mode = WAL; " : "") + statements, connection);
            command.ExecuteNonQuery();
            if (unfinished == "journal")
            {
                // Far more than the cache holds, so that SQLite writes pages to the file before the end of the transaction.
                using var spill = new SqliteCommand("PRAGMA cache_size = 1; BEGIN; CREATE TABLE spilled(a); INSERT INTO spilled VALUES(zeroblob(400000))", connection);
                spill.ExecuteNonQuery();
            }
            foreach (string name in Directory.GetFiles(folder, pattern))
                File.Copy(name, file + name[other.Length..]);
        }
        foreach (string name in Directory.GetFiles(folder, pattern))
            File.Delete(name);
    }
}
