using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runemarch.Engine;

/// <summary>What a stand-in service remembers of the player, in a file of its own. The id is the key to an account.</summary>
internal sealed partial class LocalProfile
{
    private const int IdDigits = 20;

    private string file = "";

    public string Id { get; set; } = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);

    /// <summary>What the player has allowed; null while logged out.</summary>
    public string[]? Permissions { get; set; }

    public Dictionary<string, double> Achievements { get; set; } = [];

    public static LocalProfile Load(string dataFolder, string service)
    {
        var file = Path.Combine(dataFolder, $"{service}-profile.json");
        var profile = AtomicFile.Read(file, json => JsonSerializer.Deserialize(json, ProfileJson.Default.LocalProfile)) ?? new();
        profile.file = file;
        return profile;
    }

    public void Save() => AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(this, ProfileJson.Default.LocalProfile));

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(LocalProfile))]
    private sealed partial class ProfileJson : JsonSerializerContext;
}
