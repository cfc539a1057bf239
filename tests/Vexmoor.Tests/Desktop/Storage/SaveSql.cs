using Microsoft.Data.Sqlite;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

/// <summary>Runs a statement on a folder's save from a connection of its own, as another program would.</summary>
internal static class SaveSql
{
    public static void Execute(string folder, string sql)
    {
        using var other = new SqliteConnection($"Data Source={Path.Join(folder, SaveFile.FileName)};Pooling=False");
        other.Open();
        using SqliteCommand command = other.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
