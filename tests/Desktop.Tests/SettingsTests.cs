namespace Runemarch.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheDataFoldersFileOverridesOnlyWhatItNames()
    {
        var shipped = SettingsFile.Load(AppContext.BaseDirectory, data.Root, _ => { });
        File.WriteAllText(data["settings.json"], """{ "GAMEHOST": "https://game.example" }""");

        var merged = SettingsFile.Load(AppContext.BaseDirectory, data.Root, _ => { });

        Assert.Equal("", shipped.GameHost);
        Assert.Equivalent(shipped with { GameHost = "https://game.example/" }, merged);
    }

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
