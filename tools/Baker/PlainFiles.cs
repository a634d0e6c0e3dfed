/*
 * Mirrors three folders of the content into the output: for each kind it deletes the output files
 * whose source is gone, then copies those whose write time differs.
 */
namespace Runemarch.Baker;

/// <summary>The content that the game reads as it is committed: skeletons, language packs and sound.</summary>
internal static class PlainFiles
{
    private static readonly (string Folder, string Pattern)[] Kinds = [("02_image", "*.json"), ("04_text", "*.json"), ("sound", "*.ogg")];

    public static void Copy(string content, string output)
    {
        foreach (var (folder, pattern) in Kinds)
        {
            var files = Find(content, folder, pattern);
            // Find lists just the kind's own pattern, so a .png under 02_image in the output is
            // left alone.
            foreach (var gone in Find(output, folder, pattern).Except(files))
            {
                File.Delete(Path.Combine(output, gone));
            }

            foreach (var file in files)
            {
                var (source, target) = (new FileInfo(Path.Combine(content, file)), new FileInfo(Path.Combine(output, file)));
                // A missing target reports a time in 1601, so it counts as different and is copied
                // too.
                if (source.LastWriteTimeUtc != target.LastWriteTimeUtc)
                {
                    target.Directory!.Create();
                    source.CopyTo(target.FullName, overwrite: true).LastWriteTimeUtc = source.LastWriteTimeUtc;
                }
            }
        }
    }

    /// <summary>
    /// Paths relative to root let Except compare the two trees.
    /// </summary>
    private static string[] Find(string root, string folder, string pattern) => Directory.Exists(Path.Combine(root, folder))
        ? [.. Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file))]
        : [];
}
