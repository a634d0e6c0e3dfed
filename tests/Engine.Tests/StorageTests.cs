/*
 * Checks the files kept in the data folder: preferences, the device identifier and the two local
 * profiles. The tests share one rule: a damaged file is set aside and made anew, one that cannot
 * be used is refused and left alone, and a failed write keeps its value in memory for a later
 * save. Each test has its own temporary folder, with preferences already saved in it. Open makes a
 * new store each time, so whatever it reads has come from disk; Load and Writer do the like for
 * the other files.
 */
using Runemarch.Tests;

namespace Runemarch.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder data = new();

    /// <summary>
    /// Runs before each test, so a preferences file is already there; tests that need its place
    /// empty delete it first.
    /// </summary>
    public StorageTests() => Open().SetInt("gold", 12345).SetString("name", "마렌").Save();

    private string Stored => data["preferences.json"];

    public void Dispose() => data.Dispose();

    [Fact]
    public void ValuesOutliveARestartButNotAChangeOfKey()
    {
        Assert.Equal((12345, "마렌"), (Open().GetInt("gold", -1), Open().GetString("name", "")));
        // The same file under another private key reads as if the value were not valid, so the
        // default comes back.
        Assert.Equal(-1, Open("another").GetInt("gold", -1));
    }

    /// <summary>
    /// The first case changes the stored value, the second only the name it is stored under, so a
    /// value counts only under its own name. The untouched entry still reads.
    /// </summary>
    [Theory]
    [InlineData("12345", "99999", "gold")]
    [InlineData("gold", "glod", "glod")]
    public void ATamperedValueIsPresentButReadsAsItsDefault(string old, string forged, string key)
    {
        Rewrite(text => text.Replace($"\"{old}\"", $"\"{forged}\""));
        var prefs = Open();

        Assert.True(prefs.HasKey(key));
        Assert.Equal((-1, "마렌"), (prefs.GetOrCreateInt(key, -1), prefs.GetString("name", "")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ATruncatedFileIsSetAsideAndTheDeviceIdentifierStays(int length)
    {
        // Made before the preferences are cut short, to show that damage to one file leaves the
        // other alone.
        var device = DeviceIdentifier.LoadOrCreate(data.Root);
        Rewrite(text => text[..length]);

        Assert.Equal(7, Open().GetOrCreateInt("gold", 7));
        // A new store reads 7 and not -1, so GetOrCreateInt has to write its default to disk
        // without a call to Save.
        Assert.Equal(7, Open().GetInt("gold", -1));
        Assert.Equal(length, new FileInfo(Stored + ".unreadable").Length);
        Assert.Equal(device, DeviceIdentifier.LoadOrCreate(data.Root));
    }

    [Fact]
    public void TheDeviceIdentifierIsRandomAndPrivate()
    {
        using var elsewhere = new TempFolder();
        var device = DeviceIdentifier.LoadOrCreate(data.Root);

        Assert.Matches("^[0-9a-f]{32}$", device);
        Assert.NotEqual(device, DeviceIdentifier.LoadOrCreate(elsewhere.Root));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(data["device-id"]));
        }
    }

    [Theory]
    [InlineData("device-id")]
    [InlineData("preferences.json")]
    public void AFileIsPrivateEvenWhereALeftoverWasOpenToAll(string file)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // With the file gone it must be made anew, and the bits left on the temporary file, read
        // and write for everybody, must not pass to it.
        File.Delete(data[file]);
        File.WriteAllText(data[$"{file}.tmp"], "left over");
        File.SetUnixFileMode(data[$"{file}.tmp"], (UnixFileMode)0b110_110_110);

        DeviceIdentifier.LoadOrCreate(data.Root);
        Open().SetInt("gold", 1).Save();

        Assert.Equal(PrivateFiles.FileBits, File.GetUnixFileMode(data[file]));
    }

    [Fact]
    public void OnAFullDiskAPreferenceStaysInMemoryAndTheFirstFailureIsLoggedOnce()
    {
        using var disk = SmallDisk.TryMount();
        // Without a small disk to mount there is nothing to fill, and the test ends here.
        if (disk is null)
        {
            return;
        }

        var log = new List<string>();
        var prefs = Open(folder: disk.Root, log: log.Add).SetInt("gold", 1);
        prefs.Save();
        disk.Fill();

        // Both saves fail, yet the log gets one entry. The disk keeps the 1 saved before it was
        // full, as a failed write must not touch the old file, and the half-written temporary one
        // is removed.
        prefs.SetInt("gold", 2).Save();
        prefs.SetInt("gold", 3).Save();

        Assert.Equal(3, prefs.GetInt("gold", -1));
        Assert.Contains("No space left", Assert.Single(log));
        Assert.Equal(1, Open(folder: disk.Root).GetInt("gold", -1));
        Assert.False(File.Exists(disk["preferences.json.tmp"]));

        disk.Free();
        // Nothing is set after the disk is freed, so Save has to remember that 3 is still
        // unwritten.
        prefs.Save();
        Assert.Equal(3, Open(folder: disk.Root).GetInt("gold", -1));
    }

    [Fact]
    public void EveryDamagedDeviceIdentifierIsKeptAsideUnderANameOfItsOwn()
    {
        // The first call makes the identifier and the other two read it back, so the three texts
        // differ only in the word at their end. That word breaks the form of 32 hex digits.
        var damaged = new[] { "first", "second", "third" }.Select(word => DeviceIdentifier.LoadOrCreate(data.Root) + word).ToList();
        foreach (var id in damaged)
        {
            File.WriteAllText(data["device-id"], id);
            Assert.Matches("^[0-9a-f]{32}$", DeviceIdentifier.LoadOrCreate(data.Root));
        }

        // The second and third get a number, since a plain ".unreadable" would overwrite the one
        // kept before.
        var kept = new[] { "device-id.unreadable", "device-id.unreadable-2", "device-id.unreadable-3" }.Select(name => data[name]);
        Assert.Equal(damaged, kept.Select(File.ReadAllText));
    }

    [Fact]
    public void AFileThatCannotBeReadGivesTheDefaults()
    {
        // Its folder's name is a file's, which no system reads through.
        File.WriteAllText(data["not-a-folder"], "");
        var log = new List<string>();

        var prefs = Open(folder: data["not-a-folder"], log: log.Add);

        Assert.Equal(-1, prefs.GetInt("gold", -1));
        prefs.SetInt("gold", 1).Save();
        // The single entry comes from Save, so opening the store on an unreadable path logged
        // nothing.
        Assert.Contains("preferences.json cannot be saved", Assert.Single(log));
    }

    [Theory]
    [InlineData("sign-in", false)]
    [InlineData("sign-in", true)]
    [InlineData("achievement", false)]
    [InlineData("achievement", true)]
    [InlineData("log in", false)]
    [InlineData("log in", true)]
    [InlineData("log out", false)]
    public void EveryWriterGoesOnWhereItsFileCannotBeWrittenAndSavesItLater(string writer, bool fullDisk)
    {
        using var disk = fullDisk ? SmallDisk.TryMount() : null;
        if (fullDisk && disk is null)
        {
            return;
        }

        var folder = disk?.Root ?? data.Root;
        var log = new List<string>();
        var (file, act, closing, reload) = Writer(writer, folder, log.Add);
        var unfinished = Path.Combine(folder, file + ".tmp");
        if (disk is null)
        {
            // A folder under the temporary file's name stops the write on any system, with no full
            // disk needed.
            Directory.CreateDirectory(unfinished);
        }
        else
        {
            disk.Fill();
        }

        // The second call must give what the first did, from memory alone, and add no second entry
        // to the log for the same file.
        var held = act();
        Assert.Equal(held, act());
        Assert.Contains(file, Assert.Single(log));
        // The folder in the way is not the writer's to delete, whereas on a full disk no
        // unfinished file may stay behind.
        Assert.Equal(disk is null, Directory.Exists(unfinished));
        Assert.False(File.Exists(unfinished));

        if (disk is null)
        {
            Directory.Delete(unfinished);
        }
        else
        {
            disk.Free();
        }

        // As the game closes, with nothing saved since.
        closing();
        // Reload builds a new service, so this holds only if closing wrote out what was still
        // unsaved.
        Assert.Equal(held, reload());
    }

    [Fact]
    public void InASharedFolderAFileReadIsClosedToOthersAndALinkIsNotFollowed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var elsewhere = new TempFolder();
        var device = DeviceIdentifier.LoadOrCreate(data.Root);
        // Everybody may write in this folder, but the sticky bit lets only an owner remove or
        // rename a file, as in /tmp.
        File.SetUnixFileMode(data.Root, (UnixFileMode)0b1_111_111_111);
        File.SetUnixFileMode(data["device-id"], (UnixFileMode)0b110_110_110);
        File.WriteAllText(elsewhere["theirs"], "their own");
        File.SetUnixFileMode(elsewhere["theirs"], (UnixFileMode)0b110_100_100);
        File.Delete(Stored);
        File.CreateSymbolicLink(Stored, elsewhere["theirs"]);
        // A second link waits under the temporary name and leads to a file that does not exist.
        // Saving must not write through it, which would create that file.
        File.CreateSymbolicLink(data["preferences.json.tmp"], elsewhere["missing"]);

        // Reading keeps the identifier and narrows its file from read and write for all to the
        // owner's bits.
        Assert.Equal(device, DeviceIdentifier.LoadOrCreate(data.Root));
        Assert.Equal(PrivateFiles.FileBits, File.GetUnixFileMode(data["device-id"]));
        // The refusal comes as the store opens, and the link still stands afterwards, pointing
        // where it did.
        Assert.Contains("is a symbolic link, which is not followed", Assert.Throws<UnusableFileException>(() => Open()).Message);
        Assert.Equal(elsewhere["theirs"], new FileInfo(Stored).LinkTarget);

        // As its player does once told of it.
        File.Delete(Stored);
        Open().SetInt("gold", 5).Save();

        Assert.Equal(5, Open().GetInt("gold", -1));
        Assert.Null(new FileInfo(Stored).LinkTarget);
        Assert.Equal(PrivateFiles.FileBits, File.GetUnixFileMode(Stored));
        Assert.Equal("their own", File.ReadAllText(elsewhere["theirs"]));
        Assert.Equal((UnixFileMode)0b110_100_100, File.GetUnixFileMode(elsewhere["theirs"]));
        Assert.False(File.Exists(elsewhere["missing"]));
    }

    public static TheoryData<string, string> KeysAndWhatMayStandInTheirPlace
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Pairs each of the four files with each kind of odd thing that OddFiles knows, so a
            // new kind there is tried on all of them.
            foreach (var key in new[] { "device-id", "preferences.json", "game-profile.json", "social-profile.json" })
            {
                foreach (var kind in OddFiles.Kinds.Concat(OddFiles.InTheWay))
                {
                    cases.Add(key, kind);
                }
            }

            return cases;
        }
    }

    // It may be the player's own key, whole, so it is neither read as nothing nor put aside and replaced.
    [Theory]
    [MemberData(nameof(KeysAndWhatMayStandInTheirPlace))]
    public void A_key_that_is_there_but_cannot_be_used_is_refused_by_name_and_left_as_it_is(string key, string kind)
    {
        // The constructor's preferences would otherwise stand where the odd file has to go.
        File.Delete(Stored);
        if (!OddFiles.TryMake(kind, data[key]))
        {
            return;
        }

        // Taken before the load and compared after it, to show that the refusal changed nothing at
        // that path.
        var before = Seen(data[key]);
        var damaged = new DamagedFiles();

        var refusal = OddFiles.WithinAWhile(data[key], () => Record.Exception(() => Load(key, damaged)));

        Assert.Contains(OddFiles.Told(kind, data[key]), Assert.IsType<UnusableFileException>(refusal).Message);
        Assert.Equal(before, Seen(data[key]));
        Assert.Empty(Directory.GetFileSystemEntries(data.Root, "*.unreadable*"));
        Assert.Empty(damaged.KeptAs);
    }

    /// <summary>
    /// The damage differs: an identifier too short, JSON cut off half way, and JSON that parses but
    /// is null or a list where an object is wanted.
    /// </summary>
    [Theory]
    [InlineData("device-id", "0123")]
    [InlineData("preferences.json", """{ "uLang": """)]
    [InlineData("preferences.json", "null")]
    [InlineData("game-profile.json", "[1, 2]")]
    [InlineData("social-profile.json", "null")]
    public void A_damaged_key_is_set_aside_logged_and_told_once_and_a_new_one_made(string key, string contents)
    {
        File.WriteAllText(data[key], contents);
        var log = new List<string>();
        var damaged = new DamagedFiles(log.Add);

        Load(key, damaged);

        Assert.Equal(contents, File.ReadAllText(data[$"{key}.unreadable"]));
        Assert.StartsWith($"[Warning] {data[key]} was damaged", Assert.Single(log));
        // TakeUntold hands over each name once and is then empty, while KeptAs still holds it.
        Assert.Equal([$"{key}.unreadable"], damaged.TakeUntold());
        Assert.Empty(damaged.TakeUntold());
        // The first load left a good file behind, so a second finds no damage and KeptAs stays at
        // one.
        Load(key, damaged);
        Assert.Single(damaged.KeptAs);
    }

    /// <summary>Reads a key as the game does as it starts, and writes it if it made one anew.</summary>
    private void Load(string key, DamagedFiles damaged)
    {
        var callbacks = new CallbackQueue();
        switch (key)
        {
            case "device-id":
                DeviceIdentifier.LoadOrCreate(data.Root, damaged);
                break;
            case "preferences.json":
                new PreferenceStore(data.Root, "private", damaged: damaged).SetDigestKeys(["first"]);
                break;
            case "game-profile.json":
                new LocalGameService(data.Root, "Maren", callbacks, damaged: damaged).Authenticate(_ => { });
                break;
            default:
                var social = new LocalSocialService(data.Root, "Maren", callbacks, damaged: damaged);
                social.Init(() => social.LogIn(["public_profile"], () => { }), _ => { });
                break;
        }

        // Init's callback itself calls LogIn, so a second run is there for whatever the first one
        // queued.
        callbacks.Run();
        callbacks.Run();
    }

    /// <summary>
    /// Sums up a path as text, so that two looks at it can be compared: a folder by its entries,
    /// anything else by its link target, mode and length. FileInfo.Length throws where no file
    /// exists, so something must be there.
    /// </summary>
    private static string Seen(string path) => new FileInfo(path) is var file && Directory.Exists(path)
        ? $"folder {string.Join(",", Directory.GetFileSystemEntries(path))}"
        : $"{file.Exists} {file.LinkTarget} {file.UnixFileMode} {file.Length}";

    // A writer to the data folder: its file, what it does and then holds in memory, what the game does as it closes, and what a
    // later run reads back.
    private static (string File, Func<string> Act, Action Closing, Func<string> Reload) Writer(string writer, string folder, Action<string> log)
    {
        var callbacks = new CallbackQueue();
        var games = new LocalGameService(folder, "Maren", callbacks, log);
        var social = new LocalSocialService(folder, "Maren", callbacks, log);
        social.Init(() => { }, _ => { });
        // Logging out needs somebody logged in, and that is done here, before the test blocks the
        // writes, so that the login itself is saved.
        if (writer == "log out")
        {
            social.LogIn(["public_profile"], () => { });
            callbacks.Run();
        }

        // Authenticate answers through the queue, so the callbacks must run before Player is read.
        string Signed(LocalGameService service)
        {
            service.Authenticate(_ => { });
            callbacks.Run();
            return service.Player!.Id;
        }

        // Init comes first each time, as a service made for the reload has not been started yet. A
        // missing token reads as "logged out", which is what the logout case expects both times.
        string Permissions(LocalSocialService service)
        {
            service.Init(() => { }, _ => { });
            callbacks.Run();
            return service.Token is { } token ? string.Join(",", token.Permissions) : "logged out";
        }

        string Progress(LocalGameService service) => $"{service.Achievements.GetValueOrDefault("first")}";

        void Closing()
        {
            games.SaveUnsaved();
            social.SaveUnsaved();
        }

        // Kept as functions so that the new service is made only when reload is called, after the
        // closing save; made any earlier, it could read the file as it was before.
        Func<LocalGameService> laterGames = () => new LocalGameService(folder, "Maren", callbacks);
        Func<LocalSocialService> laterSocial = () => new LocalSocialService(folder, "Maren", callbacks);
        return writer switch
        {
            "sign-in" => ("game-profile.json", () => Signed(games), Closing, () => Signed(laterGames())),
            "achievement" => ("game-profile.json", () =>
            {
                games.ReportProgress("first", 50, _ => { });
                return Progress(games);
            }, Closing, () => Progress(laterGames())),
            "log in" => ("social-profile.json", () =>
            {
                social.LogIn(["public_profile", "email"], () => { });
                return Permissions(social);
            }, Closing, () => Permissions(laterSocial())),
            _ => ("social-profile.json", () =>
            {
                social.LogOut();
                return Permissions(social);
            }, Closing, () => Permissions(laterSocial())),
        };
    }

    private void Rewrite(Func<string, string> change) => File.WriteAllText(Stored, change(File.ReadAllText(Stored)));

    /// <summary>
    /// The digest keys are the same for each store, so two of them differ only in the folder, the
    /// log and the private key asked for.
    /// </summary>
    private PreferenceStore Open(string privateKey = "private", string? folder = null, Action<string>? log = null)
    {
        var prefs = new PreferenceStore(folder ?? data.Root, privateKey, log);
        prefs.SetDigestKeys(["first", "second"]);
        return prefs;
    }
}
