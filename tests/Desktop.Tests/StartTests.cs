/*
 * Starts the game as a process of its own and judges it from outside, by its exit code, error
 * lines, log, message boxes and the files it leaves. Most tests prepare the data folder, launch,
 * wait for a line in the log and only then act, since the log tells how far the start has come.
 * Exit code 0 is a regular end, 1 a refused start, 2 an option not accepted and 70 a crash. A few
 * tests at the end call the log, crash and device classes directly, without a game.
 */
using Runemarch.Tests;

namespace Runemarch.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of data, so no run sees
    /// another's files.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--help", 0, null)]
    [InlineData("--fullscreen", 2, "--fullscreen")]
    [InlineData("--scene sample", 1, "display")]
    public void WithoutADisplayItEndsWithItsUsageOrOneLine(string options, int expectedCode, string? complaint)
    {
        // Splitting at the space turns "--scene sample" into two arguments, as a shell would.
        using var game = new GameProcess(null, data, options.Split(' '));
        var (code, output, errors) = game.WaitForExit();

        Assert.Equal(expectedCode, code);
        // A row without a complaint expects the usage on standard output; the others expect
        // exactly one error line that contains the complaint.
        Assert.Contains(complaint ?? "--server URL", complaint is null ? output : Assert.Single(errors));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGoneHoweverItEnds()
    {
        using var display = new VirtualDisplay();
        using (var first = new GameProcess(display, data, "--scene", "sample"))
        {
            first.WaitForLog("First frame");
            // Taken before the second copy starts. Both copies title their windows "Runemarch", so
            // the id is what tells the first one's window from the box.
            var window = display.Run("xdotool", "search", "--onlyvisible", "--name", "^Runemarch$");
            using var second = new GameProcess(display, data, "--scene", "sample");

            // Started from a menu, it has no terminal to say so in, and says it in a window too, which waits for its OK.
            display.CloseMessageBox(window, () => $"The second copy showed no window: {string.Join('\n', second.WaitForExit().Errors)}");
            var (code, _, errors) = second.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("already running", Assert.Single(errors));
        }

        // The block above disposed of the first copy without asking it to end, so this start shows
        // that its claim on the folder does not outlive it.
        using var third = new GameProcess(display, data, "--scene", "sample");
        third.WaitForLog("First frame");
        third.Terminate();
        Assert.Equal(0, third.WaitForExit().Code);
    }

    [Fact]
    public void ACrashIsToldInAWindowAndItsReportOutlastsTheLogsRotation()
    {
        using (var display = new VirtualDisplay())
        using (var game = new GameProcess(display, data, "--scene", "sample"))
        {
            game.WaitForLog("First frame");
            var window = display.Run("xdotool", "search", "--onlyvisible", "--name", "^Runemarch$");
            game.Break();
            display.CloseMessageBox(window, () => $"No window told of the crash:\n{game.Log}");
            var (code, _, errors) = game.WaitForExit();
            // The error line has to end with the report's full path, so that whoever reads it can
            // find the file.
            Assert.Equal((70, true), (code, Assert.Single(errors).EndsWith(data[CrashGuard.ReportName])));
        }

        // Two rotations' worth of lines, as a long session writes.
        var log = new LogFile(data[LogFile.Name]);
        // This comes to 2.5 million characters. A single rotation would merely move the crash into
        // the .old file; the second pushes it out of that one too.
        Enumerable.Range(0, 250).ToList().ForEach(_ => log.Write(new string('-', 10_000)));

        Assert.DoesNotContain("Crash:", File.ReadAllText(log.Path) + File.ReadAllText(log.Path + ".old"));
        Assert.Contains("A fault that the test made", File.ReadAllText(data[CrashGuard.ReportName]));
    }

    [Theory]
    [InlineData("device-id*")]
    [InlineData("accounts.db")]
    [InlineData("preferences.json*")]
    public void AFirstStartKilledAsAFileAppearsDoesNotHinderTheNext(string file)
    {
        using var display = new VirtualDisplay();
        // Leaving the block disposes of the game the moment the file is seen, which cuts the start
        // off in the middle.
        using (new GameProcess(display, data))
        {
            // The wildcard also catches a temporary file beside the final one, such as
            // device-id.tmp, and the search goes into subfolders because the database lies under
            // "server".
            bool Appeared() => Directory.EnumerateFiles(data.Root, file, SearchOption.AllDirectories).Any();
            // SpinUntil looks far more often than Wait.Until with its pauses of 20 milliseconds,
            // so the kill lands close to the file's first appearance.
            Assert.True(SpinWait.SpinUntil(Appeared, Wait.Patience));
        }

        using var next = new GameProcess(display, data);
        next.WaitForLog("First frame");
        next.Terminate();
        Assert.Equal(0, next.WaitForExit().Code);
    }

    [Fact]
    public void ATruncatedPreferenceFileNeitherStopsTheStartNorLosesTheDevice()
    {
        // Made before the launch to have something to compare with: had the game lost the key, the
        // second LoadOrCreate would return a different one.
        var device = Engine.DeviceIdentifier.LoadOrCreate(data.Root);
        File.WriteAllText(data["preferences.json"], """{ "uLang": { "val""");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data, "--scene", "sample", "--server", "https://game.invalid");

        game.WaitForLog("First frame");

        Assert.Equal(device, Engine.DeviceIdentifier.LoadOrCreate(data.Root));
        Assert.False(Directory.Exists(data["server"]), "With --server no local server starts.");
    }

    [Fact]
    public void WhateverTheUmaskNoOtherUserCanReadTheDataFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // As an earlier version left it under the usual umask.
        File.SetUnixFileMode(data.Root, (UnixFileMode)0b111_101_101);
        using var display = new VirtualDisplay();
        // A umask of 000 takes no rights away, so a file is private only if the game itself asks
        // for that.
        using (var game = GameProcess.Masked(display, data, "000"))
        {
            // By the title's first request the local server has its database, journal and shared memory open.
            game.WaitForLog("0100_title_check");
            // Makes sure that the database's journal exists at this moment, or the check that
            // follows would pass without having seen it.
            Assert.True(File.Exists(data["server/accounts.db-wal"]));
            AssertPrivate();
            game.Terminate();
            Assert.Equal(0, game.WaitForExit().Code);
        }

        // Checked again because the game may write or replace files while it ends.
        AssertPrivate();
    }

    [Fact]
    public async Task ARefusalOfTheLocalServerIsToldInAWindowAndInTheLog()
    {
        const string Refusal = "is in use by another copy of Runemarch";
        // Holds the server's folder before the game starts, so the game's own local server finds
        // it taken.
        await using var standalone = await LocalServer.ServerHost.StartAsync(new() { DataDirectory = data["server"] });
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data);

        // Logged once the game's own window is gone, so that the only one left is the box.
        game.WaitForLog(Refusal);
        display.CloseMessageBox("", () => $"No window told of the refusal:\n{game.Log}");

        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(Refusal, Assert.Single(errors));
    }

    /// <summary>
    /// Each row pairs a name in the data folder with the kind of thing planted there; OddFiles
    /// makes the kind and supplies the words expected for it.
    /// </summary>
    public static TheoryData<string, string> PlantedNames { get; } = new()
    {
        { "lock", "named pipe" },
        { "device-id", "named pipe" },
        { "preferences.json", "named pipe" },
        { "preferences.json", "socket" },
        { "game-profile.json", "device" },
        { "device-id", "file of another user's" },
        { "device-id", "folder" },
        { "game-profile.json", "folder" },
        { "preferences.json", "folder" },
        { "social-profile.json", "symbolic link" },
    };

    // Another user may plant one in a shared data folder; opening a pipe could keep the game waiting for ever before its window.
    // A key in another user's hands, or a folder in its place, may be the player's own key kept wrongly: it is not swapped.
    [Theory]
    [MemberData(nameof(PlantedNames))]
    public void ANameThatIsNoFileOfThePlayersStopsTheStartAtOnceAndIsNamedInAWindowAndTheLog(string name, string kind)
    {
        if (name != "lock")
        {
            Engine.DeviceIdentifier.LoadOrCreate(data.Root);
        }

        // The key made above has to go again here, as the planted thing needs its name.
        if (name == "device-id")
        {
            File.Delete(data[name]);
        }

        // Not every machine can make every kind, for instance a file of another user's; such a row
        // ends without a check.
        if (!OddFiles.TryMake(kind, data[name]))
        {
            return;
        }

        var said = OddFiles.Told(kind, data[name]);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data, "--scene", "sample");

        game.WaitForLog(said);
        display.CloseMessageBox("", () => $"No window told of the refusal:\n{game.Log}");
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(said, Assert.Single(errors));
        // A refusal must leave the planted thing where it is, neither deleted nor set aside under
        // an "unreadable" name.
        Assert.True(Path.Exists(data[name]), $"{name} was taken away.");
        Assert.Empty(Directory.GetFileSystemEntries(data.Root, "*.unreadable*"));
    }

    // A message box draws each of its lines whole, however wide.
    [Fact]
    public void ARefusalNamingALongFolderIsWrappedWithinANarrowScreen()
    {
        var folder = data["abcdefghijklmnopqrstuvwxyz"];
        Directory.CreateDirectory(folder);
        if (!OddFiles.TryMake("named pipe", Path.Combine(folder, "device-id")))
        {
            return;
        }

        using var display = new VirtualDisplay(screen: "1024x768");
        // The option moves the game's folder, log included, so the wait below reads the log file
        // there itself.
        using var game = new GameProcess(display, data, "--data", folder, "--scene", "sample");

        // Logged once the game's own window is gone, so that the only one left is the box.
        var log = Path.Combine(folder, LogFile.Name);
        Wait.Until(() => File.Exists(log) && File.ReadAllText(log).Contains("named pipe"), () => "The refusal was not logged.");
        // Unlike CloseMessageBox this leaves the box open, so that it can be measured; the key
        // press after it lets the game end.
        var box = display.AwaitMessageBox("", () => $"No window told of the refusal: {string.Join('\n', game.WaitForExit().Errors)}");
        display.Run("xdotool", "key", "Return");

        // A box at 100 that is 800 wide ends at 900 and passes; one at 300 would end at 1100, off
        // the screen.
        Assert.True(box.X >= 0 && box.X + box.Width <= 1024, $"The box spans {box.X} to {box.X + box.Width} of 1024 pixels.");
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains($"'{folder}/device-id' is a named pipe", Assert.Single(errors));
    }

    [Fact]
    public void EveryFolderMadeOnTheWayToTheDataFolderIsClosedToOthers()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Without a display the game ends once it has made its folder.
        using var game = GameProcess.Masked(null, data, "000", "--data", data["a/b/data"]);
        Assert.Equal(1, game.WaitForExit().Code);

        // All three folders are new, so the parents are checked as well as the last one: each must
        // be 0700 although the umask would let others in.
        foreach (var folder in new[] { "a", "a/b", "a/b/data" })
        {
            Assert.True(File.GetUnixFileMode(data[folder]) == (UnixFileMode)0b111_000_000, $"{folder} is {File.GetUnixFileMode(data[folder])}");
        }
    }

    [Fact]
    public void WhatCannotBeWrittenAtStartOrInACrashIsToldAsSuch()
    {
        // Folders stand where files are to be written. That makes the writing fail even for root,
        // whom file modes would not stop.
        Directory.CreateDirectory(data["device-id.tmp"]);
        Directory.CreateDirectory(data[CrashGuard.ReportName]);

        var refusal = Assert.Throws<StartException>(() => Platform.DesktopHost.DeviceId(data.Root));
        var crash = CrashGuard.Report(new LogFile(data[LogFile.Name]), new InvalidOperationException("A fault that the test made"));

        Assert.True(refusal.InWindow);
        Assert.Contains("cannot be kept", refusal.Message);
        Assert.Contains($"could not be kept in {data[CrashGuard.ReportName]}", crash);
        // With no place for the report, the log is where the fault's text must still be found.
        Assert.Contains("A fault that the test made", File.ReadAllText(data[LogFile.Name]));
    }

    [Fact]
    public void ALinkPlantedAtTheLogIsNotFollowed()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["theirs"], "their own");
        File.SetUnixFileMode(elsewhere["theirs"], (UnixFileMode)0b110_100_100);
        File.CreateSymbolicLink(data[LogFile.Name], elsewhere["theirs"]);

        // A result other than null tells that the line was not written. The target's text and its
        // mode are both compared afterwards, since following the link could change either.
        Assert.NotNull(new LogFile(data[LogFile.Name]).TryWrite("a line"));

        Assert.Equal("their own", File.ReadAllText(elsewhere["theirs"]));
        Assert.Equal((UnixFileMode)0b110_100_100, File.GetUnixFileMode(elsewhere["theirs"]));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsLimit()
    {
        var log = new LogFile(data["log"], limit: 1000);
        for (var i = 1; i <= 500; i++)
        {
            log.Write($"line {i}");
        }

        // The 500 lines come to at least 3,892 characters, so a log that dropped nothing would
        // exceed the range. The upper bound leaves room for two files of about 1000 bytes, the
        // current one and the one rotated out.
        Assert.EndsWith("line 500", File.ReadLines(log.Path).Last());
        Assert.InRange(Directory.GetFiles(data.Root).Sum(file => new FileInfo(file).Length), 1000, 2100);
    }

    /// <summary>
    /// Requires 0700 for the data folder and each folder below it and 0600 for each file, then
    /// tries to read the files as another user where the machine allows it.
    /// </summary>
    private void AssertPrivate()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var entries = Directory.EnumerateFileSystemEntries(data.Root, "*", SearchOption.AllDirectories).Prepend(data.Root).ToList();
        // These three names guard against a listing that misses the game's files, over which the
        // loop would pass without proving anything.
        Assert.Contains(data[LogFile.Name], entries);
        Assert.Contains(data["device-id"], entries);
        Assert.Contains(data["preferences.json"], entries);
        foreach (var entry in entries)
        {
            var expected = Directory.Exists(entry) ? (UnixFileMode)0b111_000_000 : (UnixFileMode)0b110_000_000;
            Assert.True(File.GetUnixFileMode(entry) == expected, $"{entry} is {File.GetUnixFileMode(entry)}");
        }

        // Tests run as root, who reads anything; a user of no account must not. Where there is no way to be one, the modes say it.
        var stranger = new[] { "--reuid=65534", "--regid=65534", "--clear-groups", "cat" };
        // Reading /etc/hostname first shows that the switch of user works here. Without that, a
        // setpriv that fails for its own reasons would look like a file well protected.
        if (Environment.UserName == "root" && SmallDisk.Run("setpriv", [.. stranger, "/etc/hostname"]))
        {
            foreach (var file in entries.Where(File.Exists))
            {
                Assert.False(SmallDisk.Run("setpriv", [.. stranger, file]), $"Another user can read {file}.");
            }
        }
    }
}
