using Runemarch.Tests;

namespace Runemarch.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder data = new();

    public StorageTests() => Open().SetInt("gold", 12345).SetString("name", "마렌").Save();

    private string Stored => data["preferences.json"];

    public void Dispose() => data.Dispose();

    [Fact]
    public void ValuesOutliveARestartButNotAChangeOfKey()
    {
        Assert.Equal((12345, "마렌"), (Open().GetInt("gold", -1), Open().GetString("name", "")));
        Assert.Equal(-1, Open("another").GetInt("gold", -1));
    }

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
        var device = DeviceIdentifier.LoadOrCreate(data.Root);
        Rewrite(text => text[..length]);

        Assert.Equal(7, Open().GetOrCreateInt("gold", 7));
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
        if (disk is null)
        {
            return;
        }

        var log = new List<string>();
        var prefs = Open(folder: disk.Root, log: log.Add).SetInt("gold", 1);
        prefs.Save();
        disk.Fill();

        prefs.SetInt("gold", 2).Save();
        prefs.SetInt("gold", 3).Save();

        Assert.Equal(3, prefs.GetInt("gold", -1));
        Assert.Contains("No space left", Assert.Single(log));
        Assert.Equal(1, Open(folder: disk.Root).GetInt("gold", -1));
        Assert.False(File.Exists(disk["preferences.json.tmp"]));

        disk.Free();
        prefs.Save();
        Assert.Equal(3, Open(folder: disk.Root).GetInt("gold", -1));
    }

    [Fact]
    public void ADamagedDeviceIdentifierIsNotWrittenOver()
    {
        var damaged = DeviceIdentifier.LoadOrCreate(data.Root) + "x";
        File.WriteAllText(data["device-id"], damaged);

        Assert.Matches("^[0-9a-f]{32}$", DeviceIdentifier.LoadOrCreate(data.Root));
        Assert.Equal(damaged, File.ReadAllText(data["device-id.unreadable"]));
    }

    private void Rewrite(Func<string, string> change) => File.WriteAllText(Stored, change(File.ReadAllText(Stored)));

    private PreferenceStore Open(string privateKey = "private", string? folder = null, Action<string>? log = null)
    {
        var prefs = new PreferenceStore(folder ?? data.Root, privateKey, log);
        prefs.SetDigestKeys(["first", "second"]);
        return prefs;
    }
}
