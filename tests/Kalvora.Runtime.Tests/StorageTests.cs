namespace Kalvora.Runtime.Tests;

public sealed class StorageTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Preferences_survive_a_restart_with_their_types()
    {
        Host.Preferences.SetInt("a key", -3);
        Host.Preferences.SetFloat("speed", 0.1f);
        Host.Preferences.SetString("text", "zwei\nZeilen 100% ");
        Host.Preferences.SetString("empty", "");
        host.Restart();

        var stored = Host.Preferences;
        Assert.Equal((-3, 0.1f), (stored.GetInt("a key", 0), stored.GetFloat("speed", 0)));
        Assert.Equal("zwei\nZeilen 100% ", stored.GetString("text", ""));
        Assert.Equal(("", 9), (stored.GetString("empty", "absent"), stored.GetInt("speed", 9)));
    }

    [Theory]
    [InlineData("Sound int 0\nPP int\nLanguage string fr", new[] { 2 })]
    [InlineData("Sound int 0\r\n\0\u0001\u00FF\r\nLanguage string fr\r\nSettings_MaxResults int twelve\r\n", new[] { 2, 4 })]
    [InlineData("\uFEFFSound int 0\n\nLanguage string fr\n", new int[0])]
    public void A_line_of_the_preferences_that_cannot_be_read_is_left_out_and_the_others_are_kept(string content, int[] unread)
    {
        var file = PathOf(Preferences.FileName);
        File.WriteAllText(file, content);
        host.Restart();

        Assert.Equal((0, "fr"), (Host.Preferences.GetInt("Sound", 1), Host.Preferences.GetString("Language", "en")));
        Assert.Equal(unread, Host.Preferences.TakeUnreadLines());
        Assert.Empty(Host.Preferences.TakeUnreadLines());
        Assert.Equal(unread.Length > 0 ? content : null, File.Exists(Host.Preferences.DamagedPath)
            ? File.ReadAllText(Host.Preferences.DamagedPath)
            : null);

        host.Restart();
        Assert.Empty(Host.Preferences.TakeUnreadLines());
        Assert.Equal((0, "fr"), (Host.Preferences.GetInt("Sound", 1), Host.Preferences.GetString("Language", "en")));
    }

    /// <summary>A batch encodes a text a piece at a time; characters of two and four bytes fall across the pieces.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("é")]
    [InlineData("a😀")]
    [InlineData("ab")]
    public void A_batch_writes_a_long_text_as_the_same_UTF8_as_one_piece(string filling)
    {
        var text = filling + string.Concat(Enumerable.Repeat("Ünï 😀 ", 20_000)) + "ø\n";
        using (var batch = new FileBatch())
        {
            batch.WriteText(PathOf("long"), text);
            batch.Commit();
        }

        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(text), File.ReadAllBytes(PathOf("long")));
    }

    [Fact]
    public void A_batch_that_fails_at_any_step_leaves_every_file_as_it_was()
    {
        string[] before = ["kept=old", "gone=old"], after = ["kept=new", "made=new"];
        SafeFile.WriteText(PathOf("kept"), "old");
        SafeFile.WriteText(PathOf("gone"), "old");

        var failing = 0;
        for (; !TryBatch(failingStep: failing); failing++)
            Assert.Equivalent(before, Contents(), strict: true);

        Assert.Equal(8, failing);
        Assert.Equivalent(after, Contents(), strict: true);
    }

    /// <summary>What the disk holds at each step is kept, as a kill there would leave it, and the program started on it.</summary>
    [Fact]
    public void A_batch_cut_short_at_any_step_is_finished_or_undone_by_the_next_start()
    {
        string[] before = ["kept=old", "gone=old"], after = ["kept=new", "made=new"];
        var finished = new List<bool>();
        for (var killedAt = 0; ; killedAt++)
        {
            SafeFile.WriteText(PathOf("kept"), "old");
            SafeFile.WriteText(PathOf("gone"), "old");
            Dictionary<string, byte[]>? disk = null;
            var step = 0;
            SafeFile.Changing = _ => disk = step++ == killedAt ? Snapshot() : disk;
            Assert.True(TryBatch(failingStep: -1));
            if (disk is null)
                break;

            Restore(disk);
            host.Restart();
            ClearOwnLeftovers();
            var contents = Contents();
            Assert.True(contents.Order().SequenceEqual(before.Order()) || contents.Order().SequenceEqual(after.Order()));
            Assert.False(File.Exists(FileBatch.JournalIn(Host.DataFolder)));
            Assert.Empty(Leftovers());
            finished.Add(contents.Contains("made=new"));
        }

        // Once the journal stands, every cut ends in the new files.
        Assert.Equal([.. Enumerable.Repeat(false, 4), .. Enumerable.Repeat(true, 4)], finished);
    }

    /// <summary>
    /// A commit whose taking back fails keeps its journal and what it staged, so that the files end whole: the next start
    /// finishes the changes, and a commit made before that, in the same run, first takes them back, as the program
    /// still holds what was stored before.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_commit_whose_taking_back_fails_is_settled_whole(bool restarted)
    {
        SafeFile.WriteText(PathOf("kept"), "old");
        SafeFile.WriteText(PathOf("gone"), "old");
        SafeFile.Changing = path =>
        {
            // The second change is refused, and so is putting back the first.
            if (path == PathOf("gone") || path == PathOf("kept") && !File.Exists(PathOf("kept.staged")))
                throw new IOException("refused");
        };
        Assert.False(TryBatch(failingStep: -1, description: "Created: Afghanistan"));
        Assert.Equivalent(new[] { "kept=new", "gone=old" }, Contents(), strict: true);
        Assert.True(File.Exists(FileBatch.JournalIn(Host.DataFolder)));

        if (restarted)
        {
            host.Restart();
        }
        else
        {
            using var later = new FileBatch();
            later.WriteText(PathOf("kept"), "later");
            later.Commit();
        }

        string[] expected = restarted ? ["kept=new", "made=new"] : ["kept=later", "gone=old"];
        Assert.Equivalent(expected, Contents(), strict: true);
        Interruption[] told = restarted ? [new(Settlement.Completed, "Created: Afghanistan")] : [];
        Assert.Equal(told, FileBatch.TakeInterruptions());
        Assert.False(File.Exists(FileBatch.JournalIn(Host.DataFolder)));
        Assert.Empty(Leftovers());
    }

    /// <summary>
    /// A folder copied while a commit in it was cut short is mended in its own place, and the first folder is left as it
    /// is. A journal of earlier versions, which named full paths, is finished when they lie in the folder, and else set
    /// aside untouched.
    /// </summary>
    [Theory]
    [InlineData(false, false, Settlement.Completed)]
    [InlineData(true, false, Settlement.Completed)]
    [InlineData(true, true, Settlement.SetAside)]
    public void A_journal_is_settled_only_in_the_folder_that_it_lies_in(bool older, bool copied, Settlement settled)
    {
        SafeFile.WriteText(PathOf("kept"), "old");
        SafeFile.WriteText(PathOf("gone"), "old");
        Dictionary<string, byte[]>? cut = null;
        SafeFile.Changing = path => cut ??= path == PathOf("gone") ? Snapshot() : null;
        Commit();
        Restore(cut!);
        var journal = FileBatch.JournalIn(Host.DataFolder);
        if (older)
        {
            var (kept, gone, made) = (PathOf("kept"), PathOf("gone"), PathOf("made"));
            File.WriteAllLines(journal, [$"{kept}\t{kept}.staged", $"{gone}\t", $"{made}\t{made}.staged"]);
        }

        var (firstFolder, first) = (Host.DataFolder, Snapshot());
        var copy = Directory.CreateTempSubdirectory("kalvora-copy-").FullName;
        foreach (var (file, bytes) in first)
            File.WriteAllBytes(Path.Combine(copy, Path.GetFileName(file)), bytes);
        var usersFile = Path.Combine(copy, "pending-changes-set-aside.txt");
        File.WriteAllText(usersFile, "mine");

        using (new HeadlessHost(copied ? copy : Host.DataFolder))
        {
            var found = FileBatch.TakeInterruptions();
            Assert.Equal(settled, found.Single().Settlement);
            if (copied)
                Assert.Equal(first, Snapshot(firstFolder));
            var mended = copied ? copy : Host.DataFolder;
            if (settled is Settlement.SetAside)
            {
                Assert.False(File.Exists(FileBatch.JournalIn(mended)));
                Assert.Equal(File.ReadAllText(journal), File.ReadAllText(found.Single().What));
                Assert.Equal("mine", File.ReadAllText(usersFile));
                Assert.Equal("new", File.ReadAllText(Path.Combine(copy, "kept")));
                Assert.True(File.Exists(Path.Combine(copy, "gone")));
            }
            else
            {
                Assert.Equivalent(new[] { "kept=new", "made=new" }, Contents(mended), strict: true);
                Assert.False(File.Exists(FileBatch.JournalIn(mended)));
            }
        }

        Directory.Delete(copy, recursive: true);
    }

    static void Commit(string? description = null)
    {
        using var batch = new FileBatch { Description = description };
        batch.WriteText(PathOf("kept"), "new");
        batch.Delete(PathOf("gone"));
        batch.WriteText(PathOf("made"), "new");
        batch.Commit();
    }

    /// <summary>What the program does at its start for files of its own that it writes through a batch.</summary>
    static void ClearOwnLeftovers() =>
        SafeFile.DiscardLeftoversIn(Host.DataFolder, Host.DataFolder, name => name is "kept" or "gone" or "made");

    static string PathOf(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>The files of the data folder, without the program's own and its leftovers, which all have an extension.</summary>
    static string[] Contents(string? folder = null) =>
    [
        .. Directory.GetFiles(folder ?? Host.DataFolder)
            .Where(file => !Path.HasExtension(file))
            .Select(file => $"{Path.GetFileName(file)}={File.ReadAllText(file)}"),
    ];

    /// <summary>The files that a batch writes beside those it changes, wherever they are in the data folder.</summary>
    static IEnumerable<string> Leftovers() =>
        Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".staged" or ".former");

    static Dictionary<string, byte[]> Snapshot(string? folder = null) =>
        Directory.GetFiles(folder ?? Host.DataFolder).ToDictionary(file => file, File.ReadAllBytes);

    static void Restore(Dictionary<string, byte[]> disk)
    {
        SafeFile.Changing = null;
        foreach (var file in Directory.GetFiles(Host.DataFolder))
            File.Delete(file);
        foreach (var (file, bytes) in disk)
            File.WriteAllBytes(file, bytes);
    }

    static bool TryBatch(int failingStep, string? description = null)
    {
        var step = 0;
        SafeFile.Changing += _ =>
        {
            if (step++ == failingStep)
                throw new IOException();
        };
        try
        {
            Commit(description);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
        finally
        {
            SafeFile.Changing = null;
        }
    }
}
