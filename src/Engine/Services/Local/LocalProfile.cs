using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runemarch.Engine;

/// <summary>What a stand-in service remembers of the player, in a file of its own. The id is the key to an account.</summary>
internal sealed partial class LocalProfile
{
    private const int IdDigits = 20;

    private SavedFile? file;
    private bool unsaved;

    public string Id { get; set; } = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);

    /// <summary>What the player has allowed; null while logged out.</summary>
    public string[]? Permissions { get; set; }

    public Dictionary<string, double> Achievements { get; set; } = [];

    /// <param name="log">Told when the profile cannot be saved, once until it can be again.</param>
    /// <param name="damaged">Told of a profile that was damaged and is set aside: the player is then on a new one.</param>
    /// <exception cref="UnusableFileException">The file is there but cannot be read.</exception>
    public static LocalProfile Load(string dataFolder, string service, Action<string>? log, DamagedFiles? damaged)
    {
        var file = new SavedFile(Path.Combine(dataFolder, $"{service}-profile.json"), log, damaged ?? new(log));
        var profile = file.Read(json => JsonSerializer.Deserialize(json, ProfileJson.Default.LocalProfile)) ?? new();
        profile.file = file;
        return profile;
    }

    /// <summary>Where the profile cannot be written, as on a full disk, it lives on in memory, and the next save writes it all.</summary>
    public void Save() => unsaved = !file!.Write(JsonSerializer.SerializeToUtf8Bytes(this, ProfileJson.Default.LocalProfile));

    /// <summary>Tries again what the last save could not write, if it could not.</summary>
    public void SaveIfUnsaved()
    {
        if (unsaved)
        {
            Save();
        }
    }

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(LocalProfile))]
    private sealed partial class ProfileJson : JsonSerializerContext;
}
