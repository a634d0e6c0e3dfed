using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>Every SVG under 02_image: a single picture, or a sheet whose top-level svg children are its pictures.</summary>
internal sealed class SvgFolder(string content) : IPictureSource
{
    private static readonly HashSet<XName> NotInherited = ["id", "width", "height", "viewBox", "x", "y", "data-sheet"];

    /// <summary>
    /// The places and buildings that stand on a map, and the marks drawn over them. A map's names keep clear of them by
    /// their opaque pixels, as the player sees them, and not by their boxes, which are mostly air round a tower, an isle
    /// or a wisp of smoke.
    /// </summary>
    private static readonly string[] StandOnAMap = ["02_image/001_world/", "02_image/003_build/"];


    public IEnumerable<Picture> Read() => SvgFile.Under(Path.Combine(content, "02_image")).SelectMany(ReadFile);

    private IEnumerable<Picture> ReadFile(string file)
    {
        var path = Path.ChangeExtension(Path.GetRelativePath(content, file), null).Replace('\\', '/');
        var root = SvgFile.Load(file);
        IEnumerable<Picture> pictures = root.Attribute("data-sheet") is null
            ? [new Picture(path, root)]
            : root.Elements(SvgFile.Namespace + "svg").Select(cell => CutOut(path, root, cell));

        // The map beneath them is not outlined: everything stands on it.
        return pictures.Select(picture => picture with { Outlined = StandOnAMap.Any(folder => picture.Path.StartsWith(folder, StringComparison.Ordinal)) && picture.Strips == 0 });
    }

    private static Picture CutOut(string sheet, XElement root, XElement cell)
    {
        var name = cell.Attribute("id")?.Value ?? throw new BakeException($"{sheet}: a picture of the sheet has no id");
        var svg = new XElement(cell);
        svg.Attributes().Where(attribute => attribute.Name.LocalName is "id" or "x" or "y").Remove();
        svg.Add(root.Attributes().Where(attribute => !NotInherited.Contains(attribute.Name) && svg.Attribute(attribute.Name) is null));
        svg.AddAnnotation(new Definitions(root.Elements(SvgFile.Namespace + "defs")));
        return new Picture($"{sheet}/{name}", svg, sheet);
    }
}
