namespace Runemarch.Engine;

/// <summary>Decoded pictures. Beyond its budget it drops those that were drawn longest ago.</summary>
public sealed class TextureCache(string root, Action<string> reportMissing)
{
    // By a picture's path, or by the sheet that is packed as one.
    private readonly Dictionary<object, Entry> entries = [];
    private long frame;

    public long Budget { get; set; } = 96 << 20;

    public long Bytes { get; private set; }

    /// <summary>Lets a host move each decoded picture to its graphics device.</summary>
    public Func<SKImage, SKImage>? Upload { get; set; }

    /// <summary>A picture in memory that is the caller's own, and not cached.</summary>
    public SKImage? Decode(string path)
    {
        using var encoded = SKImage.FromEncodedData(Path.Combine(root, path + ".webp"));
        var decoded = encoded?.ToRasterImage(ensurePixelData: true);
        if (decoded is null)
        {
            reportMissing(path);
        }

        return decoded;
    }

    /// <summary>The texture that holds a sprite, and where in it.</summary>
    internal (SKImage Image, SKRect Area)? Get(Sprite sprite)
    {
        var key = (object?)sprite.Packing?.Sheet ?? sprite.Path;
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = sprite.Packing is var (sheet, _) ? Load(sheet) : Load(sprite.Path);
            Bytes += entry.Bytes;
        }

        entry.LastDrawn = frame;
        return entry.Image is { } image ? (image, entry.Areas[sprite.Packing?.Index ?? 0]) : null;
    }

    /// <summary>Called after each frame; what that frame drew is never dropped.</summary>
    internal void Trim()
    {
        if (Bytes > Budget)
        {
            var idle = entries.Where(pair => pair.Value.LastDrawn < frame).OrderBy(pair => pair.Value.LastDrawn).ToList();
            foreach (var (key, entry) in idle.TakeWhile(_ => Bytes > Budget))
            {
                Bytes -= entry.Bytes;
                entry.Image?.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    private Entry Load(string path) => Decode(path) is { } picture ? Keep(picture, [picture.Info.Rect]) : new Entry(null, []);

    private Entry Load(IReadOnlyList<Sprite> sheet)
    {
        SKImage?[] parts = [.. sheet.Select(part => Decode(part.Path))];
        var (page, areas) = Atlas.Pack(parts);
        Array.ForEach(parts, part => part?.Dispose());
        return Keep(page, areas);
    }

    private Entry Keep(SKImage image, SKRect[] areas) => new(Upload?.Invoke(image) ?? image, areas);

    private sealed class Entry(SKImage? image, SKRect[] areas)
    {
        public SKImage? Image => image;

        public SKRect[] Areas => areas;

        public long Bytes { get; } = image?.Info.BytesSize64 ?? 0;

        public long LastDrawn { get; set; }
    }
}
