/*
 * Compares a digest of each completed drawing with the index of the previous run, bakes what
 * differs, deletes the files of pictures that are no longer listed and writes a new index. Two
 * parallel passes share the entries, keyed by picture path: the first only reads them to collect
 * stale jobs, the second replaces the entry of each job it finishes. The index is written last, so
 * a run that fails midway leaves the old digests, and the next run takes up the unfinished
 * pictures again.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>Brings the output folder and its index, pictures.json, up to date with the drawings.</summary>
internal sealed class Bakery(string output, PartLibraries parts)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly string indexFile = Path.Combine(Directory.CreateDirectory(output).FullName, "pictures.json");

    /// <summary>Bakes the changed pictures whose path starts with <paramref name="only"/>.</summary>
    public void Bake(IReadOnlyList<Picture> pictures, string only)
    {
        // The path keys both the entry and the baked files, so two pictures with one path would
        // overwrite each other. Without a repeat, FirstOrDefault gives a default pair with a null
        // key, and the pattern does not match.
        if (pictures.CountBy(picture => picture.Path).FirstOrDefault(count => count.Value > 1).Key is { } twice)
        {
            throw new BakeException($"two pictures are called {twice}");
        }

        var entries = new ConcurrentDictionary<string, Entry>(ReadIndex().Select(entry => KeyValuePair.Create(entry.Path, entry)));
        var stale = new ConcurrentBag<(Picture Picture, string Svg, string Digest)>();
        InParallel(pictures.Where(picture => picture.Path.StartsWith(only, StringComparison.Ordinal)), picture =>
        {
            var svg = parts.Complete(picture).ToString(SaveOptions.DisableFormatting);
            // The outline settings join the digest, since they change the measured bands without
            // changing the SVG.
            var digest = Oven.Digest(picture.Outlined ? svg + Outline.Settings : svg);
            var baked = entries.GetValueOrDefault(picture.Path);
            // A picture without an entry has a null digest, which differs from the new one, so the
            // later conditions only run with an entry present.
            if (baked?.Digest != digest || picture.Outlined != (baked.Opaque is not null)
                || !Oven.FilesOf(PlaceOf(picture.Path), picture.Strips).All(File.Exists))
            {
                stale.Add((picture, svg, digest));
            }
        });

        var done = 0;
        InParallel(stale.OrderByDescending(job => job.Svg.Length), job =>
        {
            var picture = job.Picture;
            // The old entry's strip count tells which files to delete: a picture that goes from 8
            // strips to one file would otherwise leave path.0.webp to path.7.webp behind.
            Remove(entries.GetValueOrDefault(picture.Path));
            Oven.Bake(picture, job.Svg, job.Digest, PlaceOf(picture.Path));
            var opaque = picture.Outlined ? Outline.Of(Oven.FilesOf(PlaceOf(picture.Path), picture.Strips)) : null;
            entries[picture.Path] = new Entry(
                picture.Path, picture.Sheet, picture.Width, picture.Height, picture.Origin, picture.Slice,
                picture.Scale, picture.Strips, opaque, job.Digest);
            ShowProgress(Interlocked.Increment(ref done), stale.Count);
        });

        foreach (var gone in entries.Keys.Except(pictures.Select(picture => picture.Path)))
        {
            Remove(entries[gone]);
        }

        // Pictures outside the filter keep their old entry; those that have none yet are left out.
        var index = pictures.Select(picture => entries.GetValueOrDefault(picture.Path)).OfType<Entry>();
        File.WriteAllText(indexFile, JsonSerializer.Serialize(index, Json));
    }

    private Entry[] ReadIndex()
    {
        try
        {
            return JsonSerializer.Deserialize<Entry[]>(File.ReadAllText(indexFile), Json) ?? [];
        }
        catch (Exception e) when (e is FileNotFoundException or JsonException)
        {
            return [];
        }
    }

    private string PlaceOf(string path) => Path.Combine(output, path);

    private void Remove(Entry? baked)
    {
        foreach (var file in baked is null ? [] : Oven.FilesOf(PlaceOf(baked.Path), baked.Strips).Where(File.Exists))
        {
            File.Delete(file);
        }
    }

    private static void ShowProgress(int done, int total)
    {
        // Of 250 pictures, this reports 1, 101, 201 and 250.
        if (done == total || done % 100 == 1)
        {
            Console.WriteLine($"Baking pictures: {done} of {total}");
        }
    }

    private static void InParallel<T>(IEnumerable<T> jobs, Action<T> work)
    {
        try
        {
            // Without buffering, workers take one job at a time, so the longest drawings do start
            // first.
            var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, work);
        }
        catch (AggregateException e) when (e.InnerException is BakeException fault)
        {
            throw fault;
        }
    }

    private sealed record Entry(
        string Path, string? Sheet, float Width, float Height, float[] Origin, float[]? Slice, float Scale, int Strips,
        OpaqueBands? Opaque, string Digest);
}
