/*
 * Checks how a settings.json in the data folder is laid over the settings shipped beside the
 * program. A sound file changes just the values it names, one that other users could have written
 * is passed over with a line in the log, and one with unfit contents stops the start with an
 * exception. Each test plants the file, calls SettingsFile.Load in its own process and compares
 * what comes back.
 */
using Runemarch.Tests;

namespace Runemarch.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheDataFoldersFileOverridesOnlyWhatItNames()
    {
        // Loaded while the data folder has no file yet, so this is the baseline for the comparison
        // below.
        var shipped = SettingsFile.Load(AppContext.BaseDirectory, data.Root, _ => { });
        // The name is in capitals and the address lacks its final slash: the load has to match
        // names whatever their case and add the slash.
        File.WriteAllText(data["settings.json"], """{ "GAMEHOST": "https://game.example" }""");

        var merged = SettingsFile.Load(AppContext.BaseDirectory, data.Root, _ => { });

        Assert.Equal("", shipped.GameHost);
        Assert.Equivalent(shipped with { GameHost = "https://game.example/" }, merged);
    }

    // Another user who could write it would have the key to the account sent to their host.
    [Theory]
    [InlineData("open to all")]
    [InlineData("in a folder open to all")]
    [InlineData("a link")]
    [InlineData("another user's")]
    public void AFileThatAnotherUserCouldHaveWrittenIsIgnoredAndTheLogSaysWhy(string kind)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var elsewhere = new TempFolder();
        // For a link the real file lies in the other folder, and only the link stands under the
        // name that the game reads.
        var written = kind == "a link" ? elsewhere["settings.json"] : data["settings.json"];
        File.WriteAllText(written, """{ "gameHost": "https://game.example" }""");
        switch (kind)
        {
            case "open to all":
                File.SetUnixFileMode(written, (UnixFileMode)0b110_110_110);
                break;
            case "in a folder open to all":
                File.SetUnixFileMode(data.Root, (UnixFileMode)0b111_111_111);
                break;
            case "a link":
                File.CreateSymbolicLink(data["settings.json"], written);
                break;
            // Giving a file away takes root's rights. Where chown fails the test ends here
            // unchecked; where it succeeds no case matches, and the test goes on with a file that
            // user 65534 owns.
            case "another user's" when !SmallDisk.Run("chown", "65534", written):
                return;
        }

        var log = new List<string>();
        var settings = SettingsFile.Load(AppContext.BaseDirectory, data.Root, log.Add);

        Assert.Equal("", settings.GameHost);
        Assert.Contains($"{data["settings.json"]} is ignored", Assert.Single(log));
    }

    [Fact]
    public void TheFileIsJudgedAsTheGameFoundItBeforeItClosesTheFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        File.WriteAllText(data["settings.json"], """{ "gameHost": "https://game.example" }""");
        File.SetUnixFileMode(data.Root, (UnixFileMode)0b111_111_111);
        // Opening the folder narrows its mode to 0700, after which nothing on disk shows that
        // others could write there. SettingsDoubt carries what was found before that into the
        // load.
        using var folder = new DataFolder(data.Root);
        Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(data.Root));

        var log = new List<string>();
        var settings = SettingsFile.Load(AppContext.BaseDirectory, folder.Root, folder.SettingsDoubt, log.Add);

        Assert.Equal("", settings.GameHost);
        Assert.Contains($"{data["settings.json"]} is ignored: ", Assert.Single(log));
        Assert.Contains("can be written by other users", log[0]);
    }

    /// <summary>
    /// In turn: JSON cut short, a host without TLS, a null, a misspelt name, an empty list, an
    /// address without a scheme, a scheme without a host, and an array where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "gameHost": """)]
    [InlineData("""{ "gameHost": "http://game.example" }""")]
    [InlineData("""{ "gameHost": null }""")]
    [InlineData("""{ "gameHots": "https://game.example" }""")]
    [InlineData("""{ "digestKeys": [] }""")]
    [InlineData("""{ "webHost": "pages.example" }""")]
    [InlineData("""{ "storePage": "https://" }""")]
    [InlineData("[]")]
    public void AnUnfitFileIsNamed(string contents)
    {
        File.WriteAllText(data["settings.json"], contents);

        var refusal = Assert.Throws<StartException>(() => SettingsFile.Load(AppContext.BaseDirectory, data.Root, _ => { }));

        Assert.StartsWith(data["settings.json"], refusal.Message);
    }
}
