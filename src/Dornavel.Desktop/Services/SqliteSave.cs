using Microsoft.Data.Sqlite;

namespace Dornavel.Desktop;

/// <summary>The save file: one SQLite table, held by one running game at a time.</summary>
public sealed class SqliteSave : ISaveFile, IDisposable
{
    private readonly string path;
    private readonly FileStream claim;
    private readonly SqliteConnection connection;
    private List<KeyValuePair<string, object>> loaded = [];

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
            SaveJudge.LookAt(path);
            string folder = Path.GetDirectoryName(path) ?? path;
            Directory.CreateDirectory(folder);
            if (FileFault.InFolder(folder) is { } why)
                throw new InvalidDataException(why);
            // Made first, so that a temporary folder that cannot be used leaves no new save behind.
            using PrivateFolder aside = PrivateFolder.Make();
            save = new SqliteSave(path, SaveLock.Take(path));
            save.Load(aside);
            return save;
        }
        catch (Exception error) when (error is FatalException or SqliteException or IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            save?.Dispose();
            throw error as FatalException ?? new FatalException($"cannot use the save {path}: {FileFault.Why(error)}");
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
                using SqliteCommand command = connection.Command(value is null ? "DELETE FROM store WHERE key = $key" : "REPLACE INTO store(key, value) VALUES($key, $value)");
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

    /// <summary>Takes the save for writing only once it is judged to be the game's, finishing or undoing its last writes.</summary>
    private void Load(PrivateFolder aside)
    {
        loaded = SaveJudge.Read(claim, path, aside);
        connection.Open();
        if (connection.Ask("SELECT count(*) FROM sqlite_schema") is 0L)
            connection.Ask(SaveJudge.TheTable);
        connection.Ask("PRAGMA journal_mode = WAL");
        connection.Ask("PRAGMA synchronous = FULL");
        // A write that changes nothing, to learn now and not during play that the file cannot be written.
        connection.Ask("DELETE FROM store WHERE 0");
    }
}
