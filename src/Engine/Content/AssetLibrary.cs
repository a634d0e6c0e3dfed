using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runemarch.Engine;

/// <summary>
/// The baked content, by extension-less path. Paths are looked up in a listing and never joined to a folder as they come,
/// so a picture code from a server cannot reach outside. A path that resolves to nothing gives nothing and is reported.
/// </summary>
public sealed partial class AssetLibrary
{
    private const string IndexFile = "pictures.json";
    private const string NoPicture = "/-1";

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, List<Sprite>> sheets = [];
    private readonly Dictionary<string, string> files;
    private readonly Dictionary<string, SkeletonData?> skeletons = [];

    public AssetLibrary(string root)
    {
        Textures = new TextureCache(root, ReportMissing);
        files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'));

        foreach (var entry in JsonSerializer.Deserialize(File.ReadAllBytes(files[IndexFile]), IndexJson.Default.IndexEntryArray)!)
        {
            var sprite = sprites[entry.Path] = new Sprite
            {
                Path = entry.Path,
                Width = entry.Width,
                Height = entry.Height,
                Origin = new Vector2(entry.Origin),
                Border = entry.Slice is [var left, var top, var right, var bottom] ? new Border(left, top, right, bottom) : null,
                Opaque = entry.Opaque?.Bands(),
                Density = entry.Scale,
                Strips = entry.Strips,
                Cache = Textures,
            };
            sheets[entry.Path] = [sprite];
            if (entry.Sheet is not null && !sheets.TryAdd(entry.Sheet, [sprite]))
            {
                sheets[entry.Sheet].Add(sprite);
            }
        }
    }

    public event Action<string>? Missing;

    public TextureCache Textures { get; }

    public IEnumerable<string> PicturePaths => sprites.Keys;

    /// <summary>The baked content folder beside the program or, in a working copy, above it.</summary>
    public static string? FindRoot() => Ancestors(new DirectoryInfo(AppContext.BaseDirectory))
        .Select(folder => Path.Combine(folder.FullName, "content"))
        .FirstOrDefault(folder => File.Exists(Path.Combine(folder, IndexFile)));

    /// <summary>The picture at a path, or the first of the sheet there.</summary>
    public Sprite? Sprite(string path) => Sheet(path) is [var first, ..] ? first : null;

    /// <summary>The pictures of a sheet in their order; a single picture is a sheet of one.</summary>
    public IReadOnlyList<Sprite> Sheet(string path) => Lookup(sheets, path, "") ?? [];

    public string? Json(string path) => Lookup(files, path, ".json") is { } file ? File.ReadAllText(file) : null;

    public AudioClip? Clip(string path) => Lookup(files, path, ".ogg") is { } file ? new AudioClip(path, file) : null;

    public SkeletonData? Skeleton(string path)
    {
        if (!skeletons.TryGetValue(path, out var data))
        {
            skeletons[path] = data = Json(path) is { } json ? SkeletonData.Parse(json, this) : null;
        }

        return data;
    }

    private static IEnumerable<DirectoryInfo> Ancestors(DirectoryInfo? folder) =>
        folder is null ? [] : [folder, .. Ancestors(folder.Parent)];

    private T? Lookup<T>(Dictionary<string, T> listing, string path, string extension) where T : class
    {
        if (!listing.TryGetValue(path + extension, out var found) && !path.Contains(NoPicture, StringComparison.Ordinal))
        {
            ReportMissing(path);
        }

        return found;
    }

    private void ReportMissing(string path) => Missing?.Invoke(path);

    private sealed record IndexEntry(
        string Path, string? Sheet, float Width, float Height, float[] Origin, float[]? Slice, float Scale, int Strips,
        OpaqueEntry? Opaque);

    /// <summary>
    /// In baked pixels: band i runs from row height * i / n to height * (i + 1) / n, and holds the left and right edges of
    /// each of its spans in turn; a clear band has none.
    /// </summary>
    private sealed record OpaqueEntry(int Width, int Height, int[][] Spans)
    {
        public SKRect[] Bands() =>
        [
            .. from band in Spans.Index()
               from span in band.Item.Chunk(2)
               where span.Length == 2
               select new SKRect(
                   (float)span[0] / Width, (float)(Height * band.Index / Spans.Length) / Height,
                   (float)span[1] / Width, (float)(Height * (band.Index + 1) / Spans.Length) / Height),
        ];
    }

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(IndexEntry[]))]
    private sealed partial class IndexJson : JsonSerializerContext;
}
