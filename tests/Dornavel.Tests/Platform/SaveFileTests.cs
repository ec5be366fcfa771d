/*
 * Opens SqliteSave on real files in a temporary folder, to check what a commit keeps, which files
 * are accepted, and how the others are refused. Each test puts a save at File, either through
 * Store or from outside with Sql or Leave, then opens it and looks at the values or the refusal.
 * Tests of refusal compare the folder before and after, so that a failed opening may change
 * nothing. xUnit makes a new instance for each case, so no two cases share a folder, and Dispose
 * removes it.
 */
using System.Runtime.InteropServices;
using Dornavel.Desktop;
using Microsoft.Data.Sqlite;

namespace Dornavel.Tests.Platform;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The value column has no declared type, so SQLite keeps each value in the kind it was given.
    /// A TEXT column would turn 12 into '12', which is why typed columns stand among the unusable
    /// saves.
    /// </summary>
    private const string TheTable = "CREATE TABLE store(key TEXT PRIMARY KEY, value)";

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Inside this class the name hides System.IO.File, which therefore has to be written out in
    /// full.
    /// </summary>
    private string File => folder["save.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void CommittedValuesComeBackWithTheirKindsAndUncommittedOnesDoNot()
    {
        using (var save = SqliteSave.Open(File))
        {
            var store = new Store(save);
            store.Write("coins", 12);
            store.Write("x", 4.199999f);
            store.Write("facing", 1f);
            // The quote and the dashes would end a statement early if a key were pasted into its
            // text, so this key comes back only if it is passed as a value.
            store.Write("name'; --", "آوا");
            store.Write("time", "13380163200");
            store.Write("gone", 1);
            store.Commit();
            // The first commit has already put the key in the file, so the second must delete a
            // row there and not just forget a waiting write.
            store.Remove("gone");
            store.Commit();
            // No commit follows, so the reopened save must still hold 12.
            store.Write("coins", 99);
        }

        using var reopened = SqliteSave.Open(File);
        Assert.Equal(("wal", "store"), (Sql("PRAGMA journal_mode"), Sql("SELECT group_concat(name) FROM sqlite_schema WHERE type = 'table'")));
        // SQLite keeps integers in 64 bits and reals as doubles, so the int returns as 12L and the
        // float as its widened value, not as the double 4.199999. That 1f returns as 1.0 and not
        // 1L shows that a whole number keeps its kind.
        Assert.Equal(
            new Dictionary<string, object> { ["coins"] = 12L, ["x"] = (double)4.199999f, ["facing"] = 1.0, ["name'; --"] = "آوا", ["time"] = "13380163200" },
            reopened.ReadAll().ToDictionary());
    }

    [Fact]
    public void AValueOfTheWrongKindReadsAsAbsentAndRubbishTimeAsLongPast()
    {
        // 9999999999 is above the int limit of 2147483647 and 1e300 is beyond the range of a
        // float. SQLite lets a TEXT primary key be NULL, so the last row is possible and must not
        // stop the save from opening.
        Sql("CREATE TABLE store(key TEXT PRIMARY KEY, value); " +
            "INSERT INTO store VALUES('text', 'x'), ('huge', 9999999999), ('real', 1e300), ('blob', x'00'), ('null', NULL), (NULL, 1)");
        using var save = SqliteSave.Open(File);
        var store = new Store(save);

        Assert.All((string[])["text", "huge", "real", "blob", "null"], key => Assert.Equal((0, 0f), (store.ReadInt(key), store.ReadFloat(key))));
        Assert.Equal("", store.ReadText("huge"));
        // The text is no number, so the moment must lie over a billion seconds back, which is more
        // than 31 years.
        Assert.True(new TimeKey(new TextKey(store, "text"), new SimulatedClock()).SecondsLeft < -1e9);
        // The dots climb three levels, one more than sprite/icon goes down, before the path comes
        // back in through assets. Such a name must find no picture.
        Assert.Null(AssetFolder.BesideProgram.FindPicture("sprite/icon/../../../assets/sprite/icon/seke"));
    }

    /// <summary>
    /// Saves that the game cannot use, each as another program may have left it, some with their last writes still in the
    /// write-ahead log or in the middle of a transaction whose journal is hot; the tables of the wrong kind hold a value.
    /// </summary>
    public static TheoryData<string, string, string> Unusable => new()
    {
        { "no database", "", TheTable + "; INSERT INTO store VALUES('a', zeroblob(40000))" },
        { "cut short", "", TheTable + "; INSERT INTO store VALUES('a', zeroblob(40000))" },
        { "another program's", "journal", "CREATE TABLE other(a)" },
        { "texts for values", "wal", "CREATE TABLE store(key TEXT PRIMARY KEY, value TEXT); INSERT INTO store VALUES('seke_save', 12)" },
        { "integers for values", "", "CREATE TABLE store(key TEXT PRIMARY KEY, value INTEGER); INSERT INTO store VALUES('seke_save', 12)" },
        { "a constraint", "journal", "CREATE TABLE store(key TEXT PRIMARY KEY COLLATE NOCASE, value CHECK (value > 0)); INSERT INTO store VALUES('seke_save', 12)" },
        { "a trigger", "wal", TheTable + "; INSERT INTO store VALUES('seke_save', 12); " +
            "CREATE TRIGGER forget AFTER INSERT ON store BEGIN DELETE FROM store WHERE key = 'seke_save'; END" },
        { "a unique index", "", TheTable + "; CREATE UNIQUE INDEX once ON store(value); INSERT INTO store VALUES('seke_save', 12)" },
        { "a second table", "journal", TheTable + "; CREATE TABLE other(a); INSERT INTO store VALUES('seke_save', 12)" },
        // Only SQLite itself may give a name of its own to what it makes, but a file can be written by hand.
        { "a trigger named as SQLite's statistics", "", TheTable + "; INSERT INTO store VALUES('seke_save', 12); PRAGMA writable_schema = ON; " +
            "CREATE TRIGGER sqlite_stat_forget AFTER INSERT ON store BEGIN DELETE FROM store WHERE key = 'seke_save'; END" },
        { "a unique index named as SQLite's statistics", "wal", TheTable + "; INSERT INTO store VALUES('seke_save', 12); PRAGMA writable_schema = ON; " +
            "CREATE UNIQUE INDEX sqlite_stat1_once ON store(value)" },
        { "a view named as SQLite's statistics", "journal", TheTable + "; PRAGMA writable_schema = ON; CREATE VIEW sqlite_stat1 AS SELECT 1" },
        // A schema written by hand, with values that SQLite itself never writes there, which its checks do not look at.
        { "an index without a type", "", TheTable + "; INSERT INTO store VALUES('seke_save', 12); PRAGMA writable_schema = ON; " +
            "UPDATE sqlite_schema SET type = NULL WHERE name = 'sqlite_autoindex_store_1'" },
        { "the table's statement as bytes", "journal", TheTable + "; PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = CAST(sql AS BLOB) WHERE type = 'table'" },
        { "the index of another table", "", TheTable + "; PRAGMA writable_schema = ON; UPDATE sqlite_schema SET tbl_name = 'other' WHERE type = 'index'" },
    };

    /// <summary>
    /// The folder is recorded after the damage is done and just before the opening. A log merged
    /// into the save, a journal played back or a new file left beside it would each show as a
    /// difference.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unusable))]
    public void AnUnusableSaveIsRefusedInOneLineAndLeftAsItWasWithWhatLiesBesideIt(string kind, string unfinished, string statements)
    {
        Leave(statements, unfinished);
        byte[] whole = System.IO.File.ReadAllBytes(File);
        // SQLite's header fills the first 100 bytes, so without them the file is no database. The
        // blob of 40000 bytes makes the file longer than the 20000 that the other case keeps. For
        // the remaining kinds the name is only a label.
        System.IO.File.WriteAllBytes(File, kind switch { "no database" => whole[100..], "cut short" => whole[..20000], _ => whole });
        Dictionary<string, byte[]> before = Folder();

        Assert.Matches("^cannot use the save [^\n]+$", Assert.Throws<FatalException>(() => SqliteSave.Open(File)).Message);
        Assert.Equal(before, Folder());
    }

    [Theory]
    [InlineData("wal")]
    [InlineData("journal")]
    public void AGoodSaveLeftInTheMiddleOfItsWritesOpensWithWhatWasCommittedAndIsMadeWhole(string unfinished)
    {
        Leave(TheTable + "; INSERT INTO store VALUES('seke_save', 12)", unfinished);
        using (var save = SqliteSave.Open(File))
            Assert.Equal(12L, Assert.Single(save.ReadAll()).Value);

        // Once the save is closed, no log, log index or journal may remain beside it.
        Assert.Equal([File], Folder().Keys);
    }

    /// <summary>
    /// Nothing is made for the first case and a file of no bytes for the second; the others run as
    /// SQL. The spaced lower-case statement shows that the table need not be spelled as the game
    /// spells it, and ANALYZE adds a statistics table of SQLite's own, which must not count as a
    /// foreign one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("empty")]
    [InlineData("create table store ( key text primary key , value )")]
    [InlineData(TheTable + "; INSERT INTO store VALUES('seke_save', 12), ('t', 1.5); ANALYZE")]
    public void ANewPathAnEmptyFileAndTheGamesOwnTableAreUsed(string statements)
    {
        if (statements == "empty")
            System.IO.File.WriteAllBytes(File, []);
        else if (statements != "")
            Sql(statements);
        using (var save = SqliteSave.Open(File))
        {
            var store = new Store(save);
            store.Write("seke_save", 13);
            // In the last case this key already holds 1.5, so writing over a row must change its
            // kind as well as its value.
            store.Write("t", "now");
            store.Commit();
        }

        using var reopened = SqliteSave.Open(File);
        Assert.Equal(new Dictionary<string, object> { ["seke_save"] = 13L, ["t"] = "now" }, reopened.ReadAll().ToDictionary());
    }

    [Fact]
    public void ASaveInUseIsRefusedUnderEveryNameAndAnImpossibleFolderToo()
    {
        string hardLink = folder["hard.db"], symbolicLink = folder["soft.db"];
        using (var first = SqliteSave.Open(File))
        {
            HardLink(File, hardLink);
            System.IO.File.CreateSymbolicLink(symbolicLink, File);
            // All three names lead to one file, so the refusal has to depend on the file itself
            // and not on the path it is opened by.
            Assert.All((string[])[File, hardLink, symbolicLink], name =>
                Assert.EndsWith(": another copy of the game is using it", Assert.Throws<FatalException>(() => SqliteSave.Open(name)).Message));
            // A plain file stands where the path needs a folder, so the folder cannot be made.
            Assert.Throws<FatalException>(() => SqliteSave.Open(Path.Combine(File, "inside", "save.db")));
            // The refused attempts must not have cost the first holder its use of the save.
            var store = new Store(first);
            store.Write("seke_save", 7);
            store.Commit();
        }

        // SQLite names a log after the path that was opened, so a log left by the first save would
        // not be found under this name. Reading 7 here shows that closing had moved it into the
        // file.
        using var second = SqliteSave.Open(hardLink);
        Assert.Equal(7L, second.ReadAll().Single().Value);
    }

    /// <summary>
    /// What may be named as the save, or lie beside it as its write-ahead log, its journal or that log's index, and is no
    /// file: a pipe would keep the game waiting for a writer for ever, a device would be read for ever, and beside a folder
    /// or a link SQLite would leave a new log, or write elsewhere.
    /// </summary>
    public static TheoryData<string, string> NotFiles => OperatingSystem.IsLinux()
        ? new()
        {
            { "", "a folder" }, { "", "a pipe" }, { "", "a device" },
            { "-wal", "a pipe" }, { "-journal", "a pipe" }, { "-shm", "a pipe" },
            { "-wal", "a link to a device" }, { "-journal", "a link to a device" }, { "-shm", "a link to a folder" },
            { "-journal", "a folder" }, { "-shm", "a folder" }, { "-wal", "a device" },
        }
        : new() { { "", "a folder" }, { "-journal", "a folder" } };

    [Theory]
    [MemberData(nameof(NotFiles))]
    public async Task ASaveThatIsNotAFileOrHasNoFileBesideItIsRefusedAtOnceInOneLineAndLeftAsItWas(string ending, string kind)
    {
        // What lies beside the save must be the only reason to refuse it, so the save itself is a
        // good one.
        if (ending != "")
            Sql(TheTable + "; INSERT INTO store VALUES('seke_save', 12)");
        string name = ending == "" && kind == "a device" ? "/dev/null" : File + ending;
        if (name != "/dev/null")
            NoFile.Make(name, kind);
        // The odd entry is left out, because reading a pipe would block the test.
        Dictionary<string, byte[]> before = Folder(unread: name);
        // The list of entries also covers folders and the unread entry, which Folder passes over.
        string[] entries = Directory.GetFileSystemEntries(folder[""]);
        // The opening runs as a task of its own, since a call that blocked on this thread could
        // not be timed.
        Task<FatalException> refusal = Task.Run(() => Assert.Throws<FatalException>(() => SqliteSave.Open(ending == "" ? name : File)));

        // A generous bound, which only tells a refusal from a game that waits.
        Assert.True(await Task.WhenAny(refusal, Task.Delay(TimeSpan.FromSeconds(10))) == refusal, "the game waited on the save");
        // A link is reported without its target: "a link to a device" at -wal gives "save.db-wal
        // beside it is a link", after the folder's path.
        string why = ending == "" ? "it is not a file" : $"{name} beside it is {(kind.StartsWith("a link", StringComparison.Ordinal) ? "a link" : kind)}";
        Assert.Equal($"cannot use the save {(ending == "" ? name : File)}: {why}", (await refusal).Message);
        Assert.Equal(before, Folder(unread: name));
        Assert.Equal(entries, Directory.GetFileSystemEntries(folder[""]));
    }

    [Fact]
    public async Task OfTwoGamesFirstStartedOnOneNewSaveTheOtherSaysThatAnotherCopyIsUsingIt()
    {
        for (int race = 0; race < 100; race++)
        {
            // Each race needs a name of its own, because a save made by one race would no longer
            // be new in the next.
            string name = folder[$"race{race}.db"];
            using var ready = new Barrier(2);
            // Both ends are awaited before either is closed, so the winner still holds the save
            // while the loser tries to open it.
            object[] ends = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
            {
                // The barrier lets neither task go on until both have arrived, so that they open
                // the missing file at nearly the same time.
                ready.SignalAndWait();
                try
                {
                    return (object)SqliteSave.Open(name);
                }
                catch (FatalException refusal)
                {
                    return refusal.Message;
                }
            })));

            Assert.Single(ends.OfType<SqliteSave>()).Dispose();
            Assert.Equal($"cannot use the save {name}: another copy of the game is using it", Assert.Single(ends.OfType<string>()));
        }
    }

    [Fact]
    public void AWriteThatFailsStopsTheGameAndKeepsNoneOfItsStep()
    {
        using (var save = SqliteSave.Open(File))
        {
            // The trigger is added once the save is open, since a save that already has one is
            // refused. ABORT undoes only the failing statement, so the row for "first" disappears
            // only if the whole transaction is rolled back.
            Sql("CREATE TRIGGER full BEFORE INSERT ON store WHEN NEW.key = 'second' BEGIN SELECT RAISE(ABORT, 'disk full'); END");
            var stage = new Stage(new Pilot().Launch().Stage.Machine with { SaveFile = save }, Scenes.GameContent.Create());
            stage.Store.Write("first", 1);
            stage.Store.Write("second", 2);
            // The writes reach the file only within the step, so the failure comes out of Step and
            // carries SQLite's own message.
            Assert.Contains("disk full", Assert.Throws<FatalException>(stage.Step).Message);
        }

        Assert.Equal(0L, Sql("SELECT count(*) FROM store"));
    }

    private static void HardLink(string file, string name)
    {
        // The two systems take their arguments in opposite order, Windows with the new name first,
        // and report success differently: true there, 0 from link.
        if (OperatingSystem.IsWindows() ? !CreateHardLinkW(name, file, 0) : link(file, name) != 0)
            throw new IOException($"cannot link {name} to {file}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string file, string name);

    [DllImport("kernel32", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern bool CreateHardLinkW(string name, string file, nint security);

    private void Leave(string statements, string unfinished) => UnfinishedSave.Leave(File, statements, unfinished);

    /// <summary>Every file in the folder, with what it holds, but one that is not to be read.</summary>
    private Dictionary<string, byte[]> Folder(string? unread = null) =>
        Directory.GetFiles(folder[""]).Where(name => name != unread).ToDictionary(name => name, System.IO.File.ReadAllBytes);

    /// <summary>Runs statements on the save as another program would, and gives the first value that they answer.</summary>
    private object? Sql(string statements)
    {
        // Without pooling, disposing the connection really closes the file, so no lock of this
        // helper outlives the call.
        using var connection = new SqliteConnection($"Data Source={File};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statements, connection);
        return command.ExecuteScalar();
    }
}
