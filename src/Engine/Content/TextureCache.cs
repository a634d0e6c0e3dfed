namespace Runemarch.Engine;

/// <summary>Decoded pictures. Beyond its budget it drops those that were drawn longest ago.</summary>
public sealed class TextureCache(string root, Action<string> reportMissing)
{
    private readonly Dictionary<string, Entry> entries = [];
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

    internal SKImage? Get(string path)
    {
        if (!entries.TryGetValue(path, out var entry))
        {
            entries[path] = entry = new Entry(Load(path));
            Bytes += entry.Bytes;
        }

        entry.LastDrawn = frame;
        return entry.Image;
    }

    /// <summary>Called after each frame; what that frame drew is never dropped.</summary>
    internal void Trim()
    {
        if (Bytes > Budget)
        {
            var idle = entries.Where(pair => pair.Value.LastDrawn < frame).OrderBy(pair => pair.Value.LastDrawn).ToList();
            foreach (var (path, entry) in idle.TakeWhile(_ => Bytes > Budget))
            {
                Bytes -= entry.Bytes;
                entry.Image?.Dispose();
                entries.Remove(path);
            }
        }

        frame++;
    }

    private SKImage? Load(string path) => Decode(path) is { } decoded ? Upload?.Invoke(decoded) ?? decoded : null;

    private sealed class Entry(SKImage? image)
    {
        public SKImage? Image => image;

        public long Bytes { get; } = image?.Info.BytesSize64 ?? 0;

        public long LastDrawn { get; set; }
    }
}
