/*
 * Checks what the data folder keeps through restarts, kills, damage, full disks and missing
 * rights. Each test has its own TempFolder, since xUnit makes a new instance of the class per case
 * and disposes it afterwards. Most tests write through SavedPrefs, DataFolder, FolderFiles or
 * CappedLog, put a file into a bad state by hand, open it again and look at the values, the files
 * left behind and the log. Bodies that kill their process, crash it or need rights withheld go
 * through Isolated.Run and work on the folder's path alone.
 */
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace PlaitQuest.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_kind_across_a_restart()
    {
        using (var prefs = new SavedPrefs(folder.Path))
        {
            prefs.SetInt("whole", -3);
            prefs.SetFloat("real", 2f);
            prefs.SetString("text", "007");
            // A key that is itself SQL must be stored as plain text, quote included. Pasted into a
            // statement, it would break the write or the table.
            prefs.SetString("'; DROP TABLE prefs; --", "ü");
            prefs.SetInt("gone", 1);
            prefs.Commit();
            // Deleted after the commit, so the null expected below also proves that closing saves
            // what is still pending.
            prefs.Delete("gone");
        }

        using var again = new SavedPrefs(folder.Path);
        Assert.Equal(
            [-3, 2f, "007", "ü", null],
            new[] { "whole", "real", "text", "'; DROP TABLE prefs; --", "gone" }.Select(key => again[key])
        );
        // The text "007" is not turned into the number 7: a value of another kind gives the
        // caller's default.
        Assert.Equal(9, again.GetInt("text", 9));
    }

    [Fact]
    public void A_killed_game_leaves_the_state_of_its_last_commit()
    {
        // Held in a local, so that the isolated code captures a string and not this test object.
        var path = folder.Path;
        Assert.Throws<PlaytestFailure>(() =>
            Isolated.Run(() =>
            {
                var prefs = DataFolder.Open(path).Prefs;
                prefs.SetInt("Money", 100);
                prefs.Commit();
                // One change to a committed key and one new key, both after the commit. Neither
                // may survive, so Money is 100 again and Hat is absent.
                prefs.SetInt("Money", 0);
                prefs.SetInt("Hat", 1);
                // A kill runs no finally block and no Dispose, either of which could still save
                // the later values.
                System.Diagnostics.Process.GetCurrentProcess().Kill();
            })
        );

        using var data = DataFolder.Open(path);
        Assert.Equal((100, false), (data.Prefs.GetInt("Money"), data.Prefs.Has("Hat")));
    }

    [Fact]
    public void An_unhandled_error_leaves_its_stack_in_the_log()
    {
        var path = folder.Path;
        Assert.Throws<PlaytestFailure>(() =>
            Isolated.Run(() =>
            {
                // Opened for its effect only: the error below is expected in this folder's log.
                _ = DataFolder.Open(path);
                // An exception on a thread of its own has no caller to catch it, so it ends the
                // process as unhandled.
                var worker = new Thread(() => throw new InvalidOperationException("Nobody caught this."));
                worker.Start();
                worker.Join();
            })
        );

        var log = File.ReadAllText(folder["logs/game.log"]);
        Assert.Contains("Error   Unhandled: System.InvalidOperationException: Nobody caught this.", log);
        Assert.Contains("   at PlaitQuest.Tests.DataFolderTests", log);
    }

    [Theory]
    [InlineData("rubbish", true)]
    [InlineData("emptied", true)]
    [InlineData("torn", true)]
    [InlineData("rubbish", false)]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_goes_on(string damage, bool hasGoodCopy)
    {
        using (var prefs = new SavedPrefs(folder.Path))
            prefs.SetInt("Level", 7);
        // SQLite takes a file of no bytes for a new database, so "emptied" would pass for a fresh
        // save if nobody looked closer. "torn" keeps 5000 bytes and with them a real header, so
        // its damage shows only further in.
        var damaged = damage switch
        {
            "rubbish" => "This is no database at all, whatever its name says."u8.ToArray(),
            "emptied" => [],
            _ => File.ReadAllBytes(folder["save.db"])[..5000],
        };
        File.WriteAllBytes(folder["save.db"], damaged);
        // Closing the prefs above has already made a good copy, so it must be spoilt to get the
        // case without one. The level then falls back to 0.
        if (!hasGoodCopy)
            File.WriteAllText(folder["save.good.db"], "just as bad");

        using (var data = DataFolder.Open(folder.Path))
            Assert.Equal(hasGoodCopy ? 7 : 0, data.Prefs.GetInt("Level"));

        // The file set aside must hold the damaged bytes unchanged, so that something may still be
        // rescued from it.
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.db.damaged-1"]));
        Assert.Contains("save.db is damaged", File.ReadAllText(folder["logs/game.log"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_save_comes_back_from_its_last_good_copy(bool leavesItsJournal)
    {
        byte[] journal;
        using (var prefs = new SavedPrefs(folder.Path))
        {
            prefs.SetInt("Level", 3);
            prefs.Commit();
            // Read while the save is open, because SQLite folds the journal into the save and
            // removes it when the last connection closes. It knows Level 3 only, which is older
            // than the good copy.
            journal = File.ReadAllBytes(folder["save.db-wal"]);
            prefs.SetInt("Level", 12);
            prefs.SetInt("Money", 5000);
        }
        File.Delete(folder["save.db"]);
        // A journal without its save. Replayed over the restored copy it could bring back Level 3,
        // so it has to be set aside first, and 12 and 5000 are expected either way.
        if (leavesItsJournal)
            File.WriteAllBytes(folder["save.db-wal"], journal);

        using (var data = DataFolder.Open(folder.Path))
            Assert.Equal((12, 5000), (data.Prefs.GetInt("Level"), data.Prefs.GetInt("Money")));
        Assert.Contains(
            "save.db is missing; going on from the last good copy.",
            File.ReadAllText(folder["logs/game.log"])
        );
        Assert.Equal(leavesItsJournal, File.Exists(folder["save.db-wal.damaged-1"]));

        // The copy now made is of the restored save, not of an empty one.
        File.Delete(folder["save.db"]);
        using var again = new SavedPrefs(folder.Path);
        Assert.Equal(12, again.GetInt("Level"));
    }

    [Fact]
    public void A_spare_copy_that_cannot_be_made_leaves_the_save_alone_and_nothing_beside_it()
    {
        // A folder with something in it cannot be replaced by a file, so the copy fails at its
        // final name.
        Directory.CreateDirectory(folder["save.good.db/inside"]);
        using (var data = DataFolder.Open(folder.Path))
            data.Prefs.SetInt("Level", 4);

        Assert.Contains("No spare copy of the save could be made", File.ReadAllText(folder["logs/game.log"]));
        // The copy under its temporary name must be cleared away as well when the last step fails.
        Assert.DoesNotContain("save.good.db.new", Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
        using var again = new SavedPrefs(folder.Path);
        Assert.Equal(4, again.GetInt("Level"));
    }

    [Fact]
    public void A_full_disk_costs_the_logs_last_lines_and_a_services_memory_but_never_the_close()
    {
        // Every write to /dev/full fails as a full disk does.
        Directory.CreateDirectory(folder["logs"]);
        // The links are made before the folder is opened, so that the logs find them in place of
        // ordinary files.
        foreach (var log in (string[])["game.log", "analytics.jsonl", "requests.jsonl"])
            File.CreateSymbolicLink(folder[$"logs/{log}"], "/dev/full");
        Directory.CreateDirectory(folder["services"]);
        // The link stands at the temporary name, so it is the service's write that fails, while
        // its value can still be held in memory.
        File.CreateSymbolicLink(folder["services/push.json.new"], "/dev/full");

        var data = DataFolder.Open(folder.Path);
        var push = new Platform.StandIns.ServiceState(data.Files, "push");
        push["permission"] = "Denied";
        Log.Info("A line for a full disk");
        data.Logs.Record("publisher", "app_closed", null, 4);
        data.Logs.RecordRequest("POST", "/v2/session", 200);
        data.Prefs.SetInt("Level", 4);
        // The close must get past the logs' failed writes and still save the prefs, which the
        // reopening below checks.
        data.Dispose();

        Assert.Equal("Denied", push["permission"]);
        using var again = new SavedPrefs(folder.Path);
        Assert.Equal(4, again.GetInt("Level"));
    }

    [Fact]
    public void Other_programs_can_read_the_save_while_a_second_game_is_refused()
    {
        using (var data = DataFolder.Open(folder.Path))
        {
            data.Prefs.SetInt("Level", 4);
            data.Commit();
            // Without pooling, closing the reader really lets go of the file. It is declared
            // inside the block, so it closes before the data folder does.
            using var reader = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=False");
            reader.Open();
            // SQLite hands whole numbers back as long, and a boxed int 4 would not equal a boxed
            // long 4.
            Assert.Equal(4L, new SqliteCommand("SELECT value FROM prefs WHERE key = 'Level'", reader).ExecuteScalar());
            Assert.Contains(
                "already running",
                Assert.Throws<LaunchException>(() => DataFolder.Open(folder.Path)).Message
            );
        }
        // Opens once more to show that the lock went with the close, and that the refused attempt
        // left none behind.
        DataFolder.Open(folder.Path).Dispose();
    }

    [Fact]
    public void A_lock_that_cannot_be_opened_gives_its_own_reason_rather_than_a_second_game()
    {
        // No one may write to a program while it runs, just as no one may write to a read-only disk.
        File.CreateSymbolicLink(folder["lock"], Environment.ProcessPath!);

        // The system's own reason must come through word for word. "Text file busy" is what Linux
        // answers when a running program is opened for writing.
        var message = Assert.Throws<LaunchException>(() => DataFolder.Open(folder.Path)).Message;
        Assert.Equal($"The data folder {folder.Path} cannot be used: Text file busy : '{folder["lock"]}'", message);
    }

    [Fact]
    public void Settings_are_private_made_up_once_and_set_aside_when_unreadable()
    {
        var files = new FolderFiles(folder.Path);
        // The file has a password but no secret. The first load must add a secret and keep the
        // password, and the second must find that same secret on disk.
        File.WriteAllText(folder["settings.json"], """{ "debugPassword": "open sesame" }""");
        var first = Settings.LoadOrCreate(files);
        var second = Settings.LoadOrCreate(files);
        Assert.Equal((first.GameSecret, "open sesame"), (second.GameSecret, second.DebugPassword));
        // Compared with a plain new object, to show that the secret was made for this folder and
        // is no fixed default.
        Assert.NotEqual(new Settings().GameSecret, first.GameSecret);
        if (!OperatingSystem.IsWindows())
        {
            // A whole file is not written again, so its rights must be set apart from writing.
            File.SetUnixFileMode(
                folder["settings.json"],
                File.GetUnixFileMode(folder["settings.json"]) | UnixFileMode.GroupRead | UnixFileMode.OtherRead
            );
            Settings.LoadOrCreate(files);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["settings.json"]));
        }

        // Besides broken syntax the list holds numbers out of range or written as text, and names
        // that repeat exactly or but for their case, at the top and further in. The largest float
        // is about 3.4e38, so 1e39 does not fit one.
        string[] unreadable =
        [
            "{ \"gameId\": ",
            "null",
            """{ "device": null }""",
            """{ "debugPassword": "a", "debugPassword": "b" }""",
            """{ "debugPassword": "a", "DebugPassword": "b" }""",
            """{ "device": { "dpi": 1e39 } }""",
            """{ "device": { "dpi": "420" } }""",
            """{ "device": { "memoryMegabytes": 1e39 } }""",
            """{ "spare": 1, "spare": 2 }""",
            """{ "spare": 1, "Spare": 2 }""",
            """{ "ads": { "key": "a", "key": "b" } }""",
        ];
        var lines = new List<string>();
        // Log.Written is static, so lines from tests that run at the same time may arrive here
        // too. Only those that name this folder count.
        void Note(LogLevel level, string line)
        {
            if (line.Contains(folder.Path))
                lines.Add(line);
        }
        Log.Written += Note;
        try
        {
            foreach (var (i, text) in unreadable.Index())
            {
                // Emptied each round, so that the single line expected below belongs to this text
                // alone.
                lines.Clear();
                File.WriteAllText(folder["settings.json"], text);
                Assert.Equal("", Settings.LoadOrCreate(files).DebugPassword);
                // Files set aside earlier stay, so the number rises with each round: the first
                // text ends in damaged-1 and the eleventh in damaged-11.
                Assert.Equal(text, files.Read($"settings.json.damaged-{i + 1}"));
                Assert.Contains("settings.json is damaged", Assert.Single(lines));
            }
        }
        finally
        {
            // A static event would otherwise hold on to this handler and keep calling it after the
            // test.
            Log.Written -= Note;
        }
    }

    /// <summary>
    /// Missing rights must not be taken for damage. The launch stops with a message that names the
    /// file, and nothing is set aside, changed or added, as the bytes and the two listings show.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    [Theory]
    [InlineData("settings.json", false, "'{0}' is denied")]
    [InlineData("save.db", false, "'{0}' is denied")]
    [InlineData("save.db-wal", false, "'{0}' is denied")]
    [InlineData("save.db", true, ": the save {0} cannot be written.")]
    [InlineData("save.db-wal", true, ": the save's journal {0} cannot be written.")]
    public void A_file_that_cannot_be_read_or_written_stops_the_launch_and_stays_as_it_is(
        string name,
        bool isReadOnly,
        string refusal
    )
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            var file = Path.Combine(path, name);
            var rightsLeft = isReadOnly
                ? UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead
                : UnixFileMode.None;
            // Sorted, because a file system promises no order and the two listings are compared
            // entry by entry.
            string[] Listing() =>
                [.. Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories).Order()];
            using var rights = new WithoutRights(path);
            byte[] journal;
            using (var data = DataFolder.Open(path))
            {
                data.Prefs.SetInt("Level", 3);
                data.Commit();
                // An orderly close removes the journal, so its bytes are taken while the save is
                // open and put back below for the journal's own cases.
                journal = File.ReadAllBytes(data.Files.PathOf("save.db-wal"));
            }
            // As a killed game leaves it.
            if (name == "save.db-wal")
                File.WriteAllBytes(file, journal);
            // Listed only after the journal is back, or that file would count as one the launch
            // had added.
            var before = Listing();
            // Lock hands back the file's bytes, as the test itself may not be able to read them
            // once the rights are gone.
            var held = rights.Lock(file, rightsLeft);
            // A save copied from read-only media comes with a copy that is read-only too.
            var goodCopy = Path.Combine(path, "save.good.db");
            var heldCopy = isReadOnly ? rights.Lock(goodCopy, rightsLeft) : File.ReadAllBytes(goodCopy);

            var message = Assert.Throws<LaunchException>(() => DataFolder.Open(path)).Message;
            // The rights must return before the checks, which read the locked files. The using
            // disposes this a second time at the end, so Dispose has to bear two calls.
            rights.Dispose();

            Assert.Contains(string.Format(refusal, file), message);
            Assert.DoesNotContain('\n', message);
            Assert.Equal(held, File.ReadAllBytes(file));
            Assert.Equal(heldCopy, File.ReadAllBytes(goodCopy));
            Assert.Equal(before, Listing());
        });
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a folder in its place")]
    public void A_write_that_fails_keeps_the_old_file_and_leaves_nothing_beside_it(string trouble)
    {
        var files = new FolderFiles(folder.Path);
        if (trouble == "a full disk")
        {
            files.Write("services/push.json", "{}");
            // New text goes to the .new name first, so the failure comes before the old file is
            // replaced and "{}" must still be there.
            File.CreateSymbolicLink(folder["services/push.json.new"], "/dev/full");
        }
        else
            Directory.CreateDirectory(folder["services/push.json/inside"]);

        // ThrowsAny accepts subclasses of IOException too; Throws would insist on that exact type
        // for both troubles.
        Assert.ThrowsAny<IOException>(() => files.Write("services/push.json", """{ "player": "a" }"""));
        // The listing has to be free of the .new file as well, which in the full-disk case is the
        // link made above.
        Assert.Equal(["push.json"], Directory.GetFileSystemEntries(folder["services"]).Select(Path.GetFileName));
        Assert.True(
            trouble == "a full disk"
                ? File.ReadAllText(folder["services/push.json"]) == "{}"
                : Directory.Exists(folder["services/push.json/inside"])
        );
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("a full disk")]
    [InlineData("rights that cannot be set")]
    public void Settings_that_were_read_stand_whatever_the_disk_refuses(string trouble)
    {
        var written = """{ "debugPassword": "open sesame" }""";
        // The troubles strike at different steps: the folder stops the reading, the full disk
        // stops the writing back of a made-up secret, and the rights fail only once the text is
        // stored.
        if (trouble == "a folder in its place")
            Directory.CreateDirectory(folder["settings.json/inside"]);
        else
            File.WriteAllText(folder["settings.json"], written);
        var files = new Refusing(folder.Path, trouble);
        var lines = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (line.Contains(folder.Path))
                lines.Add(line);
        }
        Log.Written += Note;
        Settings settings;
        try
        {
            settings = Settings.LoadOrCreate(files);
        }
        finally
        {
            Log.Written -= Note;
        }

        var line = Assert.Single(lines);
        switch (trouble)
        {
            case "a folder in its place":
                Assert.Contains("settings.json is a folder", line);
                Assert.True(Directory.Exists(folder["settings.json.damaged-1/inside"]));
                // The same secret from a second load proves that a real file now stands where the
                // folder was.
                Assert.Equal(settings.GameSecret, Settings.LoadOrCreate(files).GameSecret);
                break;
            case "a full disk":
                Assert.Contains("settings.json is kept as it was", line);
                // The password that was read still counts although nothing could be saved, and the
                // file keeps its old text and is not treated as damaged.
                Assert.Equal("open sesame", settings.DebugPassword);
                Assert.Equal(written, File.ReadAllText(folder["settings.json"]));
                Assert.False(Path.Exists(folder["settings.json.damaged-1"]));
                break;
            default:
                Assert.Contains("settings.json could not be made private", line);
                // Only the rights were refused here, so the secret must have reached the disk and
                // come back on the next load.
                var again = Settings.LoadOrCreate(files);
                Assert.Equal(("open sesame", settings.GameSecret), (again.DebugPassword, again.GameSecret));
                break;
        }
    }

    /// <summary>
    /// The data folder as a full disk or a file system that keeps its rights would leave it, for a user whom no
    /// rights stop: the rights are asked of a path below a file, where no one can set them.
    /// </summary>
    private sealed class Refusing(string path, string trouble) : IFiles
    {
        private readonly FolderFiles files = new(path);

        public bool Exists(string name) => files.Exists(name);

        public string? Read(string name) => files.Read(name);

        public string? ReadIfThere(string name) => files.ReadIfThere(name);

        public void Write(string name, string text)
        {
            // Thrown before the inner write starts, so the old file is not touched.
            if (trouble == "a full disk")
                throw new IOException($"No space left on device : '{files.PathOf(name)}.new'");
            files.Write(name, text);
        }

        public void Delete(string name) => files.Delete(name);

        /// <summary>
        /// Answers with a path such as settings.json/below, whose parent is a file. Only existing
        /// files are diverted, and reads and writes use the inner object's own paths.
        /// </summary>
        public string PathOf(string name) =>
            trouble == "rights that cannot be set" && files.Exists(name)
                ? System.IO.Path.Combine(files.PathOf(name), "below")
                : files.PathOf(name);
    }

    /// <summary>
    /// Tries a climb through ".." and a rooted path. The second matters because Path.Combine drops
    /// the folder when the name that follows is rooted.
    /// </summary>
    [Fact]
    public void No_file_name_leads_out_of_the_folder() =>
        Assert.All(
            ["../outside", "/etc/passwd"],
            name => Assert.Throws<ArgumentException>(() => new FolderFiles(folder.Path).Read(name))
        );

    [Fact]
    public void A_log_never_outgrows_its_cap_and_keeps_the_latest_lines()
    {
        // With one-byte line ends the hundred lines come to 790 bytes. The log and its old half
        // may hold 100 each, hence 200 at most, and the lower bound shows that a full log is not
        // simply emptied.
        using (var log = new CappedLog(folder["test.log"], capacity: 100))
            for (var i = 0; i < 100; i++)
                log.Write($"line {i}");

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 200);
        Assert.Equal("line 99", File.ReadLines(folder["test.log"]).Last());
    }

    [Fact]
    public void A_log_cut_off_in_a_line_goes_on_from_a_line_of_its_own()
    {
        // The text has no line end, as when a process dies in the middle of writing. Joined to it,
        // the next entry would make one unreadable line of the two.
        File.WriteAllText(folder["test.log"], "{\"name\":\"level");
        using (var log = new CappedLog(folder["test.log"]))
            log.Write("{}");

        Assert.Equal(["{\"name\":\"level", "{}"], File.ReadLines(folder["test.log"]));
    }

    [Fact]
    public void A_log_that_could_not_move_aside_when_full_resumes_once_it_can()
    {
        // A folder where the old half should go refuses the move, as a full disk can.
        Directory.CreateDirectory(folder["test.log.1/inside"]);
        using var log = new CappedLog(folder["test.log"], capacity: 100);
        // Twenty lines come to at least 150 bytes, so the cap of 100 is passed while the move is
        // still refused.
        for (var i = 0; i < 20; i++)
            log.Write($"line {i}");
        Directory.Delete(folder["test.log.1"], recursive: true);
        // This write finds the way clear, moves the older lines to test.log.1 and starts a new
        // file, in which it is the only line.
        log.Write("line after");
        // The log is still open, so what it may hold in memory must reach the file before it is
        // read.
        log.Flush();

        Assert.Equal("line after", File.ReadLines(folder["test.log"]).Single());
        Assert.StartsWith("line 0", File.ReadLines(folder["test.log.1"]).First());
    }

    [Theory]
    [InlineData("as it is made")]
    [InlineData("as it opens again")]
    public void A_log_that_cannot_be_opened_costs_its_lines_until_it_can(string when)
    {
        // A folder in the log's place refuses it, as the log's rights can; one where the old half should go refuses
        // the move when the log is full, which leaves it to be opened again at the next line.
        Directory.CreateDirectory(folder["test.log.1/inside"]);
        if (when == "as it is made")
            Directory.CreateDirectory(folder["test.log"]);
        using var log = new CappedLog(folder["test.log"], capacity: 100);
        for (var i = 0; i < 20; i++)
            log.Write($"line {i}");
        if (when == "as it opens again")
        {
            File.Delete(folder["test.log"]);
            Directory.CreateDirectory(folder["test.log"]);
            // Refused and dropped: the single line expected at the end shows that it is not kept
            // for later.
            log.Write("line lost");
        }
        Directory.Delete(folder["test.log"]);
        Directory.Delete(folder["test.log.1"], recursive: true);
        log.Write("line after");
        log.Flush();

        // The twenty lines either never found a file or were deleted with it, so only the last one
        // can be here.
        Assert.Equal("line after", File.ReadLines(folder["test.log"]).Single());
    }

    [UnsupportedOSPlatform("windows")]
    [Fact]
    public void A_log_that_cannot_be_read_back_is_written_all_the_same()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            var log = Path.Combine(path, "logs/game.log");
            using var rights = new WithoutRights(path);
            Directory.CreateDirectory(Path.GetDirectoryName(log)!);
            File.WriteAllText(log, "An earlier line\n");
            // Writing only: nothing can be learnt from how the log ends, and still the new line
            // must be added and the earlier one kept.
            File.SetUnixFileMode(log, UnixFileMode.UserWrite);
            using (DataFolder.Open(path))
                Log.Info("A line that cannot be read back");
            // Reading is allowed again only after the folder has closed, for the checks below.
            File.SetUnixFileMode(log, UnixFileMode.UserRead | UnixFileMode.UserWrite);

            var lines = File.ReadAllLines(log);
            Assert.Equal("An earlier line", lines[0]);
            Assert.EndsWith("Info    A line that cannot be read back", lines[^1]);
        });
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        var opened = new List<string>();
        var dialogs = new Platform.StandIns.LocalDialogs();
        var links = new LinkOpener(dialogs);
        links.Opened += opened.Add;
        // The first five must be refused: a file address, a path, a program option, a mail address
        // and an empty text. The last is opened in escaped form, with its space as %20.
        foreach (
            var address in (string[])
                ["file:///etc/passwd", "/bin/sh", "--help", "mailto:a@b.test", "", "https://a.test/b c"]
        )
            links.Open(address);
        Assert.Equal(["https://a.test/b%20c"], opened);
        Assert.Equal("Not online yet", dialogs.Showing?.Title);
    }
}
