using System.Text.Json;
using System.Text.Json.Serialization;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.World;

/// <summary>The files built into the server, by bare name: the pages, and every JSON file in any of its folders.</summary>
internal static class Embedded
{
    // A misspelt or missing key in the world's data fails loudly instead of reading as 0.
    private static readonly JsonSerializerOptions Strict = new(Documents.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    public static T Json<T>(string name) =>
        JsonSerializer.Deserialize<T>(Find(name) ?? throw new FileNotFoundException(null, name), Strict)
        ?? throw new JsonException($"{name} is empty.");

    public static byte[]? Find(string name)
    {
        using var stream = typeof(Embedded).Assembly.GetManifestResourceStream(name);
        if (stream is null)
        {
            return null;
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
