using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Runemarch.Game;

namespace Runemarch.Desktop;

/// <summary>
/// settings.json beside the program. One in the data folder overrides it, member by member, if only the player could have
/// written it: it names the host that is given the key to the account.
/// </summary>
internal static class SettingsFile
{
    private const string Name = "settings.json";

    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <param name="log">Told why the data folder's file is ignored, where it is.</param>
    public static GameSettings Load(string programFolder, string dataFolder, Action<string> log) =>
        Load(programFolder, dataFolder, Doubt(dataFolder), log);

    /// <param name="doubt">Why the data folder's file may not be the player's word, as <see cref="Doubt"/> found it.</param>
    /// <param name="log">Told why the data folder's file is ignored, where it is.</param>
    public static GameSettings Load(string programFolder, string dataFolder, string? doubt, Action<string> log)
    {
        var file = Path.Combine(programFolder, Name);
        try
        {
            var members = Read(file);
            var own = Path.Combine(dataFolder, Name);
            if (Path.Exists(own) && doubt is not null)
            {
                log($"[Error] {own} is ignored: {doubt}");
            }
            else if (Path.Exists(own))
            {
                file = own;
                foreach (var (name, value) in Read(file))
                {
                    members[name] = value?.DeepClone();
                }
            }

            return Checked(members.Deserialize<GameSettings>(Strict)!);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{file} cannot be used: {e.Message}");
        }
    }

    /// <summary>
    /// Why the data folder's file may have been written by someone else, or null if it is not there or only the player could
    /// have written it. Asked before the folder is closed to others, which would hide that it was open.
    /// </summary>
    public static string? Doubt(string dataFolder)
    {
        var own = Path.Combine(dataFolder, Name);
        try
        {
            return Path.Exists(own) ? PrivateFiles.Distrust(own) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static JsonObject Read(string file) =>
        JsonNode.Parse(File.ReadAllText(file), new JsonNodeOptions { PropertyNameCaseInsensitive = true }) as JsonObject
        ?? throw new JsonException("it must hold one JSON object.");

    private static GameSettings Checked(GameSettings settings) => settings with
    {
        GameHost = Host("gameHost", settings.GameHost),
        WebHost = Host("webHost", settings.WebHost),
        StorePage = Page("storePage", settings.StorePage),
        CommunityPage = Page("communityPage", settings.CommunityPage),
        DigestKeys = settings.DigestKeys is [] ? throw new JsonException("digestKeys must not be empty.") : settings.DigestKeys,
    };

    private static string Host(string member, string address) =>
        address == "" ? "" : HostAddress.Root(address) ?? throw new JsonException($"{member} must be {HostAddress.Rule}.");

    private static string Page(string member, string address) => Uri.TryCreate(new Uri("https://localhost/"), address, out _)
        ? address
        : throw new JsonException($"{member} must be an address, absolute or relative to webHost.");
}
