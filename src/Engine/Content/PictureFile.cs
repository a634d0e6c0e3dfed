namespace Runemarch.Engine;

/// <summary>Decodes baked pictures, on any thread. One that is damaged or gone gives null.</summary>
internal static class PictureFile
{
    /// <summary>Reads "PATH.webp" or, side by side, the strips "PATH.0.webp" and onwards of a map, from the top down.</summary>
    public static SKImage? Decode(string path, int strips, bool halved)
    {
        SKCodec?[] codecs = strips == 0
            ? [SKCodec.Create($"{path}.webp")]
            : [.. Enumerable.Range(0, strips).Select(strip => SKCodec.Create($"{path}.{strip}.webp"))];
        try
        {
            return codecs.Contains(null) ? null : Join(codecs!, halved ? 2 : 1);
        }
        finally
        {
            Array.ForEach(codecs, codec => codec?.Dispose());
        }
    }

    private static SKImage? Join(SKCodec[] strips, int reduction)
    {
        int Reduced(int length) => (length + reduction - 1) / reduction;

        int[] heights = [.. strips.Select(strip => Reduced(strip.Info.Height))];
        var alpha = strips.All(strip => strip.Info.IsOpaque) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var whole = new SKBitmap(Reduced(strips[0].Info.Width), heights.Sum(), SKImageInfo.PlatformColorType, alpha);
        var results = new SKCodecResult[strips.Length];
        Parallel.For(0, strips.Length, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, i =>
            results[i] = strips[i].GetPixels(whole.Info.WithSize(whole.Width, heights[i]), whole.GetAddress(0, heights[..i].Sum())));

        // The image then shares the pixels instead of copying them.
        whole.SetImmutable();
        return results.All(result => result == SKCodecResult.Success) ? SKImage.FromBitmap(whole) : null;
    }
}
