using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>Every SVG under 02_image: a single picture, or a sheet whose top-level svg children are its pictures.</summary>
internal sealed class SvgFolder(string content) : IPictureSource
{
    private static readonly HashSet<XName> NotInherited = ["id", "width", "height", "viewBox", "x", "y", "data-sheet"];

    public IEnumerable<Picture> Read() => SvgFile.Under(Path.Combine(content, "02_image")).SelectMany(ReadFile);

    private IEnumerable<Picture> ReadFile(string file)
    {
        var path = Path.ChangeExtension(Path.GetRelativePath(content, file), null).Replace('\\', '/');
        var root = SvgFile.Load(file);
        return root.Attribute("data-sheet") is null
            ? [new Picture(path, root) { Outlined = IsOutlined(root) }]
            : root.Elements(SvgFile.Namespace + "svg").Select(cell => CutOut(path, root, cell));
    }

    private static Picture CutOut(string sheet, XElement root, XElement cell)
    {
        var name = cell.Attribute("id")?.Value ?? throw new BakeException($"{sheet}: a picture of the sheet has no id");
        var svg = new XElement(cell);
        svg.Attributes().Where(attribute => attribute.Name.LocalName is "id" or "x" or "y").Remove();
        svg.Add(root.Attributes().Where(attribute => !NotInherited.Contains(attribute.Name) && svg.Attribute(attribute.Name) is null));
        svg.AddAnnotation(new Definitions(root.Elements(SvgFile.Namespace + "defs")));
        return new Picture($"{sheet}/{name}", svg, sheet) { Outlined = IsOutlined(cell) };
    }

    /// <summary>A picture that the game keeps things clear of by its shape, not its box, asks for its outline.</summary>
    private static bool IsOutlined(XElement svg) => svg.Attribute("data-outline") is not null;
}
