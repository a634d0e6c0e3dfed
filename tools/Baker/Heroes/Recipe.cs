using System.Text.Json;

namespace Runemarch.Baker.Heroes;

/// <summary>One look of one hero: the picture code, the layers worn, and the colours and proportions they take.</summary>
/// <param name="Worn">The layer added after a hard battle; without one there is no battle-worn picture.</param>
internal sealed record Recipe(
    int Code, string[] Layers, Dictionary<string, string> Palette, Dictionary<string, float> Build, string? Worn = null)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Recipe Load(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Recipe>(File.ReadAllText(file), Json) ?? throw new JsonException("it is empty");
        }
        catch (JsonException e)
        {
            throw new BakeException($"{file}: {e.Message}");
        }
    }
}
