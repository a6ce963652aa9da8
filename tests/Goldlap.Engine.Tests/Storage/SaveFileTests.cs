/*
 * Runs SaveFile on a real SQLite database in a temporary folder of each test's own. What reached
 * the disk is judged by opening another SaveFile on the same path, and Execute changes the
 * database behind its back. Dispose deletes the folder after the test method has closed its files.
 */
using Goldlap.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Goldlap.Engine.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string SavePath => Path.Combine(_folder.FullName, "save.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void FlushedValuesComeBackExactlyAndOnlyAsTheirOwnType()
    {
        using (var file = Open())
        {
            file.Game.Set("long", long.MaxValue);
            file.Game.Set("float", 0.1f);
            file.Game.Set("double", 1e-17);
            file.Game.Set("text", "차'; --");
            file.Game.Set("vector", new Vector3(1.5f, -2, 1e9f));
            file.Game.Set("gone", true);
            // The same key as in Game with another type and value, to show that the two stores
            // stay apart.
            file.Plain.Set("long", 3);
            file.Flush();
            file.Game.Delete("gone");
            file.Flush();
            file.Game.Set("unflushed", 1);
        }

        using var again = Open();
        var game = again.Game;
        Assert.Equal((long.MaxValue, 0.1f, 1e-17), (game.Get("long", 0L), game.Get("float", 0f), game.Get("double", 0d)));
        Assert.Equal(("차'; --", new Vector3(1.5f, -2, 1e9f)), (game.Get("text", ""), game.Get("vector", Vector3.Zero)));
        // Game holds a long under this key, so asking for an int gives the default 7, while Plain
        // gives its stored 3.
        Assert.Equal(
            (7, 3, false, false), (game.Get("long", 7), again.Plain.Get("long", 7), game.Has("gone"), game.Has("unflushed")));
    }

    [Fact]
    public void ADamagedFileIsKeptAsideAndANewOneStarts()
    {
        File.WriteAllText(SavePath, new string('x', 5000));
        using var file = Open();
        file.Game.Set("a", 1);

        Assert.True(file.Flush());
        Assert.Equal(5000, new FileInfo(Path.Combine(_folder.FullName, file.DamagedFileName!)).Length);
    }

    [Fact]
    public void AFlushThatFailsHalfWayWritesNothingAndTheNextWritesAll()
    {
        using var file = Open();
        file.Game.Set("a", 1);
        file.Flush();
        // RAISE(FAIL) ends the statement but keeps earlier changes of the transaction, so an a
        // already written goes back to 1 only if Flush rolls back.
        Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'b' BEGIN SELECT RAISE(FAIL, 'disk is full'); END");
        file.Game.Set("a", 2);
        file.Game.Set("b", 2);

        Assert.False(file.Flush());
        Assert.Equal((1, 0), OnDisk());

        Execute("DROP TRIGGER full");
        // Neither value is set again: a failed flush has to keep its changes pending.
        Assert.True(file.Flush());
        Assert.Equal((2, 2), OnDisk());
    }

    private SaveFile Open() => new(SavePath, _ => { });

    private (int A, int B) OnDisk()
    {
        using var file = Open();
        return (file.Game.Get("a", 0), file.Game.Get("b", 0));
    }

    private void Execute(string sql)
    {
        // Without pooling the file handle closes with the connection and cannot block the folder's
        // deletion.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
