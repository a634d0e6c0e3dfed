using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runemarch.Engine;

/// <summary>Keeps each value in the clear with a keyed digest beside it. One whose digest does not match reads as the default.</summary>
public sealed partial class PreferenceStore
{
    private readonly SavedFile file;
    private readonly string privateKey;
    private readonly Dictionary<string, Entry> entries;
    private IReadOnlyList<string> digestKeys = [];
    private bool changed;

    /// <param name="log">Told when the values cannot be saved, once until they can be again.</param>
    /// <param name="damaged">Told of a file that was damaged and is set aside.</param>
    /// <exception cref="UnusableFileException">The file is there but cannot be read.</exception>
    public PreferenceStore(string dataFolder, string privateKey, Action<string>? log = null, DamagedFiles? damaged = null)
    {
        file = new SavedFile(Path.Combine(dataFolder, "preferences.json"), log, damaged ?? new(log));
        this.privateKey = privateKey;
        entries = file.Read(json => JsonSerializer.Deserialize(json, StoreJson.Default.DictionaryStringEntry)) ?? [];
    }

    /// <summary>Must come before the first read or write.</summary>
    public void SetDigestKeys(IReadOnlyList<string> keys) => digestKeys = keys;

    /// <summary>Looks at the key only, not at the digest.</summary>
    public bool HasKey(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback) =>
        entries.GetValueOrDefault(key) is { } entry && entry.Digest == Digest(key, entry.Value) ? entry.Value : fallback;

    public int GetInt(string key, int fallback) =>
        int.TryParse(GetString(key, ""), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Like <see cref="GetInt"/>, but an absent key is first created with the fallback and saved.</summary>
    public int GetOrCreateInt(string key, int fallback)
    {
        if (!HasKey(key))
        {
            SetInt(key, fallback).Save();
        }

        return GetInt(key, fallback);
    }

    public PreferenceStore SetString(string key, string value)
    {
        var entry = new Entry(value, Digest(key, value));
        changed |= entry != entries.GetValueOrDefault(key);
        entries[key] = entry;
        return this;
    }

    public PreferenceStore SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Writes the values out. Where they cannot be written, as on a full disk, the game goes on with them in memory, and
    /// later saves try again.
    /// </summary>
    public void Save()
    {
        if (changed)
        {
            changed = !file.Write(JsonSerializer.SerializeToUtf8Bytes(entries, StoreJson.Default.DictionaryStringEntry));
        }
    }

    private string Digest(string key, string value)
    {
        var secret = digestKeys.Count > 0
            ? digestKeys[key.Sum(letter => letter) % digestKeys.Count] + privateKey
            : throw new InvalidOperationException("The digest keys are not set.");
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes($"{key}={value}"));
        return Convert.ToHexStringLower(digest);
    }

    private sealed record Entry(string Value, string Digest);

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    private sealed partial class StoreJson : JsonSerializerContext;
}
