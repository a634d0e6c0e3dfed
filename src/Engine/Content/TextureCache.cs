namespace Runemarch.Engine;

/// <summary>
/// Decoded pictures. Those that a frame finds missing are decoded side by side, and the frame is then drawn again.
/// Beyond its budget the cache drops those that were drawn longest ago, but never those that a scene keeps.
/// </summary>
public sealed class TextureCache(string root, Action<string> reportMissing)
{
    // They leave some of the thread pool free, or a new scene's first request would queue behind its pictures.
    private static readonly TaskFactory Decoders = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount * 3 / 4)).ConcurrentScheduler);

    // The source is a picture's path, or the sheet that is packed as one.
    private readonly Dictionary<(object Source, bool Halved), Entry> entries = [];

    // What this frame waits for, and what was asked for ahead, which is taken in when it is ready.
    private readonly List<Entry> awaited = [], ahead = [];
    private HashSet<Entry> kept = [];
    private long frame;

    /// <summary>In bytes. A frame that needs it all, as a zoomed map does, leaves an eighth for what comes and goes.</summary>
    public long Budget { get; set; } = 56 << 20;

    public long Bytes { get; private set; }

    /// <summary>Lets a host move each decoded picture to its graphics device.</summary>
    public Func<SKImage, SKImage>? Upload { get; set; }

    /// <summary>
    /// A picture in memory that is the caller's own, and not cached. Not while the stage steps: that would hold up the frame.
    /// What a step needs to know of a picture comes with the listing, and what it shows is decoded on the workers.
    /// </summary>
    public SKImage? Decode(Sprite sprite) => Environment.CurrentManagedThreadId == SteppingThread
        ? throw new InvalidOperationException($"{sprite.Path} was decoded during a step.")
        : Decode(sprite, halved: false);

    /// <summary>The thread that runs the stage's step, while it runs.</summary>
    internal int? SteppingThread { get; set; }

    /// <summary>The texture that holds a sprite, and where in it; null until <see cref="FinishLoading"/> if it is new.</summary>
    /// <param name="halved">Whether half the baked size will do.</param>
    internal (SKImage Image, SKRect Area)? Get(Sprite sprite, bool halved)
    {
        var source = SourceOf(sprite);

        // A whole picture that is still on its way is not worth waiting for when a half one is ready.
        var entry = entries.GetValueOrDefault((source, false)) is { IsReady: true } whole
            ? whole
            : entries.GetValueOrDefault((source, halved)) ?? entries.GetValueOrDefault((source, false));
        if (entry is null)
        {
            entries[(source, halved)] = entry = Start(sprite, halved);
            awaited.Add(entry);
        }
        else if (ahead.Remove(entry))
        {
            awaited.Add(entry);
        }

        entry.LastDrawn = frame;
        return entry.Image is { } image ? (image, entry.Areas[sprite.Packing?.Index ?? 0]) : null;
    }

    /// <summary>
    /// Decodes pictures that are soon to be shown, in the background and whole, and keeps them in place of those kept
    /// before, so that the frame that first shows them need not wait. A frame that shows one sooner waits for it as usual.
    /// </summary>
    public void Keep(IEnumerable<Sprite?> sprites)
    {
        HashSet<Entry> keeping = [];
        foreach (var sprite in sprites.OfType<Sprite>().Where(sprite => sprite.Cache == this))
        {
            var key = (SourceOf(sprite), false);
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = Start(sprite, halved: false);
                ahead.Add(entry);
            }

            keeping.Add(entry);
        }

        kept = keeping;
    }

    /// <summary>Takes in what was decoded ahead, waits for the pictures that were asked for, and says whether there were any.</summary>
    internal bool FinishLoading()
    {
        foreach (var entry in ahead.Where(entry => entry.Decoding!.IsCompleted).ToList())
        {
            ahead.Remove(entry);
            TakeIn(entry);
        }

        var any = awaited.Count > 0;
        while (awaited.Count > 0)
        {
            var done = awaited[Task.WaitAny([.. awaited.Select(entry => entry.Decoding!)])];
            awaited.Remove(done);
            TakeIn(done);
        }

        return any;
    }

    internal void EndFrame() => frame++;

    private static object SourceOf(Sprite sprite) => (object?)sprite.Packing?.Sheet ?? sprite.Path;

    private Entry Start(Sprite sprite, bool halved) =>
        new() { Decoding = Decoders.StartNew(() => sprite.Packing is var (sheet, _) ? Load(sheet) : Load(sprite, halved)) };

    private void TakeIn(Entry entry)
    {
        var (image, areas, damaged) = entry.Decoding!.GetAwaiter().GetResult();
        entry.Decoding = null;
        Array.ForEach(damaged, reportMissing);
        MakeRoom(image?.Info.BytesSize64 ?? 0);
        (entry.Image, entry.Areas) = (image is null ? null : Upload?.Invoke(image) ?? image, areas);
        Bytes += entry.Bytes;
    }

    // What this frame draws is never dropped, and a picture that is still on its way is not yet counted.
    private void MakeRoom(long bytes)
    {
        var idle = entries.Where(pair => pair.Value.LastDrawn < frame && pair.Value.IsReady && !kept.Contains(pair.Value))
            .OrderBy(pair => pair.Value.LastDrawn).ToList();
        var allowed = Math.Max(Budget, Bytes - idle.Sum(pair => pair.Value.Bytes) + bytes + Budget / 8);
        foreach (var (key, entry) in idle.TakeWhile(_ => Bytes + bytes > allowed))
        {
            Bytes -= entry.Bytes;
            entry.Image?.Dispose();
            entries.Remove(key);
        }
    }

    private SKImage? Decode(Sprite sprite, bool halved) => PictureFile.Decode(Path.Combine(root, sprite.Path), sprite.Strips, halved);

    private Decoded Load(Sprite sprite, bool halved) =>
        Decode(sprite, halved) is { } picture ? new(picture, [picture.Info.Rect], []) : new(null, [], [sprite.Path]);

    private Decoded Load(IReadOnlyList<Sprite> sheet)
    {
        SKImage?[] parts = [.. sheet.Select(Decode)];
        var (page, areas) = Atlas.Pack(parts);
        Array.ForEach(parts, part => part?.Dispose());
        return new(page, areas, [.. sheet.Where((_, i) => parts[i] is null).Select(part => part.Path)]);
    }

    private sealed record Decoded(SKImage? Image, SKRect[] Areas, string[] Damaged);

    private sealed class Entry
    {
        public SKImage? Image { get; set; }

        public SKRect[] Areas { get; set; } = [];

        public long Bytes => Image?.Info.BytesSize64 ?? 0;

        public long LastDrawn { get; set; }

        public Task<Decoded>? Decoding { get; set; }

        public bool IsReady => Decoding is null;
    }
}
