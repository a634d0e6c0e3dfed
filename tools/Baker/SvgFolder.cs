using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>Every SVG under 02_image: a single picture, or a sheet whose top-level svg children are its pictures.</summary>
internal sealed class SvgFolder(string content) : IPictureSource
{
    private static readonly HashSet<XName> NotInherited = ["id", "width", "height", "viewBox", "x", "y", "data-sheet"];

    /// <summary>
    /// The pictures that others keep clear of, or judge as seen, by their shape: the places and buildings that stand on a
    /// map and the marks drawn over them, whose boxes are mostly air round a tower, an isle or a wisp of smoke, and the
    /// tutorial's arrow, which keeps off the words beneath it. The game learns where they are opaque from the listing.
    /// </summary>
    private static readonly string[] Outlined = ["02_image/001_world/", "02_image/003_build/", "02_image/050_ui_kit/icon/pointer"];


    public IEnumerable<Picture> Read() => SvgFile.Under(Path.Combine(content, "02_image")).SelectMany(ReadFile);

    private IEnumerable<Picture> ReadFile(string file)
    {
        var path = Path.ChangeExtension(Path.GetRelativePath(content, file), null).Replace('\\', '/');
        var root = SvgFile.Load(file);
        IEnumerable<Picture> pictures = root.Attribute("data-sheet") is null
            ? [new Picture(path, root)]
            : root.Elements(SvgFile.Namespace + "svg").Select(cell => CutOut(path, root, cell));

        // A map beneath them is not outlined: everything stands on it.
        return pictures.Select(picture => picture with { Outlined = Outlined.Any(path => picture.Path.StartsWith(path, StringComparison.Ordinal)) && picture.Strips == 0 });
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
