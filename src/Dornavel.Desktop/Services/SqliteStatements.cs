using Microsoft.Data.Sqlite;

namespace Dornavel.Desktop;

/// <summary>Statements on a save's connection.</summary>
internal static class SqliteStatements
{
    /// <summary>Runs a statement and gives the first value that it answers.</summary>
    public static object? Ask(this SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.Command(sql);
        return command.ExecuteScalar();
    }

    public static SqliteCommand Command(this SqliteConnection connection, string sql)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
