using System.Text.Json.Nodes;

namespace Runemarch.LocalServer.Tests.Support;

/// <summary>The client's texts and pictures, to check that the ids and codes in replies lead somewhere.</summary>
public static class Content
{
    private static readonly string Root = Ancestors(new DirectoryInfo(AppContext.BaseDirectory))
        .Where(folder => File.Exists(Path.Combine(folder.FullName, "Runemarch.slnx")))
        .Select(folder => Path.Combine(folder.FullName, "content"))
        .First();

    private static readonly HashSet<int> TextIds =
    [
        .. from pack in Directory.GetFiles(Path.Combine(Root, "04_text"), "*.json")
           from text in JsonNode.Parse(File.ReadAllText(pack))![0]!.AsArray()
           select text.Int("idx"),
    ];

    /// <summary>The codes of the recipes from which the baker makes the heroes' pictures.</summary>
    public static IEnumerable<string> HeroPictures =>
        Directory.GetFiles(Path.Combine(Root, "heroes"), "*.json").Select(file => $"{JsonNode.Parse(File.ReadAllText(file))!["code"]}");

    public static bool HasText(int id) => TextIds.Contains(id);

    /// <summary>A picture is a file of its own, or a child of the sheet that is named like its folder.</summary>
    public static bool HasPicture(string path)
    {
        var picture = Path.Combine(Root, "02_image", path);
        var sheet = $"{Path.GetDirectoryName(picture)}.svg";
        return File.Exists($"{picture}.svg")
            || (File.Exists(sheet) && File.ReadAllText(sheet).Contains($"<svg id=\"{Path.GetFileName(picture)}\""));
    }

    private static IEnumerable<DirectoryInfo> Ancestors(DirectoryInfo folder) =>
        folder.Parent is { } parent ? Ancestors(parent).Prepend(folder) : [folder];
}
